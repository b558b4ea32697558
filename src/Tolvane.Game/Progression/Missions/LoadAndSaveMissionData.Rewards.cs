namespace Tolvane.Progression.Missions;

// Telling the player. Rewards are paid at once but shown later, together, when the village or the result screen has a quiet moment.
public sealed partial class LoadAndSaveMissionData
{
    private readonly MissionTooltip m_tooltip;
    private readonly List<DailyMissionRewardPayload> m_pendingCompletedMissionRewards = [];
    private bool m_silentMissionProgressFromWinScreenReward;

    public bool HasPendingMissionRewardPopup => m_pendingCompletedMissionRewards.Count > 0;

    public void TryShowMissionRewardScreen()
    {
        if (!HasPendingMissionRewardPopup) return;
        ViewManager.ShowOverlay<MissionRewardScreen>()?.SetRewardData(m_pendingCompletedMissionRewards);
        m_pendingCompletedMissionRewards.Clear();
    }

    /// <summary>Until the matching end, progress shows no tooltip and a completion opens the reward pop-up by itself.</summary>
    public void BeginWinScreenRewardMissionProgress() => m_silentMissionProgressFromWinScreenReward = true;

    public void EndWinScreenRewardMissionProgress() => m_silentMissionProgressFromWinScreenReward = false;

    /// <summary>Waits for the frame's end, so that all that one grant completes shares a pop-up.</summary>
    public void TryShowMissionRewardScreenOnWinScreen()
    {
        if (HasPendingMissionRewardPopup) StartRoutine(ShowAtEndOfFrame());

        IEnumerator ShowAtEndOfFrame()
        {
            yield return Key.WaitEOF;
            TryShowMissionRewardScreen();
        }
    }

    /// <summary>Shows the current mission until <see cref="HideMissionTooltipFromWinScreen"/>.</summary>
    public void TryShowMissionTooltipOnWinScreen()
    {
        if (m_currentMissionBar is not { CurrentTask: { } task, BarMissionID: var id }) return;
        bool isFirstWin = GetSetValue.GamePlayStreak.TotalWins == 1;
        m_tooltip.Pin(task, id, GetSetValue.CurrentMissionProgressCount, isFirstWin ? "Mission Unlocked!" : task._MissionTitle, Screen<WinScreen>());
    }

    public void HideMissionTooltipFromWinScreen() => m_tooltip.Dismiss();
}
