/*
 * Moves the turn between the human and the bot. A card leaving a hand goes onto the open deck, and
 * PassTurnCR then starts the routine for the next seat; a pass on the upcard enters at the same
 * place. _PlayState tells what the human may do: it is None between turns, then PickCard, then
 * DiscardCard once the drawn card has landed. Freeze and StopTurn bend the handover so that the
 * same seat plays again. An empty closed deck ends the hand instead of passing the turn.
 */
namespace Tolvane.Table;

// Whose turn it is: what follows a draw, a discard or a pass.
public sealed partial class PlayingManager
{
    private static readonly Wait IdleDelay = Wait.Seconds(10);

    private Routine? m_passCR;
    private Routine? m_botPlayerTurnCR;
    private Routine? m_doActionCR;
    /// <summary>
    /// Handovers made while the upcard is on offer, counted from zero in each hand.
    /// </summary>
    private int m_passTurnCount;

    private Wait ShortPause => _IsFreezePower ? Key.Wait025 : Key.Wait05;

    /// <summary>
    /// Freeze drops this pause altogether, where ShortPause only becomes shorter.
    /// </summary>
    private Wait? HandoverPause => _IsFreezePower ? null : Key.Wait05;

    /// <summary>Hands the turn from this seat to the other. While the upcard is on offer, that counts as a pass.</summary>
    public void PassTurnCR(Player seat)
    {
        _MyPlayer.ClearOpenDeckUsefulHint();
        // Runs ahead of ClearEndOffer, while the end on offer is still in place.
        TrackMissedKnockGinBeforeMyTurnPass(seat);
        ClearEndOffer();
        m_passCR?.Stop();
        m_passCR = StartRoutine(seat == _MyPlayer ? PassTurnToBot() : PassTurnToPlayer());
        // The second pass closes the offer. If the bot passes first, the count is 1 and the human
        // may still take the upcard or pass; if the human then passes, it is 2 and play goes on as
        // normal.
        if (_IsFirstRound && ++m_passTurnCount >= 2) _IsFirstRound = false;
    }

    public void StopAnyActionCR() => m_doActionCR?.Stop();

    /// <summary>Tells the human what to do next after a power.</summary>
    public void CurrentStateCheckAndShowToolTip()
    {
        _MiddlePart.MoveToFront();
        // With a knock or gin on offer, no tip asks the player to go on with the turn.
        if (m_tempState != OverState.None) return;

        bool mustDraw = _PlayState == PlayeState.MyPlayerTurn_PickCard;
        m_toolTipManager.ShowToolTip(mustDraw ? m_toolTipManager._StillTurnGO : m_toolTipManager._DiscardToContinue);
        if (mustDraw) RefreshOpenDeckUsefulCardHint();
    }

    private void OnCardAddedToHand(Player seat, Card card)
    {
        StopAnyActionCR();
        if (_IsFreezePower) m_gamePlayPowerPerform.StartFreezeTime();
        if (m_isStopTurnPower) m_gamePlayPowerPerform.CheckIconShowAtCardAdd();
        if (seat == _BotPlayer)
        {
            card.SetFaceUp(ActivePower == NormalPowerType.Exchange, false, 0.25f);
            return;
        }

        HideRuntimePowerToggleOnAnyUserAction();
        m_toolTipManager.HideAllToolTip();
        // Dealt cards stop here. Past this line the card counts as the turn's draw, which is what
        // the power suggestion later judges.
        if (_PlayState == PlayeState.Dealing) return;

        m_lastMyPlayerPickedCard = card;
        DoAnyAction();
        card.SetFaceUp(true, true, 0.25f);
        // The Joker is checked on the draw as well as at the start of the turn, because the new
        // card may be what makes a knock possible with it.
        if (DuePowerTutorial() == NormalPowerType.Joker) StartPowerTutorial(NormalPowerType.Joker);
        // Sorting also shows the scripted discard, through GuideToDiscard. A gin hand is left
        // alone, as there is nothing to throw.
        if (IsFirstTutorial && !HoldsGin()) After(Key.Wait05, SortHand);
    }

