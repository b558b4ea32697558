/*
 * Draws the power bar and, after enough fruitless turns, offers the human one randomly picked
 * power. A drawn card is remembered when it enters the hand and judged when the human discards;
 * the offer itself is tried when the turn comes back. Three counts feed that decision: wasted
 * draws, and knock and gin chances left unused. Showing the offer clears them, and so does a new
 * hand. From the panel the power goes to the game screen, paid for with a counter or with a video.
 */
namespace Tolvane.Table;

// The power bar, and the power that is suggested to a player whose draws go nowhere.
public sealed partial class PlayingManager
{
    private readonly PowerBar _powerBar = new();
    private readonly PowerSuggestionPanel m_powerToggleMainRootGO = new();
    /// <summary>
    /// Handed to PowerSuggestion.Candidates. It outlives the resets within a hand and is emptied
    /// when a new hand starts.
    /// </summary>
    private readonly HashSet<NormalPowerType> _powersUsedThisHand = [];

    private Card? m_lastMyPlayerPickedCard;
    private int m_samePickDiscardTurnCount;
    internal int m_knockAvailableButNotClickedCount;
    internal int m_ginAvailableButNotClickedCount;

    /// <summary>Redraws the power bar from the human's turn count.</summary>
    public void CanPowerUse()
    {
        int turns = _MyPlayer.TurnCount;
        // The test is for equality, so the sound belongs to the count that fills the bar and not
        // to the turns after it. It also takes at least four wins.
        if (turns == GamePlayScreen.TurnsToCharge && GetSetValue.GamePlayStreak.TotalWins > 3) m_soundManager.CubeFullSound();
        _powerBar.Show(turns, m_powerBtnRect);
        m_gamePlayScreen.RefreshBottomBarPowerUI(turns);
    }

    /// <summary>The human has just chosen the active power.</summary>
    public void UsePowerAndResetBar()
    {
        // Has to run while the power is still active, since ActivePower is read at this moment.
        _powersUsedThisHand.Add(ActivePower);
        (_MyPlayer.TurnCount, m_samePickDiscardTurnCount, m_lastMyPlayerPickedCard) = (0, 0, null);
        HideRuntimePowerToggleOnAnyUserAction();
        CanPowerUse();
    }

    public void HideRuntimePowerToggleOnAnyUserAction() => m_powerToggleMainRootGO.Close();

    public bool IsRuntimePowerTutorialPending() => m_gamePlayScreen.IsAnyPowerUnlockAndTutorialLeft(out _);

    private void InitPowerSuggestion()
    {
        m_powerBtnRect.Add(_powerBar).MoveToBack();
        PopupLayer.Add(m_powerToggleMainRootGO);
        m_powerToggleMainRootGO.m_toggleCloseBTN.Clicked += PowerRuntimeToggleCloseClick;
        m_powerToggleMainRootGO.m_usePowerBTN.Clicked += PowerRuntimeToggleUseClick;
        m_powerToggleMainRootGO.Video.OnClick(PowerRuntimeToggleVideoClick);
    }

    private void ResetPowerSuggestion(bool newHand)
    {
        m_samePickDiscardTurnCount = m_knockAvailableButNotClickedCount = m_ginAvailableButNotClickedCount = 0;
        m_lastMyPlayerPickedCard = null;
        m_powerToggleMainRootGO.Close();
        if (newHand) _powersUsedThisHand.Clear();
    }

    /// <summary>Counts a draw that was thrown away again or joined no meld. Turns are judged only once the bar is full.</summary>
    private void UpdateRuntimePowerSuggestionTurnCounter()
    {
        // OnCardRemovedFromHand raises TurnCount after this call, so the discard that fills the
        // bar is not judged; the next one is.
        if (_MyPlayer.TurnCount < GamePlayScreen.TurnsToCharge) return;
        // The reset also forgets the drawn card, so the next line returns and nothing is counted
        // while a power is still to be taught.
        if (IsRuntimePowerTutorialPending()) ResetPowerSuggestion(newHand: false);
        if (m_lastMyPlayerPickedCard is not { } drawn) return;

        if (!MeldFinderWithJokers.FindOptimalMelds(_MyPlayer._HandCard).Exists(meld => meld.Contains(drawn))) m_samePickDiscardTurnCount++;
        m_lastMyPlayerPickedCard = null;
    }

    private void TryShowRuntimePowerToggleOnMyTurn()
    {
        if (_IsFirstRound || Card.m_isDragging || ActivePower != NormalPowerType.None) return;
        if (_MyPlayer.TurnCount < GamePlayScreen.TurnsToCharge) return;
        if (IsRuntimePowerTutorialPending()) ResetPowerSuggestion(newHand: false);

        bool holdsGin = m_ginAvailableButNotClickedCount >= PowerSuggestion.Patience;
        // The two counts are compared, not added: were Patience 3, two wasted draws and two missed
        // knocks would not be enough.
        if (!holdsGin && Math.Max(m_samePickDiscardTurnCount, m_knockAvailableButNotClickedCount) < PowerSuggestion.Patience) return;

        var powers = PowerSuggestion.Candidates(GetSetValue.GamePlayStreak.Level, _MyPlayer._HandCard, _powersUsedThisHand, holdsGin);
        // Leaving here keeps the counts, so the offer can be tried again next turn.
        if (powers.Count == 0 || IsOpenDeckTopCardUsefulForMyPlayerMeld()) return;

        // Comes before the panel is shown, because the reset closes it.
        ResetPowerSuggestion(newHand: false);
        m_powerToggleMainRootGO.ShowRuntimePowerToggle(Rng.Pick(powers));
    }

    private void PowerRuntimeToggleCloseClick()
    {
        m_soundManager.ClickSound();
        m_powerToggleMainRootGO.Close();
    }

    private void PowerRuntimeToggleUseClick()
    {
        // An unlimited-use timer may have run out while the suggestion stood.
        var suggestion = m_powerToggleMainRootGO;
        if (suggestion.IsOwned)
            m_gamePlayScreen.TryUseRuntimePowerByBottomBar(suggestion.m_currentPopupPower, PowerUseType.Counter, consumeCounter: true);
        else
            suggestion.ShowRuntimePowerToggle(suggestion.m_currentPopupPower);
    }

    private void PowerRuntimeToggleVideoClick()
    {
        m_soundManager.ClickSound();
        // Read before the video, because the panel may be closed or show another power by the time
        // the reward runs.
        var power = m_powerToggleMainRootGO.m_currentPopupPower;
        AdButton.ShowAd("Auto Power Claim", () =>
        {
            GetSetValue.VideoToPlayingPower++;
            m_gamePlayScreen.TryUseRuntimePowerByBottomBar(power, PowerUseType.Video, consumeCounter: false);
        });
    }
}
