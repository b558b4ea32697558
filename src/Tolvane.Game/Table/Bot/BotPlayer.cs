namespace Tolvane.Table.Bot;

/// <summary>
/// The opponent's seat. It acts out, at a human pace, what <see cref="BotDraw"/>, <see cref="BotDiscard"/>, <see cref="BotEnding"/> and
/// <see cref="BotPowers"/> decide. Its routines run inside the table's, and stop with them.
/// </summary>
public sealed partial class BotPlayer : Player
{
    private BotSituation Situation => new(new HandSplit(_HandCard, _Melds, _NotInMeldCard))
    {
        OpenDeck = m_playingManager.m_openDeckCards,
        ClosedDeck = m_playingManager.m_closeDeckCards,
        Difficulty = m_playingManager._DifficultyLevel,
        Target = Key.WinPoint,
        Score = ScorePoint,
        TurnCount = TurnCount,
        HumanScore = Human.ScorePoint,
        HumanDeadwood = Human.DeadWoodCount,
        HumanMelds = Human._Melds,
        HumanSuperPower = Human._SuperPowerType,
        HumanWins = GetSetValue.GamePlayStreak.TotalWins,
        HumanLostLastMatch = GetSetValue.GamePlayStreak.Last5Results is ["Loss", ..],
        IsFirstTutorial = PlayingManager.IsFirstTutorial,
        IsPowerLesson = m_playingManager._RoundCount == 1 && m_playingManager.IsRuntimePowerTutorialPending(),
        IsPowerRunning = m_gamePlayPowerPerform._NormalPowerType != NormalPowerType.None,
    };

    private static Player Human => m_playingManager._MyPlayer;

    /// <remarks>How long the bot thinks is settled here, not when the turn's first step runs, so that step makes nothing.</remarks>
    public IEnumerator PerformAITurn() => PerformAITurn(thought: Wait.Seconds((Rng.Range(1f, 5f) - 0.6f) / 3));

    private IEnumerator PerformAITurn(Wait thought)
    {
        yield return Think();

        var power = BotPowers.CanBotPowerUse(Situation, hasDrawn: false);
        if (power != NormalPowerType.None) yield return BotUsePower(power);

        // Magnet and PickCard have drawn already.
        if (_HandCard.Count <= HandSize)
        {
            Draw(BotDraw.PickBestCard(Situation), 0.2f);
            yield return Key.Wait025;
        }

        SortHandForLowestDeadwood();
        yield return Key.Wait01;
        yield return Think();
        if (CheckOverState()) yield break;

        power = BotPowers.CanBotPowerUse(Situation, hasDrawn: true);
        if (power == NormalPowerType.None)
        {
            yield return Think();
        }
        else
        {
            yield return BotUsePower(power);
            yield return Key.Wait01;
            SortHandForLowestDeadwood();
            yield return Key.Wait01;
            if (CheckOverState()) yield break;
        }

        Discard();

        Wait Think() => m_playingManager._IsFreezePower ? m_waitForFreeze : thought;
    }

    /// <summary>Takes the upcard or passes on it.</summary>
    public IEnumerator ForceTakeCardFromOpenDeck()
    {
        yield return Key.Wait1;

        // In the second guided match the bot always takes it, so that the player's first turn is an ordinary one.
        bool takesAnything = GetSetValue.CurrentTutorialNumber == 2 && Human._SuperPowerType != SuperPowerType.OpenDeckLock;
        if ((takesAnything ? m_playingManager.OpenDeckCardGetFromIndex(0) : BotDraw.OpenDeackFirstCardIsUseFull(Situation)) is not { } card)
        {
            m_playingManager.PassTurnCR(this);
            yield break;
        }

        m_playingManager._IsFirstRound = false;
        Draw(card, 0.25f);
        yield return Key.Wait05;
        SortHandForLowestDeadwood();
        yield return Key.Wait1;
        Discard();
    }

    private void Draw(Card card, float duration)
    {
        if (Rng.Value > 0.5f) m_soundManager.TakeCardWithTapSound();
        else m_soundManager.TakeCardWithSwipeSound();
        Take(card, mustKeep: false, duration);
    }

    /// <param name="mustKeep">The card may not be thrown this turn even if it comes from the closed deck.</param>
    private void Take(Card card, bool mustKeep, float duration)
    {
        bool wasOpen = m_playingManager.m_openDeckCards.Remove(card);
        if (!wasOpen) m_playingManager.RemoveCardFromCloseDeck(card);
        card._IsOpenDeckCard = wasOpen || mustKeep;
        CardSetInPlaceHolder(card, DrawSlot, duration);
        m_playingManager._BotPart.MoveToFront();
    }

    private void Discard()
    {
        if (Rng.Value > 0.5f) m_soundManager.ThrowCardWithTapSound();
        else m_soundManager.ThrowCardWithSwipeSound();
        RemoveCardFromHand(BotDiscard.FindBestRemoveCard(Situation));
        SortHandForLowestDeadwood();
    }

    /// <summary>Ends the hand if the bot can and wants to, and says whether it did.</summary>
    private bool CheckOverState()
    {
        var (state, deadwood) = m_playingManager.CheckOverState(this);
        if (!BotEnding.Accepts(Situation, state, deadwood)) return false;
        m_playingManager.KnockGinAndBigGin(this, state);
        return true;
    }
}
