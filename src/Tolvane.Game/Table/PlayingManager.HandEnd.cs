namespace Tolvane.Table;

// Knock, gin and big gin: offering them to the human, and carrying them out for either seat.
public sealed partial class PlayingManager
{
    // The card that the last end test would lay down.
    private Card? m_lastRemoveCard;

    // The end that was on offer when the last card was thrown instead.
    private OverState m_declinedEnd;

    /// <summary>The end that the human could declare now.</summary>
    public OverState m_tempState { get; private set; }

    /// <summary>The bot's super power leaves the human only a big gin.</summary>
    public bool IsKnockAndGinLocked => _BotPlayer._SuperPowerType == SuperPowerType.BigGin;

    /// <summary>How a seat that holds eleven cards may end the hand. The discard is kept for <see cref="KnockGinAndBigGin"/>.</summary>
    public (OverState State, int Deadwood) CheckOverState(Player seat)
    {
        var ending = HandEnding.Find(seat._HandCard, seat);
        m_lastRemoveCard = ending.Discard;
        return (ending.State, ending.Deadwood);
    }

    /// <summary>Shows the one end button that the human's hand has earned, if any.</summary>
    public void OnUpdateDeadWoodCount()
    {
        if (_OverState != OverState.None) return;
        ClearEndOffer();
        if (_PlayState != PlayeState.MyPlayerTurn_DiscardCard || _MyPlayer._HandCard.Count <= Player.HandSize) return;

        (m_tempState, int deadwood) = CheckOverState(_MyPlayer);
        m_knockForTXT.Text = $"KNOCK \n FOR {deadwood}";
        m_knockBTN.Active = m_tempState == OverState.Knock;
        m_ginBTN.Active = m_tempState == OverState.Gin;
        m_bigGinBTN.Active = m_tempState == OverState.BigGin;
        m_knockGinLockGO.Active = IsKnockAndGinLocked && m_tempState is OverState.Knock or OverState.Gin;

        if (m_tempState == OverState.Gin && IsFirstTutorial)
        {
            m_toolTipManager.ShowToolTip(m_toolTipManager._GinToolTipGO);
            m_tutorialManager.SetCircleClick(m_ginBTN, fadeShow: true, isSortButton: false);
            m_tutorialManager.KeepLit(_MyPlayer._CardPlaceHolder);
        }
    }

    /// <summary>Ends the hand. The animation that this starts opens the score board.</summary>
    public void KnockGinAndBigGin(Player seat, OverState state)
    {
        if (_OverState != OverState.None) return;
        (_OverState, m_knockerPlayer) = (state, seat);
        StartRoutine(CollectAllCardAndSetBehindChar());
        _MyPlayer.RefreshDeadwoodPositions();
        _MiddlePart.MoveToFront();

        bool isMine = seat == _MyPlayer;
        var scenes = m_playingAnimation;
        StartRoutine(state switch
        {
            OverState.BigGin => isMine ? scenes.BigGinAnimationCR() : scenes.BotBigGinAnimationCR(),
            OverState.Gin => isMine ? scenes.GinAnimationCR(KnockAndGinRemoveCard()) : scenes.BotGinAnimationCR(KnockAndGinRemoveCard()),
            _ => isMine ? scenes.KnockAnimationCR(KnockAndGinRemoveCard()) : scenes.BotKnockAnimationCR(KnockAndGinRemoveCard()),
        });

        Card KnockAndGinRemoveCard()
        {
            var card = m_lastRemoveCard ?? throw new InvalidOperationException($"{seat.Name} declared {state} without an end test.");
            seat.LayDown(card, _MiddlePart);
            m_loadAndSaveMissionData.OnFinishGameDiscardLastAsRank(card._CardInfo.Rank);
            return card;
        }
    }

    /// <summary>Points the human at the bot's super power that has just stopped them.</summary>
    public void BotOpenDeckAndKnockGinLockAnimation()
    {
        var icon = _BotPlayer._SuperPowerAllIMG[(int)_BotPlayer._SuperPowerType - 1];
        icon.KillTweens();
        icon.At(0, 0).Scaled(1).JumpTo(Vector2.Zero, 75, 2, 1);
        m_openDeckLockGO.WaveEffect();
        m_knockGinLockGO.WaveEffect();
    }