    private void OnCardRemovedFromHand(Player seat, Card card)
    {
        bool isMine = seat == _MyPlayer;
        // Kept before ClearEndOffer runs below: by throwing a card, the player has turned down
        // whatever end was on offer.
        m_declinedEnd = m_tempState;
        StopAnyActionCR();
        card._IsPassedCard = false;
        m_toolTipManager.HideWaitTurnToolTip();
        if (_IsFreezePower) m_gamePlayPowerPerform.StartFreezeTime();
        if (m_isStopTurnPower) m_gamePlayPowerPerform.CheckStillTurnAtRemoveCard();

        if (isMine)
        {
            // Has to come before SetCardInOpenDeck, while index 0 is still the card that the
            // discard will cover.
            m_loadAndSaveMissionData.OnDiscardOpenDeckSameRankCard(OpenDeckCardGetFromIndex(0), card);
            m_loadAndSaveMissionData.OnDiscard(card._CardInfo);
        }
        else if (seat._SuperPowerType == SuperPowerType.OpenDeckLock)
        {
            m_openDeckLockGO.Lock();
        }

        _PlayState = PlayeState.None;
        ClearEndOffer();
        SetCardInOpenDeck(card);
        _MiddlePart.MoveToFront();

        if (isMine)
        {
            HideRuntimePowerToggleOnAnyUserAction();
            // Judges the draw before TurnCount goes up, so it sees the count with which the turn
            // began.
            UpdateRuntimePowerSuggestionTurnCounter();
            m_toolTipManager.HideAllToolTip();
        }

        // The human's discards count towards the bar even during a power, the bot's only when none
        // is active. Turns played while the upcard is on offer do not count.
        if (!_IsFirstRound && (isMine || ActivePower == NormalPowerType.None))
        {
            seat.TurnCount++;
            if (isMine) CanPowerUse();
        }

        if (m_closeDeckCards.Count == 0) StartRoutine(CloseDeckCardOverNewRoundStart());
        else PassTurnCR(CheckIsPowerUse(seat));
    }

    /// <summary>The seat to hand over from. Freeze and StopTurn act as if the other one had just played.</summary>
    private Player CheckIsPowerUse(Player discarder)
    {
        if (!_IsFreezePower && !m_isStopTurnPower) return discarder;
        if (discarder == _BotPlayer) return _MyPlayer;

        if (m_isStopTurnPower) m_toolTipManager.ShowToolTip(m_toolTipManager._StillTurnGO);
        return _BotPlayer;
    }

    private IEnumerator PassTurnToBot()
    {
        if (IsFirstTutorial) m_tutorialManager.HideBlackFadePanel();
        if (_IsFirstRound) yield return Key.Wait15;
        yield return ShortPause;

        m_middleRingIMG.SetMiddleRing(TurnRing.Turn.Bot);
        BeginBotTurn(afterHandover: true);
    }

    /// <summary>
    /// Starts the bot's turn, after the handover pause if asked. The routine is made at once, in the frame that turns the ring, so that
    /// the frame in which the pause ends and the bot starts thinking, which shows nothing new, makes nothing.
    /// </summary>
    private void BeginBotTurn(bool afterHandover)
    {
        // A turn still running is stopped first, so that two bot turns cannot overlap.
        m_botPlayerTurnCR?.Stop();
        var turn = _IsFirstRound ? _BotPlayer.ForceTakeCardFromOpenDeck() : _BotPlayer.PerformAITurn();
        m_botPlayerTurnCR = StartRoutine(BotTurn(afterHandover, turn));
    }

    private IEnumerator BotTurn(bool afterHandover, IEnumerator turn)
    {
        if (afterHandover) yield return HandoverPause;
        EnterState(PlayeState.BotTurn);
        yield return turn;
    }

