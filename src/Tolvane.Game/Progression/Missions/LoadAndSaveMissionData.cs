namespace Tolvane.Progression.Missions;

/// <summary>Runs the day's five missions, one after another: loads the set, counts progress and pays each completion at once.</summary>
public sealed partial class LoadAndSaveMissionData : GameNode
{
    private readonly DashboardMissionBar m_dashboardMissionBar = new();
    private DayMission? m_currentDayMissions;
    private MissionBar? m_currentMissionBar;
    private Routine? _unlockFlow;
    private bool m_hasOpenedNewMission;
    private bool m_pendingReload;

    public LoadAndSaveMissionData()
    {
        // Below the home screen's top bar, so that it hides no balance there.
        var homeLane = Add(new ToastLane().At(Anchor.Top, 0, -Dashboard.TopBarHeight));

        // The lane of the frontmost screen that shows: the home screen's lies under the village and the table.
        m_tooltip = homeLane.Add(new MissionTooltip(() =>
            m_gamePlayScreen.IsVisible ? m_playingManager.ToastLane : m_villageView.IsVisible ? m_villageView.ToastLane : homeLane));
    }

    /// <summary>The mission that counts; null while missions are locked and once the day's are done.</summary>
    public MissionData? CurrentTask => m_currentMissionBar?.CurrentTask;

    internal IReadOnlyList<DayMission> m_dailyMissions { get; set; } = DayMission.Authored;

    private static DailyMissionScreen m_dailyMissionScreen => Screen<DailyMissionScreen>();

    private bool m_isUnlockAnimating => _unlockFlow is { IsDone: false };

    public void Init()
    {
        m_dashboardMissionBar.Ticked += RefreshDashboardMissionBar;
        m_dashboard.m_missionBarRect.Add(m_dashboardMissionBar);
        GetSetValue.OnWinStreakUpdate += LoadTodayMission;
    }

    /// <summary>Forgets the previous account. Publishing the new one's match history loads its missions.</summary>
    public void DataAfterLoadAgain()
    {
        ForceStopUnlockAnimation();
        m_currentMissionBar = null;
        m_currentDayMissions = null;
        m_pendingCompletedMissionRewards.Clear();
    }

    /// <summary>The only place where a new day wipes the progress: until it is called, yesterday's missions go on counting.</summary>
    public void LoadTodayMission()
    {
        if (!MissionRules.IsUnlocked) return;
        EnsureFirstDayExists();
        if (GetSetValue.DailyMissionLastLoadedOrdinal != DayClock.TodayOrdinal())
        {
            ResetMissionBarData();
            GetSetValue.DailyMissionLastLoadedOrdinal = DayClock.TodayOrdinal();
        }

        // The rows must not change under a lock that is opening.
        if (m_isUnlockAnimating) m_pendingReload = true;
        else ApplyLoadData();
        m_urlRequester.SyncDailyMissionToServer();
    }

    /// <summary>Brings the rows, and everything else that shows the missions, in line with the saved state.</summary>
    public void SetMissionBarUI()
    {
        if (m_currentDayMissions is null) return;
        var rows = m_dailyMissionScreen.m_missionBars;
        foreach (var (row, mission) in rows.Zip(m_currentDayMissions._DayMissionData)) row.SetMissionData(mission);
        m_currentMissionBar = rows.ElementAtOrDefault(GetSetValue.CurrentMissionID - 1);

        if (GetSetValue.CurrentMissionProgressCount <= 0 && GetSetValue.DailyMissionStartTotalGamePlayed <= 0)
            ResetMissionStartGameCounter();
        if (m_dailyMissionScreen.Active) OpenNewMissionAnimation();
        m_bottomBar.IndicatorShowHide();
        RefreshDashboardMissionBar(DayClock.RemainingUntilNextMidnight());
        m_notifications.CheckDailyMissionRewardUnclaimed = static () => GetSetValue.DM.DoneButNotClaimedTask.Count > 0;
        m_notifications.CheckAnyDailyMissionIncomplete = static () => GetSetValue.CurrentMissionID <= MissionRules.MissionsPerDay;
        m_urlRequester.SyncDailyMissionToServer();
    }

