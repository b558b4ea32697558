/*
 * Runs a hand from a locked table to its first turn. StartCardAnimationCR is the spine: it lays
 * out the typed hands or two built ones, turns the player's cards up, opens the upcard, picks who
 * starts and unlocks the table. Built hands come from a recipe set by the difficulty, unless a
 * power tutorial that is due supplies another. The player's hand is built before the bot's, and
 * the order matters: both draw on the same closed deck, and the player's recipe may mark a
 * tutorial as shown before the bot's looks for one. The first tutorial leaves early for
 * StaticGamePlay.
 */
using Tolvane.Rules.Deals;

namespace Tolvane.Table;

// From the empty table to the first decision of a hand.
public sealed partial class PlayingManager
{
    private IEnumerator StartCardAnimationCR()
    {
        m_gamePlayScreen.LockTable();
        EnterState(PlayeState.Dealing);
        yield return Key.Wait01;

        // Only now, because the home screen's buttons show the table first and choose the kind of match afterwards.
        bool hasDebugHands = _IsCardSet && !IsFirstTutorial && TakeDebugHands();
        yield return m_cardManager.CardComeInScreenAimationCR();
        yield return Key.Wait01;

        _MiddlePart.MoveToBack();
        if (IsFirstTutorial)
        {
            yield return StaticGamePlay();
            yield break;
        }

        if (hasDebugHands) PlaceDebugHands();
        else yield return DealCR(CardDealBaseOnDifficultyLevel(isForBot: false), CardDealBaseOnDifficultyLevel(isForBot: true));

        // A copy, because TurnUpCR yields between cards and a change to the hand list meanwhile
        // would break its enumeration.
        yield return TurnUpCR([.. _MyPlayer._HandCard], isIntrect: true);
        yield return Key.Wait1;

        TurnUpcard(m_closeDeckCards[0]);
        SlideControlsIn(withBackButton: true);
        yield return Key.Wait05;
        yield return ShowSuperPowersCR();

        m_bubbleBagRect.Active = EventCycleManager.IsEventActive(GameEventType.Bubble);
        // Set before anyone can move: the human's first draw clears it, hides the pass button and
        // stops the redeal offer.
        _IsFirstRound = true;
        _MyPlayer.SortHandForLowestDeadwood();
        _BotPlayer.SortHandForLowestDeadwood();
        GiveRandomTurn();
        DoRedealing();
        FinishDeal();
        m_adsIntegration.ShowBannerAd();
    }

    /// <summary>
    /// Deals alternately, the player first. Both lists need at least Player.HandSize cards, or the
    /// indexing throws.
    /// </summary>
    private IEnumerator DealCR(List<Card> mine, List<Card> bots)
    {
        for (int i = 0; i < Player.HandSize; i++)
        {
            _MyPlayer.CardSetInPlaceHolder(mine[i], i, 0.5f);
            yield return Key.Wait0025;
            m_soundManager.CardDealingSound();
            _BotPlayer.CardSetInPlaceHolder(bots[i], i, 0.5f);
            yield return Key.Wait0025;
        }
    }

    private IEnumerator TurnUpCR(List<Card> cards, bool isIntrect, int cardsPerSound = 2)
    {
        yield return Key.Wait05;
        foreach (var (index, card) in cards.Index())
        {
            // With the default of 2, a sound plays at indexes 1, 3, 5, 7 and 9, so five times for
            // ten cards. Zero would divide by zero.
            if ((index + 1) % cardsPerSound == 0) m_soundManager.PlayerCardFaceUpSound();
            card.SetFaceUp(true, isIntrect, 0.25f);
            yield return Key.Wait005;
        }

        // ParkInterface hid the bar so that it could not give the hand away; it may show now that
        // the cards are up.
        _MyPlayerDeadWoodBar.FadeGroupTo(1, 0.25f);
    }

    private void TurnUpcard(Card card)
    {
        RemoveCardFromCloseDeck(card);
        SetCardInOpenDeck(card);
        m_closeDeckCountTXT.Active = true;
        m_soundManager.OpenDeckCardOpenSound();
    }

    private void FinishDeal()
    {
        IsDealt = true;
        _dealNumber++;
        _RoundCount++;
        GetSetValue.RoundPowerUse = 0;
        m_gamePlayScreen.UnlockTable();
    }