    private IEnumerator PassTurnToPlayer()
    {
        if (_IsFirstRound)
        {
            StartRoutine(m_playingAnimation.BotTextAnimation(null, isPass: true));
            yield return Key.Wait2;
        }

        yield return ShortPause;

        m_middleRingIMG.SetMiddleRing(TurnRing.Turn.Player);
        GuideToDraw();
        if (DuePowerTutorial() is { } power) StartPowerTutorial(power);
        yield return HandoverPause;

        DoAnyAction();
        // DoRedealing checks for this state, so it must be set before the offer is tried.
        EnterState(PlayeState.MyPlayerTurn_PickCard);
        _MyPlayer.SortHandForLowestDeadwood();
        m_toolTipManager.HideWaitTurnToolTip();
        TryShowRuntimePowerToggleOnMyTurn();
        RefreshOpenDeckUsefulCardHint();
        // Read after the pauses, when a second pass has already lowered the flag. The power
        // suggestion needs the flag down and the redeal needs it up, so the two do not compete for
        // one turn.
        if (!_IsFirstRound) yield break;

        m_passBTN.Active = true;
        DoRedealing();
    }

    /// <summary>The drawn card has landed, so one may be thrown.</summary>
    private void ChangePlayerTurn()
    {
        if (_OverState != OverState.None) return;
        EnterState(PlayeState.MyPlayerTurn_DiscardCard);
        OnUpdateDeadWoodCount();
    }

    /// <summary>Restarts the wait after which an idle player is told what to do.</summary>
    public void DoAnyAction()
    {
        if (IsFirstTutorial) return;
        StopAnyActionCR();
        // The state is read when the wait ends, not when it starts, so the hint fits what the
        // player has to do by then.
        m_doActionCR = After(IdleDelay, () =>
        {
            if (IsBlockingPowerRunning) return;
            if (_PlayState == PlayeState.MyPlayerTurn_DiscardCard) m_toolTipManager.ShowToolTip(m_toolTipManager._DiscardToContinue);
            if (_PlayState == PlayeState.MyPlayerTurn_PickCard) m_toolTipManager.ShowDrawHint();
        });
    }

    private void PassBtnClick()
    {
        // This also swallows a second press, because the first one sets _PlayState to None.
        if (IsPointerBusy || !_IsFirstRound || _PlayState != PlayeState.MyPlayerTurn_PickCard) return;
        StopRedealingCR();
        StaticGameTutorialOff();
        m_toolTipManager.HideAllToolTip();
        m_soundManager.PassButtonSound();

        (_PlayState, m_declinedEnd) = (PlayeState.None, OverState.None);
        PassTurnCR(_MyPlayer);
        m_openDeckCards[0]._IsPassedCard = true;
        After(Key.Wait01, () => m_passBTN.Active = false);
        StartRoutine(m_playingAnimation.PassAnimation());
    }

    private void SortBtnClick()
    {
        if (!IsPointerBusy && !IsPowerMovingCards) SortHand();
    }

    private void SortHand()
    {
        // Remembered so that the sound is played only if sorting moved something.
        List<Card> before = [.. _MyPlayer._HandCard];
        if (!Card.m_isDragging)
        {
            _MyPlayer.SortHandForLowestDeadwood();
            m_toolTipManager.HideAllToolTip();
            RefreshOpenDeckUsefulCardHint();
            if (!before.SequenceEqual(_MyPlayer._HandCard)) m_soundManager.SortCardSound();
        }

        GuideToDiscard();
    }

    /// <summary>The closed deck has run out: nobody scores, and the hand is dealt again after a countdown.</summary>
    private IEnumerator CloseDeckCardOverNewRoundStart()
    {
        // Ends the scripted match, so that IsFirstTutorial is false from here on.
        GetSetValue.SkipTutorial = true;
        ResetUI();
        yield return m_deckOverGO.CountDownCR();
        ViewManager.ShowPanel<GamePlayScreen>(isShowFade: true);
    }
}