    private static void EnsureFirstDayExists()
    {
        if (GetSetValue.DailyMissionFirstDayOrdinal < 0) GetSetValue.DailyMissionFirstDayOrdinal = DayClock.TodayOrdinal();
        if (GetSetValue.DailyMissionLastLoadedOrdinal < 0) GetSetValue.DailyMissionLastLoadedOrdinal = DayClock.TodayOrdinal();
    }

    private static void ResetMissionStartGameCounter() =>
        GetSetValue.DailyMissionStartTotalGamePlayed = GetSetValue.GamePlayStreak.TotalGamePlayed;

    private void ResetMissionBarData()
    {
        m_currentMissionBar = null;
        m_hasOpenedNewMission = false;
        GetSetValue.ResetMissionData();
        ResetMissionStartGameCounter();
    }

    private void ApplyLoadData()
    {
        m_pendingReload = false;
        m_currentDayMissions = m_dailyMissions[MissionRules.DaySetIndex];
        SetMissionBarUI();
    }

    /// <summary>Advances the current mission by at least one.</summary>
    private void Progress(int amount)
    {
        if (m_currentMissionBar is not { CurrentTask: { } task, BarMissionID: var id }) return;
        int required = MissionRules.GetMissionRequiredCount(id, task);
        int before = GetSetValue.CurrentMissionProgressCount;
        int after = GetSetValue.CurrentMissionProgressCount = (int)Math.Clamp((long)before + Math.Max(amount, 1), 0, required);

        if (after == required) CurrentMissionIsDoneWithoutTooltip(id, task);
        SetMissionBarUI();

        if (!m_silentMissionProgressFromWinScreenReward) m_tooltip.ShowProgress(task, id, before, after, next: CurrentTask);
        else if (after == required) TryShowMissionRewardScreenOnWinScreen();
    }

    private void CurrentMissionIsDoneWithoutTooltip(int id, MissionData task)
    {
        var reward = MissionRules.BuildMissionRewardPayload(id);
        MissionRules.CreditMissionReward(reward);
        m_pendingCompletedMissionRewards.Add(reward);
        if (!GetSetValue.IsMissionClaimed(id)) GetSetValue.AddClaimedTaskList(id);
        int played = MissionRules.GetHowManyGamePlayedForCurrentMission(task._MissionType);
        m_urlRequester.SendDailyMissionEvent(MissionRules.GetServerTaskNumber(id).ToString(), played.ToString());

        GetSetValue.CurrentMissionID++;
        GetSetValue.CurrentMissionProgressCount = 0;
        ResetMissionStartGameCounter();
        m_hasOpenedNewMission = false;
        Reset();
    }

    private void RefreshDashboardMissionBar(TimeSpan remaining)
    {
        if (!MissionRules.IsUnlocked || m_currentDayMissions is null)
            m_dashboardMissionBar.SetDashboardMissionLevelLocked();
        else if (m_currentDayMissions.ById(GetSetValue.CurrentMissionID) is { } mission)
            m_dashboardMissionBar.SetDashboardCurrentMission(GetSetValue.CurrentMissionID, mission, remaining);
        else
            m_dashboardMissionBar.SetDashboardAllMissionCompleted(remaining);
    }

    /// <summary>Opens the lock of a mission that has not been started, the first time its row is seen.</summary>
    private void OpenNewMissionAnimation()
    {
        if (m_isUnlockAnimating || m_hasOpenedNewMission || m_currentMissionBar is null) return;
        if (GetSetValue.CurrentMissionProgressCount > 0) return;
        m_hasOpenedNewMission = true;
        _unlockFlow = StartRoutine(OpenNewMissionAnimationFlow(m_currentMissionBar));
    }

    private IEnumerator OpenNewMissionAnimationFlow(MissionBar row)
    {
        m_dailyMissionScreen.Interactable = m_bottomBar.Interactable = false;
        try
        {
            yield return row.UnlockAnimation();
        }
        finally
        {
            row.ResetAnimation();
            m_dailyMissionScreen.Interactable = m_bottomBar.Interactable = true;
        }

        _unlockFlow = null;
        if (m_pendingReload) ApplyLoadData();
    }

    private void ForceStopUnlockAnimation()
    {
        _unlockFlow?.Stop();
        m_hasOpenedNewMission = m_pendingReload = false;
    }
}
