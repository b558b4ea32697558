/*
 * Checks the values that GetSetValue keeps for the player: how they are limited, where they are
 * stored and which events tell of them. Handlers made by Hear write what they receive into the
 * shared _heard list, so a test can compare content, number and order of events in one go.
 * Restarting the FreshStore between setting and reading shows that a value comes from the store
 * and not from memory. Handlers are added after the setup where the setup's own events must not be
 * heard.
 */
using System.Text.Json.Nodes;

namespace Tolvane.Tests.Profile;

public sealed class GetSetValueTests
{
    private readonly FreshStore _store = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void InitDeliversTheLoadedValuesOnceAndInOrder()
    {
        (GetSetValue.TotalGems, GetSetValue.UserName, GetSetValue.AvatarIndex) = (5, "Ada", 2);
        // Earning raises both the balance and the total ever earned, while spending lowers the
        // balance alone: 30 earned less 10 gives "gold 20" and "earned 30".
        GetSetValue.EarnGold(30);
        GetSetValue.TotalGold -= 10;
        StreakStats.RecordMatchResult(won: true);
        _store.Restart();
        // Empties the streak in memory, so that "level 2" can only come from what Init loads.
        GetSetValue.GamePlayStreak = new Streak();

        // The handlers are added in exactly the reverse of the expected order, so the order heard
        // is the one in which Init raises the events.
        GetSetValue.OnMusicVolumeUpdate += Hear<float>("music");
        GetSetValue.OnSoundVolumeUpdate += Hear<float>("sound");
        GetSetValue.OnWinStreakUpdate += () => _heard.Add($"level {GetSetValue.GamePlayStreak.Level}");
        GetSetValue.OnProfileAvatarIndexUpdate += Hear<int>("avatar");
        GetSetValue.OnUserNameUpdate += Hear<string>("name");
        GetSetValue.OnTotalGoldEarned += Hear<int>("earned");
        GetSetValue.OnGoldUpdate += Hear<int>("gold");
        GetSetValue.OnGemsUpdate += Hear<int>("gems");
        GetSetValue.Init();

        Assert.Equal(["gems 5", "gold 20", "earned 30", "name Ada", "avatar 2", "level 2", "sound 1", "music 0.3"], _heard);
    }

    [Fact]
    public void ASubscriberThatThrowsStopsNeitherTheOthersNorTheGrant()
    {
        // The throwing handler comes first on purpose: a plain event call would end there and
        // never reach the second one.
        GetSetValue.OnGoldUpdate += _ => throw new InvalidOperationException("broken screen");
        GetSetValue.OnGoldUpdate += Hear<int>("gold");

        GetSetValue.EarnGold(10);

        Assert.Equal(["gold 10"], _heard);
        Assert.Equal(10, GetSetValue.TotalGoldEarn);
        Assert.Contains("broken screen", Assert.Single(_store.Problems));
    }

    [Fact]
    public void AnAvatarIndexOutOfRangeShowsTheNearestPicture()
    {
        var pictures = new List<Sprite>();
        GetSetValue.OnProfileAvatarUpdate += pictures.Add;

        // The male pictures come first and the female ones follow, so the number of male pictures
        // is the index of the first female one. -1 goes to the very first picture and 999 to the
        // very last.
        foreach (int index in new[] { -1, Art.MaleAvatars.Count, 999 })
            GetSetValue.AvatarIndex = index;

        Assert.Equal([Art.MaleAvatars[0], Art.FemaleAvatars[0], Art.FemaleAvatars[^1]], pictures);
    }

    [Theory]
    [InlineData(1.7f, 1f, 1f)]
    [InlineData(0.4f, 0.4f, 0.4f)]
    [InlineData(-0.2f, 0f, 0.6f)]
    [InlineData(float.NaN, 0f, 0.6f)]
    public void VolumesAreClampedAndRememberTheLastAudibleLevel(float set, float stored, float previous)
    {
        // Gives both volumes an audible level to remember. Setting -0.2 or NaN then stores 0 and
        // keeps 0.6 as the previous level, while 1.7 becomes 1 for both.
        GetSetValue.SoundVolume = GetSetValue.MusicVolume = 0.6f;
        GetSetValue.OnSoundVolumeUpdate += Hear<float>("sound");

        GetSetValue.SoundVolume = GetSetValue.MusicVolume = set;
        _store.Restart();

        Assert.Equal([$"sound {stored}"], _heard);
        Assert.Equal((stored, previous), (GetSetValue.SoundVolume, GetSetValue.SoundPrevVolume));
        Assert.Equal((stored, previous), (GetSetValue.MusicVolume, GetSetValue.MusicPrevVolume));
    }