    private void GiveRandomTurn()
    {
        // A value of exactly 0.5 gives the turn to the player.
        if (Rng.Value > 0.5f)
        {
            m_middleRingIMG.SetMiddleRing(TurnRing.Turn.Bot);
            BeginBotTurn(afterHandover: false);
            return;
        }

        EnterState(PlayeState.MyPlayerTurn_PickCard);
        m_middleRingIMG.SetMiddleRing(TurnRing.Turn.Player);
        m_passBTN.Active = true;
        _MyPlayer.SortHandForLowestDeadwood();
        // Has to follow EnterState, since the hint is shown only in the pick state and cleared in
        // others.
        RefreshOpenDeckUsefulCardHint();
        DoAnyAction();
    }

    /// <summary>Chooses a seat's ten cards and takes them out of the closed deck.</summary>
    private List<Card> CardDealBaseOnDifficultyLevel(bool isForBot)
    {
        // Evaluated even when a teaching recipe wins, so BotRecipe can use up IsLastRoundWin
        // without its own recipe being dealt.
        var usual = isForBot ? BotRecipe() : PlayerRecipe();
        var teaching = isForBot ? BotRecipeForPowerTutorial() : PlayerRecipeForPowerTutorial();
        var hand = HandBuildingUtils.Deal(teaching ?? usual, m_closeDeckCards, Player.HandSize);
        hand.ForEach(RemoveCardFromCloseDeck);
        return hand;
    }

    private DealRecipe PlayerRecipe() => _DifficultyLevel switch
    {
        DifficultyLevel.Easy => BuildEasyHand.BuildEasy,
        DifficultyLevel.Medium => BuildMediumHand.BuildMedium,
        _ => BuildMediumHand.BuildHard,
    };

    private DealRecipe BotRecipe()
    {
        if (_DifficultyLevel == DifficultyLevel.Easy) return HandBuildingUtils.PlainDeal;
        if (_DifficultyLevel == DifficultyLevel.Hard) return BuildBotHand.BuildHard;

        bool goesEasy = IsLastRoundWin || Key.WinPoint == (int)PointSystem.TurboPlay;
        // A win softens one deal only. Easy and Hard return earlier and leave the flag standing.
        IsLastRoundWin = false;
        return goesEasy ? HandBuildingUtils.BuildRandomHand : BuildBotHand.BuildMedium;
    }

    /// <summary>A hand that needs the power which is about to be taught; null when none is.</summary>
    private DealRecipe? PlayerRecipeForPowerTutorial()
    {
        if (SettlePowerTutorial() is not { } power) return null;
        // True for powers other than StopTurn and PickCard; when no tutorial is due, the earlier
        // value stays.
        m_staticDealing = power is not (NormalPowerType.StopTurn or NormalPowerType.PickCard);
        return power == NormalPowerType.Joker
            ? (cards, size) => BuildMediumHand.BuildHandWithPair(cards, 5, size)
            : HandBuildingUtils.BuildRandomHand;
    }

    private static DealRecipe? BotRecipeForPowerTutorial()
    {
        // Only 1 to 5 total wins get past this: 0 and 6 both fall back to the usual recipe.
        if (GetSetValue.GamePlayStreak.TotalWins is < 1 or > 5) return null;
        if (!m_gamePlayScreen.IsAnyPowerUnlockAndTutorialLeft(out var power)) return null;
        return power == NormalPowerType.Exchange
            ? (cards, size) => BuildBotHand.BuildHandWithMelds(cards, 1, size)
            : HandBuildingUtils.BuildRandomHand;
    }

    /// <summary>
    /// The power whose tutorial is due, if the player owns one to try. A tutorial that has no guide, or nothing to use, is marked as shown.
    /// </summary>
    private static NormalPowerType? SettlePowerTutorial()
    {
        if (!m_gamePlayScreen.IsAnyPowerUnlockAndTutorialLeft(out var power)) return null;
        // The count is looked up one below the enum value, so a power with value 3 reads entry 2.
        bool owned = m_gamePlayScreen.GetNormalPowerCount((int)power - 1) > 0;
        // An owned StopTurn or PickCard is marked yet still returned, so the player's teaching
        // hand is dealt all the same.
        if (!owned || power is NormalPowerType.StopTurn or NormalPowerType.PickCard) GetSetValue.AddNormalPowerTutorialIndex(power);
        return owned ? power : null;
    }
}
