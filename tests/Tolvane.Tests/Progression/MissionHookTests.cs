/*
 * Checks which game events move the count of the current daily mission. Load installs missions for
 * the day and clears what is remembered of a hand; Counts then reports events one by one through a
 * mission hook and lists the stored count after each. Discard and Melds turn card texts into the
 * arguments that the hooks take. The lists are running totals, so an event that does not count
 * repeats the number before it.
 */
namespace Tolvane.Tests.Progression;

/// <summary>What counts for each kind of mission. The cases share one game, because each only needs the hooks.</summary>
public sealed class MissionHookTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.AtHome();

    private LoadAndSaveMissionData Missions => _game.Game._LoadAndSaveMissionData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CardAndKnockMissionsCountOnlyWhatTheyAskFor()
    {
        int[] knocks = [5, 7, 8];
        Assert.Equal([1, 2, 3], Counts(Mission(MissionType.HitKnock), knocks, Missions.OnKnock));
        // Only the knock of exactly 7 counts here; in the next check 5 and 7 count and 8 does not.
        Assert.Equal([0, 1, 1], Counts(Mission(MissionType.KnockEqualPoints) with { _KnockPoint = 7 }, knocks, Missions.OnKnock));
        Assert.Equal([1, 2, 2], Counts(Mission(MissionType.KnockUnderEqualPoints) with { _KnockPoint = 7 }, knocks, Missions.OnKnock));
        // Points are added by amount, not by event.
        Assert.Equal([0, 12], Counts(Mission(MissionType.EarnPointsDuringGameplay), [0, 12], Missions.OnEarnPointsDuringGameplay));
        // Unlike points, a gain of 0 still moves this count by one, so 0 and then 30 give 1 and
        // then 31.
        Assert.Equal([1, 31], Counts(Mission(MissionType.EarnGold), [0, 30], GetSetValue.EarnGold));

        // Rank and suit must both match the Seven of Clubs.
        Assert.Equal([0, 0, 1], Counts(Mission(MissionType.DiscardSpecific), ["7H", "8C", "7C"], Discard));
        // Only a hand's first discard can count: the second seven does not, and after the deal the
        // 8C uses up the chance before the 7C comes.
        Assert.Equal([1, 1, 1, 1, 1], Counts(Mission(MissionType.DiscardFirstAsRank), ["7H", "7C", "deal", "8C", "7C"], Discard));
        // A first discard that also ends the game still counts.
        Assert.Equal([1, 1, 1], Counts(Mission(MissionType.DiscardFirstAsRank), ["end 7H", "8C", "end 7H"], Discard));
        Assert.Equal([0, 0, 1], Counts(Mission(MissionType.FinishGameDiscardLastAsRank), ["7H", "end 8C", "end 7S"], Discard));
        Assert.Equal([0, 0, 1], Counts(Mission(MissionType.DiscardSameRankInOneGame), ["4H", "4H 5H", "4H 4S"], text =>
        {
            var cards = Hands.Parse(text);
            // The open deck's card goes first, and it is null when the text names only the
            // discarded card.
            Missions.OnDiscardOpenDeckSameRankCard(cards.ElementAtOrDefault(1), cards[0]);
        }));
    }

    [Fact]
    public void PowerMissionsCountOnlyTheirOwnPower()
    {
        var peek = Mission(MissionType.UsePower) with { _MissionInUsePower = MissionInUsePower.Peek };
        var anySuper = peek with { _MissionInUsePower = MissionInUsePower.AnySuperPower };
        // PickCard is the normal power that counts as Peek.
        Assert.Equal([0, 1], Counts(peek, [NormalPowerType.Joker, NormalPowerType.PickCard], Missions.OnUseNormalPower));
        Assert.Equal([0], Counts(peek, [SuperPowerType.BigGin], Missions.OnUseSuperPower));
        // A normal power never counts for a super power mission, and None counts for neither kind.
        Assert.Equal([0, 0], Counts(anySuper, [NormalPowerType.None, NormalPowerType.Joker], Missions.OnUseNormalPower));
        Assert.Equal([0, 1], Counts(anySuper, [SuperPowerType.None, SuperPowerType.BigGin], Missions.OnUseSuperPower));
    }

    [Fact]
    public void AMeldCountsOnceAHandHoweverOftenItIsReported()
    {
        // A run of three is too short and a set of four is no run. The joker makes the run long
        // enough, giving 1, and the same run grown to 6H adds nothing. The run in spades is new,
        // giving 2, and after the deal the hearts count once more, giving 3.
        Assert.Equal([0, 1, 1, 2, 2, 3], Melds(MissionType.FormRunAtLeastLen,
            "2H 3H 4H | 9C 9D 9H 9S", "2H 3H 4H JK", "2H 3H 4H 5H 6H", "2H 3H 4H 5H | 2S 3S 4S 5S", "deal", "2H 3H 4H 5H"));
        Assert.Equal([0, 1, 1], Melds(MissionType.FormRunStartingWithRank, "5H 6H 7H | 7C 7D 7S", "7H 8H 9H", "7H 8H 9H 10H"));
        Assert.Equal([0, 1, 1], Melds(MissionType.FormRunEndingWithRank, "7H 8H 9H | 7C 7D 7S", "5H 6H 7H", "4H 5H 6H 7H"));
        // Three sevens are not enough; a joker may be the fourth card, and replacing it with 7H is
        // still the same set.
        Assert.Equal([0, 1, 1], Melds(MissionType.FormSetOfRank, "7C 7D 7S | 8C 8D 8H 8S", "7C 7D 7S JK", "7C 7D 7H 7S"));
        // The order of the cards makes no new meld, but here, unlike in the run missions, adding
        // 5H does.
        Assert.Equal([1, 1, 2, 2, 3], Melds(MissionType.FormAMeld, "2H 3H 4H", "4H 3H 2H", "2H 3H 4H 5H", "deal", "2H 3H 4H"));
    }

    [Fact]
    public void OneKnockCanFinishAMissionAndCountForTheNext()
    {
        // The first mission needs a single knock, so a knock of 3 finishes it and, being at most
        // 5, also counts as 1 for the second.
        Load(new MissionData("", MissionType.HitKnock, 1), Mission(MissionType.KnockUnderEqualPoints) with { _KnockPoint = 5 });
        Missions.OnKnock(3);
        Assert.Equal((2, 1), (GetSetValue.CurrentMissionID, GetSetValue.CurrentMissionProgressCount));
    }

    [Fact]
    public void AMissionsOwnGoldFeedsNeitherTheNextMissionNorTheLifetimeTotal()
    {
        Load(Mission(MissionType.EarnGold), Mission(MissionType.EarnGold));
        var (gold, earned) = (GetSetValue.TotalGold, GetSetValue.TotalGoldEarn);
        GetSetValue.EarnGold(500);

        // 500 is far beyond the goal of 99, yet neither the surplus nor the mission's reward is
        // carried into the next mission.
        Assert.Equal((2, 0), (GetSetValue.CurrentMissionID, GetSetValue.CurrentMissionProgressCount));
        // The reward equals the upgrade price of the village's first object, and it is added to
        // the balance but not to the lifetime total.
        Assert.Equal(gold + 500 + _game.Game._VillageView.GetUpgradePriceByObjectIndex(0), GetSetValue.TotalGold);
        Assert.Equal(earned + 500, GetSetValue.TotalGoldEarn);
    }

    [Fact]
    public void AMissionsGoldNeverWrapsAFullBalance()
    {
        Load(Mission(MissionType.EarnGold));
        // The gain fills the balance to the top and finishes the mission, so the reward comes on
        // top of a full balance.
        GetSetValue.EarnGold(int.MaxValue);
        Assert.Equal((2, int.MaxValue), (GetSetValue.CurrentMissionID, GetSetValue.TotalGold));
    }

    /// <summary>
    /// The goal of 99 is beyond what the counting cases reach, so no mission finishes in the middle
    /// of a list.
    /// </summary>
    private static MissionData Mission(MissionType type) => new("", type, 99, Rank.Seven, Suit.Club);

    private void Load(params MissionData[] missions)
    {
        // Each set of days gets the same missions, so it does not matter which set today's day
        // selects.
        Missions.m_dailyMissions = [.. Enumerable.Repeat(new DayMission(missions), MissionRules.DaySets)];
        // The saved day and mission must be in place before LoadTodayMission reads them.
        SavedGames.Missions(day: 2, missionID: 1);
        Missions.LoadTodayMission();
        Missions.Reset();
    }

    /// <summary>The mission's count after each event.</summary>
    private List<int> Counts<T>(MissionData mission, T[] events, Action<T> report)
    {
        Load(mission);
        return [.. events.Select(happening =>
        {
            // Stands for a new hand: it clears what the hooks remember of the last one but keeps
            // the mission's count.
            if (happening is "deal") Missions.Reset();
            else report(happening);
            return GetSetValue.CurrentMissionProgressCount;
        })];
    }

    private void Discard(string text)
    {
        // The word "end" marks the discard that finishes the game and is cut out before the card
        // is read.
        var card = Hands.Parse(text.Replace("end", ""))[0]._CardInfo;
        if (text.StartsWith("end")) Missions.OnFinishGameDiscardLastAsRank(card.Rank);
        else Missions.OnDiscard(card);
    }

    private List<int> Melds(MissionType type, params string[] hands)
    {
        // The same name must be the same card from one report to the next.
        var deck = Hands.Deck().Concat(Hands.Parse("JK")).ToDictionary(card => card.Name);
        // A bar in the text separates melds, and the melds of one hand are reported in a single
        // call.
        return Counts(Mission(type), hands, hand => Missions.RunOrSetMissionCompleted(
            [.. Hands.Melds(hand).Select(meld => new MeldCard(meld.cards.Select(card => deck[card.Name])))]));
    }
}
