/*
 * Lights up the open card and the hand cards it would meld with, and puts them out again. Showing
 * clears the old hint, asks the evaluation for matches, stores both sides in two fields and then
 * switches them on through one shared method. Adding, removing and sorting cards clear the hint
 * before the hand changes.
 */
namespace Tolvane.Table.Seats;

// Showing the player which of their cards would meld with the open card.
public sealed partial class MyPlayer
{
    private const float m_openDeckUsefulHintTweenDuration = 0.2f;

    /// <summary>
    /// Set and reset together with the open card below; an empty list and null mean that no hint is
    /// showing.
    /// </summary>
    private IReadOnlyList<Card> m_currentOpenDeckHintCards = [];
    private Card? m_currentOpenDeckHintOpenCard;

    public void ShowOpenDeckUsefulHint(Card openDeckCard)
    {
        ClearOpenDeckUsefulHint();
        if (EvaluateOpenDeckUsefulHint(openDeckCard) is not { IsUseful: true } hint) return;

        (m_currentOpenDeckHintOpenCard, m_currentOpenDeckHintCards) = (openDeckCard, hint.MatchingHandCards);
        SetHintShown(true);
    }

    public void ClearOpenDeckUsefulHint()
    {
        // Must run before the fields are reset, as it finds the lit cards through them.
        SetHintShown(false);
        (m_currentOpenDeckHintOpenCard, m_currentOpenDeckHintCards) = (null, []);
    }

    /// <summary>A card that the player may not take is of no use, whatever it would meld with.</summary>
    public OpenDeckUsefulHintResult EvaluateOpenDeckUsefulHint(Card openDeckCard) =>
        openDeckCard._IsPassedCard || m_playingManager._BotPlayer._SuperPowerType == SuperPowerType.OpenDeckLock
            ? OpenDeckUsefulHintResult.Useless
            : OpenDeckHint.Evaluate(_HandCard, _Melds, openDeckCard);

    public bool CheckTempSortedHand_MeldDeadwood_ThenEvaluate() => JokerLesson.EvaluateDeadwoodWithLogs(_HandCard);

    private void SetHintShown(bool shown)
    {
        m_currentOpenDeckHintOpenCard?.ShowOrHideGlow(shown);
        foreach (var card in m_currentOpenDeckHintCards)
            card.SetUsefulHint(shown, Card.m_openDeckUsefulHintYOffset, m_openDeckUsefulHintTweenDuration, forceOverride: false);
    }
}
