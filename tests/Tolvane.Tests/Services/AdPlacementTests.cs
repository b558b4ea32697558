/*
 * Plays through every listed ad button and checks that a skipped ad pays nothing, while a watched
 * one pays once however often the button is clicked. Placements maps each reported source to its
 * button, the expected gain and a way to bring the game there. The single theory runs the same
 * steps for each: it takes stock with Holdings, skips, clicks repeatedly, watches, and compares
 * the gain, the counter and the reports. The helpers at the end set up the screens.
 */
using Tolvane.Local.Ads;
using Tolvane.Tests.TableScreens.Powers;

namespace Tolvane.Tests.Services;

/// <summary>Every button in the game that offers something for an ad, under the source that it is reported as.</summary>
public sealed class AdPlacementTests
{
    /// <summary>
    /// These ten cards hold no meld, unlike the other redeal hand, which opens with 2C 3C 4C and is
    /// reported under a different source.
    /// </summary>
    private const string Hopeless = "2C 5C 9C 3D 8D QD AH 6H JH 3S";

    /// <summary>The one placement that is counted but not reported.</summary>
    private const string Unreported = "Mission reward";

    /// <summary>
    /// The keys are compared with the reported text character by character, so their spelling must
    /// match the game's. The patterns are anchored at both ends, so any additional gain fails too.
    /// </summary>
    private static readonly Dictionary<string, Placement> Placements = new()
    {
        ["Dashboard Nomral Watch Video"] = new("BottomBar/WatchAd", "^(100 Gold|([1-9]|10) Gems)$", () => GameDriver.AtHome()),
        ["Welcome Bonus 2x Claim"] = new("WelcomeBonusScreen/WatchAd", "^600 Gold, 200 Gems$", GameDriver.AtWelcomeBonus),
        ["Daily bonus extra 20%"] = new("DailyBonusScreen/WatchAd", "^60 Gems$", () => GameDriver.AtDailyBonus("x")),
        ["Daily Bonus Recover Day 2"] = new("Day2/Recover", "^30 Gems$", () => GameDriver.AtDailyBonus("x-x")),
        ["Streak Bonus Extra"] = new("StreakPanel/WatchAd", @"^(12000 Gold|1000 Gems)(, 2 \w+){6}$", AtStreakBundle, "StreakPanel/Collect"),
        ["Daily Mission 20%"] = new("MissionClaimPanel/WatchAd", "^96 Gold$", AtMissionClaim, "MissionClaimPanel/Collect"),
        [Unreported] = new("MissionRewardScreen/WatchAd", "^16 Gold$", AtMissionReward),
        ["Win Screen 20%"] = new("WinPanel/WatchAd", "^100 Gold, 5 Gems$", () => AtResult(won: true, gums: 0)),
        ["Loss Gold Claim"] = new("FailPanel/WatchAd", "^100 Gold$", () => AtResult(won: false, gums: 0)),
        ["Bubble Gum Claim"] = new("FailPanel/WatchAd", "^100 Gold, 3 Gums$", () => AtResult(won: false, gums: 3)),
        ["Village update 20%"] = new("VillageCompletedScreen/WatchAd", "^1 Exchange, 1 Joker$", AtFinishedVillage),
        ["Super Power Claim"] = new("NeedPowerScreen/WatchAd", "^1 LayoffBlock$", WantingASuperPower),
        ["Power Bottom Claim"] = new("NeedPowerScreen/WatchAd", "^1 PowerUses$", () => WantingAPower(fromList: false)),
        ["Power List Claim"] = new("NeedPowerScreen/WatchAd", "^1 PowerUses$", () => WantingAPower(fromList: true)),
        ["Auto Power Claim"] = new("PowerSuggestion/WatchAd", "^1 PowerUses$", AtPowerSuggestion),
        ["Re - Deal Card Video Watch"] = new("Redeal/WatchAd", "^1 Redeals$", () => Dealt(Hopeless)),
        ["Re - Deal Unmelded Card Video Watch"] = new("Redeal/WatchAd", "^1 Redeals$", () => Dealt("2C 3C 4C 3D 8D QD AH 6H JH 3S")),
    };

    /// <summary>
    /// Only the names are handed to the theory, and the test looks up the placement itself.
    /// </summary>
    public static TheoryData<string> Sources => [.. Placements.Keys];

    [Theory]
    [MemberData(nameof(Sources))]
    public void ASkippedAdPaysNothingAndAHammeredButtonPaysOnce(string source)
    {
        var (button, pays, reach, collect) = Placements[source];
        using var game = reach();
        game.AwaitClickable(button);
        // Stock is taken after the screen is reached, because getting there can itself change what
        // the player holds.
        var before = Holdings(game);

        game.SkipAd(button);
        game.Run(1);
        // The second of running gives a wrongly granted reward time to arrive before the check.
        Assert.Equal(("", 0), (GainSince(before, game), GetSetValue.VideoWatchCounter));

        // The spot is worked out once, so that the remaining clicks land on it even after the
        // first has raised the ad.
        Vector2 aim = game.AimAt(game.Find(button)) ?? throw game.Failure("The button did not come back");
        for (int click = 0; click < 10; click++) game.ClickAt(aim);

        // Long enough for every countdown beneath the ad to run out.
        game.Run(12);
        // Finishes a single ad. Had the ten clicks queued another, the loop below would find it on
        // screen.
        game.WatchAd();
        // Tries for some four seconds more, clicking whenever the button accepts it, and no round
        // may bring up a new ad.
        for (int click = 0; click < 20; click++, game.Run(0.2f))
        {
            if (game.CanClick(button)) game.Click(button);
            Assert.False(game.IsShown<AdPlaceholder>());
        }

        // Where the ad only raises a reward, the gain has to be read after this click.
        if (collect is not null) game.Click(collect);
        Assert.Matches(pays, GainSince(before, game));
        Assert.Equal(1, GetSetValue.VideoWatchCounter);

        string[] reported = source == Unreported ? [] : [source];
        // Whole lists are compared, so a second report of the same source fails just as a missing
        // one does. The server message and the analytics event are checked separately.
        Assert.Equal(reported, game.Sent("WatchVideoTracking").Select(body => $"{body["source"]}"));
        Assert.Equal(reported, game.Analytics.Where(sent => sent.Name == "WatchVideoSource").Select(sent => $"{sent.Parameters[0].Value}"));
    }

