/*
 * Plays the daily missions through the running game and checks what is counted, shown, paid and
 * saved. A test starts a GameDriver, often from a save that SavedGames.Missions has put at a given
 * day, mission and progress, then either plays hands or calls the mission object's On... methods
 * directly. Time passes only as the driver is stepped and its clock advanced, so a check on the
 * screen follows a run or a wait. The mission object, the balances and the claimed list are
 * reached through static members, and the tests therefore need their driver created first.
 */
namespace Tolvane.Tests.Progression;

public class MissionTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static LoadAndSaveMissionData Missions => Initializer.Instance._LoadAndSaveMissionData;

    private static (int ID, int Count) Current => (GetSetValue.CurrentMissionID, GetSetValue.CurrentMissionProgressCount);

    /// <summary>
    /// The stock index is one below the enum value, as NormalPowerType also has a None that holds
    /// no stock.
    /// </summary>
    private static int Magnets => GetSetValue.GetNormalPowerCount((int)NormalPowerType.Magnet - 1);

    [Fact]
    public void TheFirstDaysFiveMissionsAreCompletedByPlayingMatches()
    {
        using var game = GameDriver.AtHome(wins: 3);
        var player = new ScriptedPlayer(game);
        int magnets = Magnets;
        // The limit of 15 matches keeps a mission that can't be completed from looping for ever;
        // the claimed list below then fails instead.
        for (int match = 0; match < 15 && Missions.CurrentTask is not null; match++)
        {
            game.StartMatch();
            player.PlayMatch();
            game.AwaitResult();
            // By the time the result can be clicked, the reward pop-up must have been dealt with,
            // or it would still be pending here.
            Assert.False(Missions.HasPendingMissionRewardPopup);
            game.Click(game.IsShown("WinScreen/Collect") ? "WinScreen/Collect" : "WinScreen/Home");
            game.ReachHome();
        }

        Assert.Equal([1, 2, 3, 4, 5], GetSetValue.DM.ClaimedTask);
        Assert.Equal(magnets + 1, Magnets);
        Assert.Contains("All missions complete!", game.Texts(game.Get<DashboardMissionBar>()));
        // Comparing with false makes a missing delegate fail as well: a null result is not false,
        // so the whole condition becomes true.
        Assert.False(game.IsShown<MissionTooltip>() || game.Game._NotificationHandle.CheckAnyDailyMissionIncomplete?.Invoke() != false);
        // One tracking request per mission, in order, shows that no completion was reported twice
        // or skipped.
        Assert.Equal(
            ["1", "2", "3", "4", "5"],
            game.Requests.Where(request => request.Path[^1] == "DailyMissionTracking").Select(request => $"{request.Body["taskNumber"]}"));
    }

    /// <summary>
    /// The save stands at the mission under test, so completing it moves Current to the next ID
    /// with a count of 0. With day 4 and mission 5 the result is (6, 0). A hand that didn't satisfy
    /// the mission would leave the ID where it was.
    /// </summary>
    [Theory]
    [InlineData(4, 5, "5C 5D 5S 10C 10D 10H JC JD JH AC", true)]
    [InlineData(6, 4, "AH 2H 3H 7S 8S 9S KD KC 4D JS", false)]
    [InlineData(7, 4, "AH 2H 3H 7S 7C 7D 7H KD KC QS", false)]
    public void TheRareMissionsAreCompletedByTheHandsTheyDescribe(int day, int missionID, string hand, bool botKnocks)
    {
        using var game = GameDriver.AtTable(wins: 5);
        SavedGames.Missions(day, missionID);
        // The save was changed after the game had started, so the missions have to be loaded again
        // before the hand ends.
        Missions.LoadTodayMission();

        // The player's cards go in as the defender's when the bot knocks and as the knocker's
        // otherwise, so a mission can be met from either side of the showdown.
        if (botKnocks) game.EndHandForBot(Showdown.SevenAll with { Defender = hand });
        else game.EndHand(Showdown.FourAgainstTwenty with { Knocker = hand });
        game.AwaitTally();
        Assert.Equal((missionID + 1, 0), Current);
    }

    /// <summary>
    /// Walks the authored missions in order with the lowest level a player can have at that point.
    /// Wins demanded by earlier missions of the same day raise it: after a mission for 2 wins the
    /// level is 4, and a later power may require up to 4.
    /// </summary>
    [Fact]
    public void ALockedPowerNeverHoldsUpAnotherMissionAndIsNotAskedForEarlyInTheWeek()
    {
        foreach (var (day, set) in DayMission.Authored.Index())
        {
            // A player who has won only the match that opened the missions.
            int level = 2;
            // The index starts at 0, so the first five days are checked whole, while later days
            // may end on a power that is still locked.
            foreach (var mission in day < 5 ? set._DayMissionData : set._DayMissionData[..^1])
            {
                if (mission._MissionType == MissionType.WinGames) level += mission._HowManyTimeToDo;
                if (mission._MissionType != MissionType.UsePower) continue;
                // A mission that names no normal power is measured against the first super power
                // in the catalogue.
                var power = mission.NormalPower == NormalPowerType.None ? PowerCatalog.Super[0] : PowerCatalog.Of(mission.NormalPower);
                Assert.True(power.RequiredLevel <= level, $"Day {day + 1}: {mission._MissionTitle}");
            }
        }
    }

    [Fact]
    public void NothingCountsBeforeTheFirstWinWhichUnlocksAnEasyFirstMission()
    {
        using var game = GameDriver.AtHome(wins: 0);
        // This draw comes before any win, so both the mission and its count must stay as they
        // were.
        Missions.OnDrawFromOpenDeck();
        Assert.Equal((1, 0), Current);
        Assert.Contains("Win a match to unlock", game.Texts(game.Get<DashboardMissionBar>()));

        StreakStats.RecordMatchResult(won: true);
        Missions.TryShowMissionTooltipOnWinScreen();
        game.Run(10);
        Assert.Equal(["Mission Unlocked!", "0/1", "100"], game.Texts(game.Get<MissionTooltip>()));

        Missions.HideMissionTooltipFromWinScreen();
        game.Run(0.5f);
        Assert.False(game.IsShown<MissionTooltip>());
    }

    [Fact]
    public void ProgressSurvivesARestartAndMidnightWipesItOnlyAtTheNextLoad()
    {
        // The 30 points are part of a target of 75. They must still be on the dashboard after the
        // restart and even after midnight, because the day changes when the missions are next
        // loaded, here by opening them.
        using var game = GameDriver.AtHome(saved: () => SavedGames.Missions(day: 7, missionID: 2));
        Missions.OnEarnPointsDuringGameplay(30);
        game.Restart();
        game.ReachHome();
        game.Clock.Advance(Day);
        game.Run(2);
        Assert.Contains("30/75", game.Texts(game.Get<DashboardMissionBar>()));

        // The eighth day has the first day's missions again, but at their full counts.
        game.Click("Dashboard/CurrentMission");
        Assert.Equal(["Draw from the open deck", "0/3"], game.Texts(game.Find("Mission1")).Take(2));
        Assert.Empty(GetSetValue.DM.ClaimedTask);

        // This midnight falls while the row's lock is opening.
        game.Clock.Advance(Day);
        Missions.LoadTodayMission();
        game.AwaitClickable("DailyMissionScreen/Close");
        Assert.Equal(MissionType.DrawFromClosedDeck, Missions.CurrentTask?._MissionType);

        // This time the test doesn't call LoadTodayMission: with the mission screen still open,
        // the running game has to notice the new day within two seconds.
        game.Clock.Advance(Day);
        game.RunUntil(() => Missions.CurrentTask?._MissionType == MissionType.PlayFullGames, timeout: 2);
        game.ReachHome();
        // A clickable bottom bar shows that no screen or input block was left behind by the day
        // changes.
        Assert.True(game.CanClick("BottomBar/DailyBonus"));
    }

    /// <summary>
    /// Records the tooltip's texts at each step and keeps the distinct ones in order of first
    /// appearance. The empty text must therefore come last: a step without text before the count
    /// began would put it first and fail the comparison.
    /// </summary>
    [Fact]
    public void TheTooltipCountsUpThenPresentsTheNextMissionAndLeaves()
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Missions(day: 2, missionID: 2, progress: 2));
        List<string> seen = [];
        game.Stepped += () => seen.Add(string.Join(" ", game.Texts(game.Get<MissionTooltip>())));
        Missions.OnRoundCompleted();
        game.Run(5);

        Assert.Equal(["Play 3 hands 2/3 80", "Play 3 hands 3/3 80", "Knock 2 times 0/2 1", ""], seen.Distinct());
        Assert.False(game.IsShown<MissionRewardScreen>());
    }

    [Fact]
    public void TheResultScreensMissionLiesUnderAPopUpOverItAndLeavesWithIt()
    {
        using var game = GameDriver.AtTable(wins: 3);
        game.EndHand(Showdown.GinAgainstTwelve);
        game.RunUntil(game.IsShown<MissionRewardScreen>, 60);

        // Position in this walk of the tree stands for drawing order, where a later node lies over
        // an earlier one.
        var order = Initializer.Instance.SelfAndDescendants().ToList();
        Assert.True(game.IsShown<MissionTooltip>());
        Assert.True(order.IndexOf(game.Get<MissionTooltip>()) < order.IndexOf(game.Get<MissionRewardScreen>()));

        game.Click("MissionRewardScreen/Close");
        game.AwaitResult();
        game.Click(game.IsShown("WinScreen/Collect") ? "WinScreen/Collect" : "WinScreen/Home");
        game.ReachHome();
        Assert.False(game.IsShown<MissionTooltip>());

        // Progress after the return home must bring the tooltip back, so leaving with the result
        // screen hasn't put it out of use.
        Missions.OnWinGame();
        game.Run(1);
        Assert.True(game.IsShown<MissionTooltip>());
    }

    /// <summary>
    /// The knock takes mission 3 from 1 to its target of 2, and its reward x1 is left waiting. Gold
    /// earned between Begin and End completes a further mission without a tooltip, and the one
    /// pop-up then lists both rewards, x1 and x90.
    /// </summary>
    [Fact]
    public void ASilentCompletionOpensOnePopUpWithEverythingThatWasWaiting()
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Missions(day: 2, missionID: 3, progress: 1));
        Missions.OnKnock(4);
        game.Run(5);

        Missions.BeginWinScreenRewardMissionProgress();
        GetSetValue.EarnGold(5000);
        Missions.EndWinScreenRewardMissionProgress();
        Missions.TryShowMissionRewardScreenOnWinScreen();
        game.Step();

        Assert.False(game.IsShown<MissionTooltip>() || Missions.HasPendingMissionRewardPopup);
        Assert.Equal(["x1", "x90"], game.Visible(game.Get<MissionRewardScreen>()).OfType<RewardTile>().Select(tile => tile.Amount.Text));
    }

    /// <summary>
    /// Gold is offered at a fifth and other kinds in full, after equal kinds are added up: 100 and
    /// 50 make 150, which offers 30. Gold 4 still offers 1, while gold 0 leaves no offer and an
    /// empty text. Kinds keep the order in which they first appear.
    /// </summary>
    [Theory]
    [InlineData("Gold 100, Magnet 1, Gold 50", "<sprite=0> x30 and <sprite=1> x1")]
    [InlineData("Gold 4", "<sprite=0> x1")]
    [InlineData("Magnet 2, Gems 4, Gold 10", "<sprite=1> x2, Gems x4 and <sprite=0> x2")]
    [InlineData("Gold 0", null)]
    public void TheAdOfferMergesRewardsByKind(string rewards, string? offer)
    {
        var merged = MissionRewardScreen.MergeSameRewardType(rewards.Split(", ").Select(text => text.Split(' '))
            .Select(words => new DailyMissionRewardPayload(Enum.Parse<RewardType>(words[0]), int.Parse(words[1]))));
        string expected = offer is null ? "" : $"Get Another {offer}\nby watching a short ad!";
        Assert.Equal(expected, MissionRewardScreen.BuildMissionRewardDescription(merged));
    }

    [Fact]
    public void TheRewardPopUpsAdPaysTheExtraOfEveryKind()
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Missions(day: 1, missionID: 2));
        var (gold, magnets) = (GetSetValue.TotalGold, Magnets);
        // Two missions are completed before the pop-up is asked for, so it holds 80 gold and 1
        // magnet together. The ad adds a fifth of the gold, 16, and 1 more magnet.
        Missions.RunOrSetMissionCompleted(Hands.Melds("2H 3H 4H"));
        Missions.OnWinRound();
        Missions.TryShowMissionRewardScreen();

        game.WatchAd("MissionRewardScreen/WatchAd");
        game.RunUntil(() => !game.IsShown<MissionRewardScreen>());
        Assert.Equal((gold + 80 + 16, magnets + 2), (GetSetValue.TotalGold, Magnets));
    }

    /// <summary>
    /// Mission 2 is claimed with the ad and pays 80 + 16 = 96 gold; mission 3 is claimed without it
    /// and pays its single magnet. Afterwards no claim button may remain.
    /// </summary>
    [Fact]
    public void MissionsThatArriveUnclaimedArePaidByHand()
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Missions(day: 1, missionID: 4, progress: 1));
        var (gold, magnets) = (GetSetValue.TotalGold, Magnets);
        SavedGames.UnclaimedMission(2);
        SavedGames.UnclaimedMission(3);
        game.Click("Dashboard/Missions");

        game.Click("Mission2/Claim");
        game.WatchAd("MissionClaimPanel/WatchAd");
        game.Click("MissionClaimPanel/Collect");
        game.Click("Mission3/Claim");
        game.Click("MissionClaimPanel/Collect");

        Assert.Equal((gold + 96, magnets + 1), (GetSetValue.TotalGold, Magnets));
        Assert.False(game.IsShown("Claim"));
        game.ReachHome();
        Assert.True(game.CanClick("BottomBar/DailyBonus"));
    }

    /// <summary>
    /// Opening the claim panel must not use up the claim, as the game is restarted with it open and
    /// it has to open again. Collected after midnight, it still pays the magnet, but the new day's
    /// claimed list stays empty.
    /// </summary>
    [Fact]
    public void AnOpenClaimSurvivesAQuitAndMidnightWithoutMarkingTomorrowsMission()
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Missions(day: 1, missionID: 4, progress: 1));
        int magnets = Magnets;
        SavedGames.UnclaimedMission(3);
        OpenClaim();
        game.Restart();
        game.ReachHome();
        OpenClaim();

        game.Clock.Advance(Day);
        game.Run(1.1f);
        game.Click("MissionClaimPanel/Collect");

        Assert.Equal(magnets + 1, Magnets);
        Assert.Empty(GetSetValue.DM.ClaimedTask);

        void OpenClaim()
        {
            game.Click("Dashboard/Missions");
            game.Click("Mission3/Claim");
            game.AwaitClickable("MissionClaimPanel/Collect");
        }
    }
}
