namespace Tolvane.Progression.Missions;

// What the game reports. Every test looks at the mission that is current at that moment, so one event can finish a mission
// and go on to count for the next.
public sealed partial class LoadAndSaveMissionData
{
    private const int LongMeld = 4;

    // What has been counted in this hand.
    private readonly HashSet<Suit> m_alredyMakeSuitRun = [];
    private readonly List<HashSet<Card>> m_alredyMakeMeld = [];
    private bool m_runOfSetMakeInCurrentGame;
    private bool m_firstDiscardConsumedThisGame;

    /// <summary>Forgets the hand: at every deal, and whenever a new mission takes over.</summary>
    public void Reset()
    {
        m_alredyMakeSuitRun.Clear();
        m_alredyMakeMeld.Clear();
        m_runOfSetMakeInCurrentGame = m_firstDiscardConsumedThisGame = false;
    }

    public void OnPlayFullGame() => Count(MissionType.PlayFullGames);

    public void OnWinGame() => Count(MissionType.WinGames);

    public void OnWinRound() => Count(MissionType.WinRounds);

    public void OnRoundCompleted() => Count(MissionType.CompleteRounds);

    public void OnGotUndercutAfterOpponentKnock() => Count(MissionType.GetUndercutAfterOpponentKnock);

    public void OnEarnPointsDuringGameplay(int points) => Count(MissionType.EarnPointsDuringGameplay, _ => points > 0, points);

    public void OnKnock(int knockPoints)
    {
        Count(MissionType.HitKnock);
        Count(MissionType.KnockEqualPoints, task => knockPoints == task._KnockPoint);
        Count(MissionType.KnockUnderEqualPoints, task => knockPoints <= task._KnockPoint);
    }

    public void OnGin() => Count(MissionType.HitGin);

    public void OnBigGin() => Count(MissionType.HitBigGin);

    public void OnDrawFromOpenDeck() => Count(MissionType.DrawFromOpenDeck);

    public void OnDrawFromClosedDeck() => Count(MissionType.DrawFromClosedDeck);

    public void OnDiscardOpenDeckSameRankCard(Card? openTop, Card discard) =>
        Count(MissionType.DiscardSameRankInOneGame, _ => openTop?._CardInfo.Rank == discard._CardInfo.Rank);

    public void OnDiscard(CardInfo card)
    {
        if (!Count(MissionType.DiscardSpecific, task => card.Rank == task._Rank && card.Suit == task._Suit)) CountFirstDiscard(card.Rank);
        m_firstDiscardConsumedThisGame = true;
    }

    /// <summary>The card that either seat lays away to knock or go gin.</summary>
    public void OnFinishGameDiscardLastAsRank(Rank rank)
    {
        if (!Count(MissionType.FinishGameDiscardLastAsRank, task => rank == task._Rank)) CountFirstDiscard(rank);
    }

    /// <summary>The player's melds, each time they have been worked out anew.</summary>
    public void RunOrSetMissionCompleted(IReadOnlyList<MeldCard> melds)
    {
        foreach (var cards in melds.Select(meld => meld.cards))
        {
            Count(MissionType.FormSetOfRank, task => cards.Count >= LongMeld && cards.SharedRank() == task._Rank && IsFirstSet());
            Count(MissionType.FormRunAtLeastLen, _ => cards.Count >= LongMeld && IsFirstRunOfItsSuit(cards));
            Count(MissionType.FormRunEndingWithRank, task => cards[^1]._CardInfo.Rank == task._Rank && IsFirstRunOfItsSuit(cards));
            Count(MissionType.FormRunStartingWithRank, task => cards[0]._CardInfo.Rank == task._Rank && IsFirstRunOfItsSuit(cards));
            Count(MissionType.FormAMeld, _ => IsNewMeld(cards));
        }
    }

    public void OnEarnGold(int amount) => Count(MissionType.EarnGold, amount: amount);

    public void OnUseNormalPower(NormalPowerType power) =>
        Count(MissionType.UsePower, task => power != NormalPowerType.None && power == task.NormalPower);

    public void OnUseSuperPower(SuperPowerType power) =>
        Count(MissionType.UsePower, task => power != SuperPowerType.None && task._MissionInUsePower == MissionInUsePower.AnySuperPower);

    public void OnUpgradeVillageObject() => Count(MissionType.UpgradeVillageObject);

    /// <summary>Advances the current mission if it is of this type and <paramref name="fits"/>, which is asked only then.</summary>
    private bool Count(MissionType type, Func<MissionData, bool>? fits = null, int amount = 1)
    {
        if (CurrentTask is not { } task || task._MissionType != type || fits?.Invoke(task) == false) return false;
        Progress(amount);
        return true;
    }

    private void CountFirstDiscard(Rank rank) =>
        Count(MissionType.DiscardFirstAsRank, task => !m_firstDiscardConsumedThisGame && rank == task._Rank);

    // These three remember what they let through.
    private bool IsFirstSet() => !m_runOfSetMakeInCurrentGame && (m_runOfSetMakeInCurrentGame = true);

    private bool IsFirstRunOfItsSuit(List<Card> cards) => cards.SharedSuit() is { } suit && m_alredyMakeSuitRun.Add(suit);

    private bool IsNewMeld(List<Card> cards)
    {
        if (m_alredyMakeMeld.Exists(made => made.SetEquals(cards))) return false;
        m_alredyMakeMeld.Add([.. cards]);
        return true;
    }
}