    /// <summary>
    /// The last two entries count messages sent rather than goods held, so that using a power or
    /// getting a redeal shows up as a gain like the others.
    /// </summary>
    private static (string Name, int Count)[] Holdings(GameDriver game) =>
    [
        ("Gold", GetSetValue.TotalGold), ("Gems", GetSetValue.TotalGems), ("Gums", PrefrenceManager.getsetbubble),
        .. PowerCatalog.Normal.Concat(PowerCatalog.Super).Select(power => (power.Name, power.Stock)),
        ("PowerUses", game.Sent("playingPowerEvent").Count), ("Redeals", game.Sent("reDealTracing").Count),
    ];

    /// <summary>
    /// Pairs the two snapshots by position, which relies on Holdings keeping its order. Unchanged
    /// items are left out, so no gain at all gives an empty string.
    /// </summary>
    private static string GainSince((string Name, int Count)[] before, GameDriver game) => string.Join(", ",
        Holdings(game).Zip(before, (now, then) => (now.Name, Gain: now.Count - then.Count))
            .Where(item => item.Gain != 0).Select(item => $"{item.Gain} {item.Name}"));

    /// <summary>
    /// Collecting the daily bonus after six marked days is what leads to the streak panel.
    /// </summary>
    private static GameDriver AtStreakBundle() => GameDriver.AtDailyBonus("xxxxxx").After(game => game.Click("DailyBonusScreen/Collect"));

    /// <summary>
    /// The mission is made claimable before the mission screen is opened and its claim button
    /// clicked.
    /// </summary>
    private static GameDriver AtMissionClaim() => GameDriver.AtHome(saved: () => SavedGames.Missions(day: 1, missionID: 4)).After(game =>
    {
        SavedGames.UnclaimedMission(2);
        game.Click("Dashboard/Missions");
        game.Click("Mission2/Claim");
    });

    /// <summary>
    /// Completes the mission through its data object with one meld of hearts and then asks for the
    /// reward screen, without playing a round.
    /// </summary>
    private static GameDriver AtMissionReward() => GameDriver.AtHome(saved: () => SavedGames.Missions(day: 1, missionID: 2)).After(game =>
    {
        game.Game._LoadAndSaveMissionData.RunOrSetMissionCompleted(Hands.Melds("2H 3H 4H"));
        game.Game._LoadAndSaveMissionData.TryShowMissionRewardScreen();
    });

    /// <summary>
    /// The gum reward is set before the result is shown. After a loss it decides the source: none
    /// gives the gold claim, three give the gum claim and add gums to the payout.
    /// </summary>
    private static GameDriver AtResult(bool won, int gums) => GameDriver.AtHome().After(game =>
    {
        game.Get<WinScreen>().m_winBubbleReward = gums;
        game.Get<WinScreen>().IsWinOrFail(won);
    });

    private static GameDriver AtFinishedVillage() => GameDriver.InVillage(0, [6, 6, 6, 6, 5], 9999).After(game => game.FinishVillage());

    /// <summary>
    /// With no stock of the power, clicking it leads to the screen that offers one for an ad.
    /// </summary>
    private static GameDriver WantingASuperPower() => GameDriver.AtHome(wins: 12, saved: EmptyPockets).After(game =>
    {
        game.Click("Dashboard/Play");
        game.Click("PowerScreen/LayoffBlock");
    });

    /// <summary>
    /// Both ways of clicking end at the same screen and pay the same, but each is reported under
    /// its own source.
    /// </summary>
    private static GameDriver WantingAPower(bool fromList) =>
        PowerTable.Charged(EmptyPockets).After(game => game.ClickPower(NormalPowerType.Joker, fromList));

    /// <summary>
    /// The difficulty is set before the turns are wasted, so that it applies to all of them while
    /// the suggestion is awaited.
    /// </summary>
    private static GameDriver AtPowerSuggestion() => Dealt(Hopeless).After(game =>
    {
        game.Table._DifficultyLevel = DifficultyLevel.Medium;
        new ScriptedPlayer(game).WasteTurnsUntilPowerIsSuggested();
    });

    /// <summary>
    /// The first hand is the player's and varies by case, while the opposing hand and the stock
    /// card stay fixed.
    /// </summary>
    private static GameDriver Dealt(string hand) =>
        GameDriver.AtTable(5, saved: EmptyPockets).After(game => game.DealHands(hand, "KH KD 9H 7D 6C 4H 2S 10C QC 5D", stock: "10S"));

    private static void EmptyPockets()
    {
        // Clears gems as well as powers but leaves gold alone. Adding the negative of a power's
        // own stock brings it to exactly zero, whatever the saved game held.
        GetSetValue.TotalGems = 0;
        foreach (var power in PowerCatalog.Normal.Concat(PowerCatalog.Super)) power.AddStock(-power.Stock);
    }

    /// <param name="Pays">A pattern for all that the player gains.</param>
    /// <param name="Collect">The button that takes a reward which the ad only raises.</param>
    private sealed record Placement(string Button, string Pays, Func<GameDriver> Reach, string? Collect = null);
}
