using static Tolvane.Events.EventSchedule;

namespace Tolvane.Events;

/// <summary>
/// Runs the live events by the clock: starts and ends their phases, and keeps their buttons and timers up to date.
/// It remembers nothing itself; its state is <see cref="GetSetPrefs"/>.
/// </summary>
public sealed class EventCycleManager : GameNode
{
    private const int startLevel = 2;
    private const long TIME_JUMP_THRESHOLD_SECONDS = 120;

    private Routine? _loop;

    public static EventCycleManager Instance => m_eventCycleManager;

    public static EventPhase GetCurrentEventPhase() => (EventPhase)GetSetPrefs.ActiveEventType;

    /// <summary>The events of the stored phase, even when its time is up.</summary>
    public static IReadOnlyList<GameEventType> GetActiveEvents() => EventsOf(GetCurrentEventPhase());

    public static bool IsEventActive(GameEventType ev) => GetActiveEvents().Contains(ev) && GetRemainingForCurrent() > 0;

    public static long GetRemainingForCurrent() => GetSetPrefs.GetActiveEventRemaining(eventDurationSeconds);

    public static long GetRemainingCooldownSeconds() => GetSetPrefs.GetCooldownRemaining(interEventDelaySeconds);

    public void Init() => ResumeOrStart(afterLogin: true);

    /// <summary>Starts the very first phase, once per account.</summary>
    public void TryStartByLevelIfNeeded(int playerLevel)
    {
        if (playerLevel < startLevel || GetSetPrefs.TriggeredForLevel18) return;

        StartPhase(EventPhase.Fruit_Roll);
        GetSetPrefs.TriggeredForLevel18 = true;
        GetSetPrefs.Save();
    }

    /// <summary>Starts a phase now, with both its events from their beginning.</summary>
    public void StartPhase(EventPhase phase)
    {
        var before = GetSetPrefs.Record;
        var lastFinished = before.Phase == EventPhase.None ? before.LastFinished : before.Phase;
        GetSetPrefs.Record = CycleRecord.Running(phase, DayClock.NowUnix(), lastFinished);
        ResetPlayGameCounterOnceForActiveEvent();
        CallManagerPhaseOpen(phase);
        RestartLoop();
    }

    public void ClearAllState()
    {
        GetSetPrefs.ClearAll();
        RestartLoop();
    }

    private static EventPanel ManagerOf(GameEventType type) => type switch
    {
        GameEventType.Fruit => FruitMarketManager.Instance,
        GameEventType.RollDice => RollDiceManager.Instance,
        _ => BubbleGumManager.Instance,
    };

    private static void CallManagerPhaseOpen(EventPhase phase)
    {
        try
        {
            foreach (var type in EventsOf(phase)) ManagerOf(type).OnStartEvent();
        }
        catch (Exception e)
        {
            Log.Warning(e.ToString());
        }
    }

    private static void ResetPlayGameCounterOnceForActiveEvent()
    {
        var record = GetSetPrefs.Record;
        if (record.State != CycleState.InEvent || record.PhaseId == GetSetPrefs.LastCounterResetEventId) return;

        foreach (var type in EventsOf(record.Phase)) ManagerOf(type).GamesPlayed = 0;
        GetSetPrefs.LastCounterResetEventId = record.PhaseId;
        GetSetPrefs.Save();
    }

    private static void UpdateAllUI()
    {
        long remaining = GetRemainingForCurrent();
        var buttons = m_dashboard.EventButtons;

        // By index: this runs every second, and a foreach over the interface would allocate.
        for (int i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            button.Active = IsEventActive(button.Event);
            long left = button.Active ? remaining : 0;
            button.Caption.ShowNumber(left, TimeText.Adaptive);
            ManagerOf(button.Event).TimerText.ShowNumber(left, TimeText.Adaptive);
        }
    }

    /// <summary>Catches up with the clock. A phase that began meanwhile carries its events' old progress on.</summary>
    private void ResumeOrStart(bool afterLogin)
    {
        var before = GetSetPrefs.Record;
        var now = ReconcileStateByElapsed(before, DayClock.NowUnix());
        if (now.State != CycleState.Idle || now != before) GetSetPrefs.Record = now;
        ResetPlayGameCounterOnceForActiveEvent();
        if (Advance()) return;

        RestartLoop();

        // The other two boards are loaded when they are opened. A market that is being played must not be disturbed.
        if ((afterLogin || now != before) && IsEventActive(GameEventType.Fruit)) FruitMarketManager.Instance.StartInit();
    }

    /// <summary>Ends a phase or a cooldown whose time is up, and says whether that started a phase.</summary>
    private bool Advance()
    {
        var record = GetSetPrefs.Record;
        if (record.State == CycleState.InEvent && GetRemainingForCurrent() <= 0)
            GetSetPrefs.Record = CycleRecord.CoolingDown(DayClock.NowUnix(), record.Phase);

        if (record.State != CycleState.InCooldown || GetRemainingCooldownSeconds() > 0) return false;

        StartPhase(GetNextPhase(record.LastFinished));
        return true;
    }

    private void RestartLoop()
    {
        _loop?.Stop();
        _loop = GetSetPrefs.Record.State == CycleState.Idle ? null : StartRoutine(LoopCR());
        UpdateAllUI();
    }

    private IEnumerator LoopCR()
    {
        // Measured from the loop's start, so a steady run also checks itself against the clock every two minutes.
        long lastCheckedNowUnix = DayClock.NowUnix();
        while (true)
        {
            yield return Key.Wait1;
            if (Math.Abs(DayClock.NowUnix() - lastCheckedNowUnix) > TIME_JUMP_THRESHOLD_SECONDS) ResumeOrStart(afterLogin: false);
            else if (!Advance()) UpdateAllUI();
        }
    }
}