    [Theory]
    [InlineData(NormalPowerType.Exchange, 2)]
    [InlineData(NormalPowerType.Joker, 1)]
    [InlineData(NormalPowerType.Magnet, 4)]
    [InlineData(NormalPowerType.Freeze, 3)]
    [InlineData(NormalPowerType.StopTurn, 5)]
    [InlineData(NormalPowerType.PickCard, 6)]
    public void NormalPowerCountsUseOtherSlotsThanTheirTimers(NormalPowerType power, int countSlot)
    {
        // The labels follow the names of the enum and not those of the events, so that the
        // expected text can be built from the power itself.
        GetSetValue.OnExchangeUpdate += Hear<int>("Exchange");
        GetSetValue.OnJokerUpdate += Hear<int>("Joker");
        GetSetValue.OnMagnetUpdate += Hear<int>("Magnet");
        GetSetValue.OnFreezeUpdate += Hear<int>("Freeze");
        GetSetValue.OnExtraTurnUpdate += Hear<int>("StopTurn");
        GetSetValue.OnPeekUpdate += Hear<int>("PickCard");
        int index = (int)power - 1;

        // A fresh count is 1, so adding 4 gives 5.
        GetSetValue.NormalPowerIncrementCount(index, 4);
        GetSetValue.SetNormalPowerInfiniteUntilTicks(index, long.MaxValue);

        JsonNode stored = JsonNode.Parse(Prefs.GetString("UserProfileData"))!["_NormalPowerData"]!;
        // Counts and timers number their slots differently: the timer uses index + 1, the count
        // the slot given by the case. Using one numbering for both would credit another power.
        Assert.Equal((5, long.MaxValue), ((int)stored[$"_Power{countSlot}Count"]!, (long)stored[$"_Power{index + 1}InfiniteUntilTicks"]!));
        Assert.Equal((5, long.MaxValue), (GetSetValue.GetNormalPowerCount(index), GetSetValue.GetNormalPowerInfiniteUntilTicks(index)));
        Assert.Equal([$"{power} 5"], _heard);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void AnIndexThatNamesNothingChangesNothing(int index)
    {
        GetSetValue.NormalPowerIncrementCount(index, 1);
        GetSetValue.SuperPowerIncrementCount(index, 1);
        GetSetValue.SetNormalPowerInfiniteUntilTicks(index, 1);
        GetSetValue.SetPowerInfiniteUntilTicks(index, 1);
        GetSetValue.IncrementUpgradeCount(index);

        // Not even an unchanged value may be written, as that would mark the store as changed.
        Assert.False(Prefs.HasChanges);
        Assert.Equal((0, 0), (GetSetValue.GetNormalPowerInfiniteUntilTicks(index), GetSetValue.GetPowerInfiniteUntilTicks(index)));
    }

    [Fact]
    public void TheAdCooldownNeverStartsInThePastAndIsOnlyAnnouncedWhenItChanges()
    {
        // Records the seconds left at the moment of the event, not the absolute time.
        GetSetValue.OnRewardedCooldownChanged += () => _heard.Add($"{GetSetValue.RewardedAdReadyUnix - DayClock.NowUnix()}");

        // -5 is raised to 0 and announced. The following 0 gives the same time again and stays
        // silent, so only "0" and "60" are heard.
        GetSetValue.StartRewardedAdCooldown(-5);
        GetSetValue.StartRewardedAdCooldown(0);
        GetSetValue.StartRewardedAdCooldown(60);

        Assert.Equal(["0", "60"], _heard);
    }

    [Fact]
    public void APowerClaimLastsUntilMidnightForThatPowerAlone()
    {
        GetSetValue.MarkNeedPowerClaimedByVideo(isSuper: true, 1);

        // The stored value is the number of the day, under a key made from the kind and the index
        // of the power.
        Assert.Equal(19723, Prefs.GetInt("NeedPowerClaimDay_True_1"));
        Assert.True(GetSetValue.IsNeedPowerClaimedToday(true, 1));
        Assert.False(GetSetValue.IsNeedPowerClaimedToday(false, 1) || GetSetValue.IsNeedPowerClaimedToday(true, 2));
        // The test clock starts at noon, so twelve hours reach midnight and end the claim.
        _store.Clock.Advance(TimeSpan.FromHours(12));
        Assert.False(GetSetValue.IsNeedPowerClaimedToday(true, 1));
    }

    [Fact]
    public void MissionsMoveFromDoneToClaimedUntilTheyAreReset()
    {
        GetSetValue.AddInDoneButNotClaimedTaskList(1);
        GetSetValue.AddInDoneButNotClaimedTaskList(2);
        GetSetValue.CurrentMissionID = 3;
        // Claiming must also take mission 1 off the done list, or its state would read
        // "claimeddone".
        GetSetValue.AddClaimedTaskList(1);
        _store.Restart();
        Assert.Equal(["claimed", "done", "running"], MissionStates());

        GetSetValue.ResetMissionData();
        _store.Restart();
        // After the reset mission 1 is the running one again, and the others have no state.
        Assert.Equal(["running", "", ""], MissionStates());

        // Joins the states instead of choosing one, so a mission that is in two at once is
        // noticed.
        static IEnumerable<string> MissionStates() => Enumerable.Range(1, 3).Select(id =>
            (GetSetValue.IsMissionClaimed(id) ? "claimed" : "")
            + (GetSetValue.IsMissionDoneButNotClaimed(id) ? "done" : "")
            + (GetSetValue.IsMissionInProgress(id) ? "running" : ""));
    }

    private Action<T> Hear<T>(string name) => value => _heard.Add($"{name} {value}");
}
