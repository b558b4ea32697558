/*
 * Runs the scripted first match and introduces powers as they fall due. StaticGamePlay takes fixed
 * hands and a fixed upcard out of the closed deck, then hands over to the normal turn flow. That
 * flow calls back here: GuideToDraw at the start of the human's turn, GuideToDiscard after the
 * hand is sorted. Two counters, set to zero at the deal, decide which step is shown. Power
 * introductions are separate: DuePowerTutorial picks one, and StartPowerTutorial plays it unless
 * one is still running.
 */
namespace Tolvane.Table;

// The guided first match, and the one-time introduction of each power.
public sealed partial class PlayingManager
{
    // The player takes the queen and throws the king, takes the bot's four and throws the ten, then draws the nine for a gin.
    private const string TutorialPlayerHand = "l 2,l 3,l 5,f 6,k 7,k 8,f 10,f q,c q,k k";
    /// <summary>
    /// Both hands, the upcard and the gin card come out of one deck, so no card may be named twice
    /// among them.
    /// </summary>
    private const string TutorialBotHand = "k 3,k 4,k 5,l k,l q,k j,l 9,c 8,f k,l 4";

    private static readonly CardIdentifier TutorialUpcard = new(Suit.Spade, Rank.Queen);
    private static readonly CardIdentifier TutorialGinCard = new(Suit.Spade, Rank.Nine);
    private static readonly CardIdentifier[] TutorialDiscards = [new(Suit.Spade, Rank.King), new(Suit.Club, Rank.Ten)];

    private Routine? m_powerTutorialCR;
    /// <summary>
    /// The number of discards shown so far, used as the index into TutorialDiscards.
    /// </summary>
    private int m_tutorialCount;
    /// <summary>
    /// The number of draws shown since the opening one, which StaticGamePlay demonstrates itself.
    /// </summary>
    private int m_tutorialBotCount;
    private bool m_isSecondLevelToolTipShow;

    /// <summary>The scripted first match is being played and has not been skipped.</summary>
    public static bool IsFirstTutorial =>
        GetSetValue.UserTutorialFlow && GetSetValue.CurrentTutorialNumber <= 1 && !GetSetValue.SkipTutorial;

    /// <summary>
    /// The player has begun the move that the tutorial's hand was showing. The dim lifts, or the card would vanish under it.
    /// </summary>
    public void StopTutorialDemonstration()
    {
        if (!IsFirstTutorial) return;
        m_tutorialManager.StopDeckDragAnimation();
        m_tutorialManager.HideBlackFadePanel();
        m_toolTipManager.HideAllToolTip();
    }

    /// <summary>
    /// Unlike IsFirstTutorial, this needs the exact number and pays no heed to skipping: at number
    /// 0 the first tutorial can be running while IsTutorial(1) is false.
    /// </summary>
    internal static bool IsTutorial(int number) => GetSetValue.UserTutorialFlow && GetSetValue.CurrentTutorialNumber == number;

    private static void StaticGameTutorialOff()
    {
        if (IsTutorial(1) || IsTutorial(2)) m_tutorialManager.HideHandAndTutorialPanel();
    }

    private IEnumerator StaticGamePlay()
    {
        m_tutorialCount = m_tutorialBotCount = 0;
        SettlePowerTutorial();

        // At the bottom, where the bot cannot draw it first.
        var ginCard = TakeFromCloseDeck(TutorialGinCard);
        // Count is read after the card was taken out. From 52 cards 51 remain, so index 51 is the
        // place behind the last one.
        InsertInCloseDeck(m_closeDeckCards.Count, ginCard);

        yield return DealCR(StaticCardAssign(TutorialPlayerHand), StaticCardAssign(TutorialBotHand));
        yield return TurnUpCR([.. _MyPlayer._HandCard], isIntrect: false);

        // A player without a win gets the skip button, and others get the back button instead.
        bool isNewcomer = GetSetValue.GamePlayStreak.TotalWins == 0;
        TurnUpcard(TakeFromCloseDeck(TutorialUpcard));
        SlideControlsIn(withBackButton: !isNewcomer);
        yield return Key.Wait075;

        m_skipTutorialBTN.Active = isNewcomer;
        _IsFirstRound = true;
        // Needs the dealt hand, because the demonstration uses its last card.
        DemonstrateDraw(_OpenDeckRect, carriedCard: 0);
        m_toolTipManager.ShowToolTip(m_toolTipManager._PickUpQToSet);
        EnterState(PlayeState.MyPlayerTurn_PickCard);
        m_middleRingIMG.SetMiddleRing(TurnRing.Turn.Player);
        m_passBTN.Active = true;
        _MyPlayer.CheckMelds();
        RefreshOpenDeckUsefulCardHint();
        yield return Key.Wait05;
        FinishDeal();
    }

    private List<Card> StaticCardAssign(string text)
    {
        List<Card> cards = [];
        foreach (string token in CardText.Tokens(text))
        {
            // A token that does not parse is passed over, and the hand comes out one card shorter.
            if (CardText.TryParseToken(token, out var wanted)) cards.Add(TakeFromCloseDeck(wanted));
        }

        return cards;
    }

    private Card TakeFromCloseDeck(CardIdentifier wanted)
    {
        // First throws if the card is no longer in the closed deck, so whatever is asked for must
        // not have been dealt already.
        var card = m_closeDeckCards.First(candidate => candidate._CardInfo.Identifier == wanted);
        RemoveCardFromCloseDeck(card);
        return card;
    }

