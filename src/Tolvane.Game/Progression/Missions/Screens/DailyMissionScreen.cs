/*
 * Opens and closes the missions screen and keeps it current while it is open. Show picks the
 * locked or the unlocked body, and only in the unlocked case loads the day's missions and
 * subscribes to DayClock. From then on a tick rewrites the countdown and a day change loads the
 * new missions, until Hide removes both handlers.
 */
namespace Tolvane.Progression.Missions.Screens;

/// <summary>The day's five missions and the time left for them. Midnight brings the next set while it is open.</summary>
public sealed partial class DailyMissionScreen : View
{
    public override void Init() => Hide();

    public override void Show()
    {
        // Drops handlers left by an earlier Show, so showing twice cannot subscribe twice;
        // removing an absent handler does nothing.
        Hide();
        base.Show();
        m_panel.Scaled(0.85f).ScaleTo(1, 0.25f, Ease.OutBack);
        m_missionUnLockGO.Active = MissionRules.IsUnlocked;
        m_missionLockGO.Active = !MissionRules.IsUnlocked;
        if (!MissionRules.IsUnlocked) return;

        m_loadAndSaveMissionData.LoadTodayMission();
        DayClock.OnTick += TickTime;
        DayClock.OnDayChanged += OnDayChanged;
        // Fills the countdown at once instead of leaving old text until the first tick.
        TickTime(DayClock.RemainingUntilNextMidnight());
    }

    public override void Hide()
    {
        DayClock.OnTick -= TickTime;
        DayClock.OnDayChanged -= OnDayChanged;
        base.Hide();
    }

    private void TickTime(TimeSpan remaining) => m_timer.Label.ShowNumber(TimeText.Seconds(remaining), TimeText.Hours);

    private void OnDayChanged(int newOrdinal) => m_loadAndSaveMissionData.LoadTodayMission();
}
