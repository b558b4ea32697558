/*
 * Builds the missions screen's node tree once, in the constructor. The panel holds two alternative
 * bodies, the mission rows under a countdown and a notice for players who have yet to unlock
 * missions; Show activates one of them. The claim panel is a sibling of the main panel, so the
 * opening scale of m_panel leaves it alone.
 */
namespace Tolvane.Progression.Missions.Screens;

public sealed partial class DailyMissionScreen
{
    private readonly Node m_panel, m_missionLockGO, m_missionUnLockGO;
    private readonly Counter m_timer;
    private readonly MissionClaimPanel m_claimPanel = new();

    public DailyMissionScreen()
    {
        // Ids start at 1 because a row's id is its mission's number. The rows must exist before
        // the tree below takes them, and m_claimPanel already does, since field initializers run
        // before this body.
        m_missionBars = [.. Enumerable.Range(1, MissionRules.MissionsPerDay).Select(id => new MissionBar(id, m_claimPanel.ClaimReward))];

        this.With(
            Kit.Dim(Key.BalckFade),
            m_panel = Kit.DarkPanel(980, 1400).At(0, -20).With(
                Kit.Ribbon("Daily Missions", 760).At(Anchor.Top, 0, -8),
                m_missionUnLockGO = new Node("Unlocked").With(
                    new Row(22).At(0, 530).With(Kit.Label("New missions in", Theme.LightBody).Hugging(), m_timer = Kit.Timer()),
                    new Column(32).With(m_missionBars).At(0, -80)),
                m_missionLockGO = new Node("Locked").With(
                    Kit.Glow(860).At(0, 170),
                    Kit.Icon(Art.Scroll, 500).At(0, 190),
                    Kit.Icon(Art.Padlock, 240).At(190, 10).Rotated(-10),
                    Kit.Label("Win a match to unlock", Theme.Prize).At(0, -250),
                    Kit.Paragraph("Five new missions every day, with gold and a Magnet to earn.", 740, 140, Theme.LightBody).At(0, -390)),
                Kit.CloseButton().OnClick(Hide)),
            m_claimPanel);
    }

    public IReadOnlyList<MissionBar> m_missionBars { get; }
}