    private void GuideToDraw()
    {
        if (IsFirstTutorial)
        {
            // The counter is compared before it goes up: the first call sees 0 and points to the
            // open deck, and later calls point to the closed one.
            bool takesOpenCard = m_tutorialBotCount++ == 0;
            DemonstrateDraw(takesOpenCard ? _OpenDeckRect : _CloseDeckRect, carriedCard: takesOpenCard ? 2 : 0);
            m_toolTipManager.ShowToolTip(takesOpenCard ? m_toolTipManager._4IsUseFullCardGO : m_toolTipManager._OpenDeckCardNotUseFullGO);
        }
        else if (IsTutorial(2) && !m_isSecondLevelToolTipShow)
        {
            // Shown once in a hand; ResetAll lowers the flag for the next.
            m_isSecondLevelToolTipShow = true;
            m_toolTipManager.ShowToolTip(m_toolTipManager._TakeOrDrawDeckGO);
        }
    }

    /// <summary>The hand stays lit, because the reason for the draw is in it.</summary>
    private void DemonstrateDraw(DeckDragger deck, int carriedCard)
    {
        m_tutorialManager.DeckDragAnimation(deck, _MyPlayer._HandCard[^1], carriedCard, isOpenDeck: deck == _OpenDeckRect);
        m_tutorialManager.KeepLit(_MyPlayer._CardPlaceHolder);
    }

    private void GuideToDiscard()
    {
        StaticGameTutorialOff();
        if (!IsFirstTutorial || HoldsGin()) return;

        bool isFirst = m_tutorialCount == 0;
        // The first call gives the king of spades and the second the ten of clubs. Beyond the end
        // of the array the result is a default value, not an exception.
        var discard = TutorialDiscards.ElementAtOrDefault(m_tutorialCount++);
        // The whole hand is face up, but the second argument is true for the scripted card alone,
        // which singles it out. SkipTutorialBtnClick passes true for the whole hand to undo this.
        foreach (var card in _MyPlayer._HandCard) card.SetFaceUp(true, card._CardInfo.Identifier == discard, 0.25f);
        if (isFirst) m_toolTipManager.ShowToolTip(m_toolTipManager._DiscardToContinue);
        m_tutorialManager.DeckDragAnimation(_MyPlayer._HandCard[^1], _OpenDeckRect, isFirst ? 1 : 3, isOpenDeck: true);
    }

    private bool HoldsGin()
    {
        // The melds are worked out afresh before the end state is asked for, since the hand may
        // have changed since the last check.
        _MyPlayer.CheckMelds();
        return CheckOverState(_MyPlayer).State == OverState.Gin;
    }

    private void SkipTutorialBtnClick()
    {
        m_soundManager.ClickSound();
        // Set before DoAnyAction, which returns at once while IsFirstTutorial holds and would
        // start no idle hint.
        GetSetValue.SkipTutorial = true;
        m_skipTutorialBTN.Active = false;
        m_toolTipManager.HideAllToolTip();
        m_tutorialManager.StopDeckDragAnimation();
        m_tutorialManager.HideHandAndTutorialPanel();
        DoAnyAction();
        foreach (var card in _MyPlayer._HandCard) card.SetFaceUp(true, true, 0.25f);
    }

    /// <summary>The power to teach now. The Joker waits until it would let the player knock.</summary>
    private NormalPowerType? DuePowerTutorial()
    {
        if (_IsFirstRound || _MyPlayer.TurnCount < 2 || !m_gamePlayScreen.IsAnyPowerUnlockAndTutorialLeft(out var power)) return null;
        // The condition is the whole "or" expression: any other power is returned as it is, while
        // the Joker gives null until the check succeeds, and is asked about again on later draws
        // and turns.
        return power != NormalPowerType.Joker || _MyPlayer.CheckTempSortedHand_MeldDeadwood_ThenEvaluate() ? power : null;
    }

    private void StartPowerTutorial(NormalPowerType power)
    {
        // An introduction that is still playing is left to finish, and the new request is dropped.
        if (m_powerTutorialCR is { IsDone: false }) return;
        StopAnyActionCR();
        if (power == NormalPowerType.Joker)
        {
            GetSetValue.AddPowerTutorialIndex((int)power - 1);
            CanPowerUse();
        }

        m_powerTutorialCR = StartRoutine(ShowPowerTutorial(power));
    }

    /// <summary>Flies the power's picture into its button, and has the overlay point there.</summary>
    private IEnumerator ShowPowerTutorial(NormalPowerType power)
    {
        m_gamePlayScreen.CloseInfoAndBackMenu();
        // Input stays off until the end of the routine, so the player cannot act while the picture
        // is in flight.
        m_gamePlayScreen.GamePlayCanvas.Interactable = false;
        // Power numbers count from one and slots from zero. With four slots, power 4 flies to slot
        // 3, while power 5 has no tile and goes to the power button.
        bool hasTile = (int)power <= PowerTileSlots.Count;
        yield return m_powerTutoRect.PresentCR(power);

        if (hasTile) _MyPlayer.SortHandForLowestDeadwood();
        yield return m_powerTutoRect.FlyIntoCR(hasTile ? PowerTileSlots[(int)power - 1] : m_powerBtnRect);

        if (hasTile) m_gamePlayScreen.SetTutorialDirect(power);
        else m_tutorialManager.SetNormalPowerButton(m_powerBtnRect);
        yield return null;
        m_gamePlayScreen.GamePlayCanvas.Interactable = true;
    }
}