    private void ClearEndOffer()
    {
        (m_lastRemoveCard, m_tempState) = (null, OverState.None);
        m_knockBTN.Active = m_ginBTN.Active = m_bigGinBTN.Active = m_knockGinLockGO.Active = false;
    }

    private void DeclareEnd(OverState state)
    {
        if (IsPointerBusy || IsPowerMovingCards || _OverState != OverState.None || m_tempState != state) return;
        if (IsKnockAndGinLocked && state != OverState.BigGin)
        {
            BotOpenDeckAndKnockGinLockAnimation();
            m_toolTipManager.ShowToolTip(m_toolTipManager._BotBigGinPower);
            return;
        }

        KnockGinAndBigGin(_MyPlayer, state);
        m_bigGinBTN.Active = false;
        After(Key.Wait01, ClearEndOffer);
        if (state == OverState.Knock) m_loadAndSaveMissionData.OnKnock(_MyPlayer.DeadWoodCount);
        else if (state == OverState.Gin) m_loadAndSaveMissionData.OnGin();
        else m_loadAndSaveMissionData.OnBigGin();
        m_soundManager.KGBButtonSound();
    }

    /// <summary>While the end is celebrated, both hands fold up and vanish behind their owners.</summary>
    private IEnumerator CollectAllCardAndSetBehindChar()
    {
        ResetUI();
        yield return Key.Wait04;
        yield return Key.Wait2;
        yield return Key.Wait05;

        foreach (var (seat, area) in new (Player, Node)[] { (_MyPlayer, _MyPlayerPart), (_BotPlayer, _BotPart) })
        {
            // Last card first, so that each goes under the one that covered it in the fan.
            foreach (var card in Enumerable.Reverse(seat._HandCard))
            {
                card.KillTweens();
                card.SetParent(area, keepWorld: true);
                card.MoveToBack();
                card.MoveXTo(0, 0.25f);
            }
        }

        yield return Key.Wait05;
        foreach (var card in _MyPlayer._HandCard.Concat(_BotPlayer._HandCard))
        {
            card.ScaleTo(0, 0.25f);
            card.MoveYTo(0, 0.25f);
        }

        yield return Key.Wait025;
        if (m_knockerPlayer == _BotPlayer && _OverState == OverState.Knock) _MyPlayer.SortHandForLowestDeadwood();
    }

    /// <summary>Clears the table of everything that belongs to a running hand. Input stays off until the next deal ends.</summary>
    private void ResetUI()
    {
        IsDealt = false;
        m_gamePlayScreen.LockTable();
        ResetPowerSuggestion(newHand: false);
        m_canShowBagToolTip = false;
        m_gamePlayScreen.ResetGamePanel();
        m_toolTipManager.HideAllToolTip();
        m_gamePlayPowerPerform.StopCoroutineCR();
        m_powerTutorialCR?.Stop();
        SlideControlsOut();

        Card.m_draggedCard?.ForceStopDrag();
        _MyPlayer.CancelDeferredSort();
        foreach (var card in _MyPlayer._HandCard) card.SetFaceUp(true, false, 0.25f);
        StaticGameTutorialOff();
    }

    /// <summary>Counts the turns in a row that the human could have ended the hand, for the power suggestion.</summary>
    private void TrackMissedKnockGinBeforeMyTurnPass(Player seat)
    {
        if (seat != _MyPlayer || _MyPlayer.TurnCount < 2) return;
        if (IsRuntimePowerTutorialPending())
        {
            ResetPowerSuggestion(newHand: false);
            return;
        }

        m_knockAvailableButNotClickedCount = m_declinedEnd == OverState.Knock ? m_knockAvailableButNotClickedCount + 1 : 0;
        m_ginAvailableButNotClickedCount = m_declinedEnd == OverState.Gin ? m_ginAvailableButNotClickedCount + 1 : 0;
    }
}
