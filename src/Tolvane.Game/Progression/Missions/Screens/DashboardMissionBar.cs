/*
 * Shows one of three states on the home screen: locked, a running mission with its countdown, or
 * everything complete with the wait for the next set. It does not choose the state itself: while
 * enabled it passes DayClock's ticks on through Ticked, and the public setters select what is
 * seen. Each setter goes through ShowOnly, which leaves a single state node active.
 */
namespace Tolvane.Progression.Missions.Screens;

/// <summary>The home screen's view of the current mission. A click opens the missions screen.</summary>
public sealed class DashboardMissionBar : Button
{
    /// <summary>How far its countdown hangs below it, clock included.</summary>
    public const float Overhang = TimerDrop + TimerHeight;

    /// <summary>
    /// Overhang adds the last two, 6 + 46 = 52, which is the room a layout has to leave beneath the
    /// bar.
    /// </summary>
    private const float BarWidth = 680, BarHeight = 150, TimerDrop = 6, TimerHeight = 46;

    private readonly MissionCard m_inProgressGO;
    private readonly Node m_lockGO, m_nextMissionUnlockGO;
    private readonly Label m_runningMissionTimerTXT, m_nextMissionTimerTXT;

    public DashboardMissionBar() : base("CurrentMission")
    {
        var timer = Kit.Timer(216, TimerHeight).At(Anchor.Bottom, 0, -TimerDrop);
        m_runningMissionTimerTXT = timer.Label;
        m_nextMissionTimerTXT = Kit.Label("", Theme.LightNote);

        this.Fill().OnClick(() => ViewManager.ShowOverlay<DailyMissionScreen>()).With(
            m_inProgressGO = new MissionCard(BarWidth, BarHeight).With(timer),
            m_lockGO = Notice(Kit.Icon(Art.Padlock, 100), "Daily Missions", Kit.Label("Win a match to unlock", Theme.LightNote)),
            m_nextMissionUnlockGO = Notice(Kit.Icon(Art.Trophy, 104), "All missions complete!", m_nextMissionTimerTXT));
        // Leaves a single state active from the start, before any mission has been set.
        SetDashboardMissionLevelLocked();
    }

    /// <summary>Raised with the time left in the day as the bar comes into sight and once a second while it is seen.</summary>
    public event Action<TimeSpan>? Ticked;

    public void SetDashboardMissionLevelLocked() => ShowOnly(m_lockGO);

    /// <summary>
    /// The data must be that of missionID, because the card works out the reward and the goal from
    /// the id. The progress is read from the saved count, not passed in.
    /// </summary>
    public void SetDashboardCurrentMission(int missionID, MissionData data, TimeSpan remaining)
    {
        ShowOnly(m_inProgressGO);
        m_inProgressGO.Show(data, missionID, GetSetValue.CurrentMissionProgressCount);
        m_runningMissionTimerTXT.ShowNumber(TimeText.Seconds(remaining), TimeText.Hours);
    }

    public void SetDashboardAllMissionCompleted(TimeSpan remaining)
    {
        ShowOnly(m_nextMissionUnlockGO);
        // The lambda is static and captures nothing, so repeated calls reuse one delegate.
        m_nextMissionTimerTXT.ShowNumber(
            TimeText.Seconds(remaining),
            static (seconds, into) => TimeText.Between(into, "Next Mission Start In ", seconds, TimeText.Hours));
    }

    protected override void OnEnable()
    {
        DayClock.OnTick += Tick;
        // Lets a subscriber refresh the bar as it appears; without one, the call does nothing.
        Tick(DayClock.RemainingUntilNextMidnight());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Pairs with OnEnable. Without it the clock would go on calling a hidden bar, and each new
        // enabling would add another handler.
        DayClock.OnTick -= Tick;
    }

    private void Tick(TimeSpan remaining) => Ticked?.Invoke(remaining);

    private static Image Notice(Image icon, string title, Label note) => Kit.Tile(BarWidth, BarHeight, Theme.Night).With(
        icon.At(Anchor.Left, 82, 4),
        Kit.Label(title, Theme.Prize.Sized(42)).Size(500, 50).Aligned(Anchor.Left).At(65, 28),
        note.Size(500, 44).Aligned(Anchor.Left).At(65, -24));

    private void ShowOnly(Node state)
    {
        // Switches off every direct child but the given one, so a state must be a direct child,
        // and anything else added directly to the button would vanish with the first call. The
        // running countdown sits inside the card for that reason and comes and goes with it.
        foreach (var child in Children) child.Active = child == state;
    }
}
