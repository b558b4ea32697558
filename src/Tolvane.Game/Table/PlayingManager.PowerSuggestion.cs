// OUTLINE
namespace Tolvane.Table;

public sealed partial class PlayingManager
{
    public Card? m_lastMyPlayerPickedCard { get; set; }

    public int m_samePickDiscardTurnCount { get; set; }

    public int m_knockAvailableButNotClickedCount { get; set; }

    public int m_ginAvailableButNotClickedCount { get; set; }

    // Called by Init: mounts the pop-up and the power bar, binds the buttons and hides the pop-up.
    public void InitPowerSuggestion() { }

    // Clears the trigger counters and the drawn card and hides the pop-up; a new hand also clears the powers used.
    public void ResetPowerSuggestion(bool newHand) { }

    public void CanPowerUse() { }

    public void UsePowerAndResetBar() { }

    public void UpdateRuntimePowerSuggestionTurnCounter(Card discardedCard) { }

    public void TryShowRuntimePowerToggleOnMyTurn() { }

    public void HideRuntimePowerToggleOnAnyUserAction() { }

    public void HideRuntimePowerToggle() { }

    public bool IsRuntimePowerTutorialPending() => false;
}
