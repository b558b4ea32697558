/*
 * Holds one mission row with two alternative bodies, a mission card with its marks and a locked
 * tile. SetMissionData reads the saved state for the row's id and decides which body and which
 * mark are active. UnlockAnimation then plays the passage from the tile to the card, and
 * ResetAnimation puts the nodes into the opened pose. The Claim button hands the row itself to the
 * callback given to the constructor, which can read the mission, its id and the reward's position
 * from it.
 */
namespace Tolvane.Progression.Missions.Screens;

/// <summary>One row of the missions screen: locked, in progress, waiting for its claim, or claimed.</summary>
public sealed class MissionBar : GameNode
{
    private const float RowWidth = 850, RowHeight = 184;

    private readonly MissionCard m_unlockGO;
    private readonly Node m_lockGO, m_inProgressGO, m_cliamGO;
    private readonly Button m_claimButton;
    private readonly Image m_lockRect;
    private readonly Particles _LockBreakParticleRect, _UpgradeParticleRect;

    public MissionBar(int missionID, Action<MissionBar> onClaim) : base($"Mission{missionID}")
    {
        BarMissionID = missionID;
        m_unlockGO = new MissionCard(RowWidth, RowHeight);
        // The Claim button is laid over this bar: 60 narrower and moved 30 to the left, it keeps
        // the bar's left edge and stops 60 short of its right one.
        var bar = m_unlockGO.Progress;
        // The first mission has no predecessor to name; row 3, for example, says "Finish mission 2
        // to unlock".
        string hint = missionID == 1 ? "A new day, a new mission" : $"Finish mission {missionID - 1} to unlock";

        this.Size(RowWidth, RowHeight).With(
            m_unlockGO.With(
                m_inProgressGO = Kit.Highlight(RowWidth + 6, RowHeight + 6),
                m_cliamGO = Kit.CheckMark(84).Named("Claimed").At(Anchor.TopRight, -34, -30),
                m_claimButton = Kit.Button("Claim", ButtonStyle.Confirm, "CLAIM").Size(bar.Width - 60, 76)
                    .At(Anchor.Left, bar.X - 30, bar.Y - 4).OnClick(() => onClaim(this))),
            m_lockGO = Kit.Tile(RowWidth, RowHeight, Theme.Slate).Named("Locked").With(
                Kit.Label($"Mission {missionID}", Theme.Outlined(Theme.Slate, 46)).Size(600, 56).Aligned(Anchor.Left).At(63, 34),
                Kit.Label(hint, Theme.LightBody.Sized(34)).Size(600, 44).Aligned(Anchor.Left).At(63, -26),
                m_lockRect = Kit.Icon(Art.Padlock, 124).At(Anchor.Left, 96, 6)),
            _LockBreakParticleRect = Bursts.Stars().At(Anchor.Left, 96, 6),
            _UpgradeParticleRect = Bursts.Dust().At(0, -85));
    }

    public int BarMissionID { get; }

    /// <summary>
    /// Null until the first SetMissionData.
    /// </summary>
    public MissionData? CurrentTask { get; private set; }

    /// <summary>Where the reward's picture stands, in the world.</summary>
    public Vector2 RewardPos => m_unlockGO.RewardIcon.WorldPosition;

    public void SetMissionData(MissionData data)
    {
        CurrentTask = data;
        // The order sets the precedence: in progress, then claimed, then done but not claimed. At
        // most one of the three marks is active, and if none is, the row counts as locked.
        m_inProgressGO.Active = GetSetValue.IsMissionInProgress(BarMissionID);
        m_cliamGO.Active = !m_inProgressGO.Active && GetSetValue.IsMissionClaimed(BarMissionID);
        m_claimButton.Active = !m_inProgressGO.Active && !m_cliamGO.Active && GetSetValue.IsMissionDoneButNotClaimed(BarMissionID);
        m_unlockGO.Active = m_inProgressGO.Active || m_cliamGO.Active || m_claimButton.Active;
        m_lockGO.Active = !m_unlockGO.Active;

        // Only the running mission has a saved count. The others pass int.MaxValue, which the card
        // clamps to the goal, so a finished row shows a full bar.
        m_unlockGO.Show(data, BarMissionID, m_inProgressGO.Active ? GetSetValue.CurrentMissionProgressCount : int.MaxValue);
        // The Claim button takes the bar's place, so the two are not shown together.
        m_unlockGO.Progress.Active = !m_claimButton.Active;
    }

    /// <summary>
    /// Run it after SetMissionData has made the card active: it brings the locked tile back and
    /// scales the card from zero, but does not activate the card itself.
    /// </summary>
    public IEnumerator UnlockAnimation()
    {
        m_lockGO.Active = true;
        m_unlockGO.SetScale(0);
        yield return Key.Wait015;

        m_soundManager.TaskUnlockSound();
        for (int shake = 0; shake < 2; shake++)
        {
            // Neither shake is yielded, so both run together.
            m_lockRect.ShakeScale(0.5f, 0.25f, vibrato: 5);
            m_lockRect.ShakeRotation(StreakStrip.m_randomVal, 0.25f, vibrato: 5);
            yield return Key.Wait03;
        }

        yield return m_lockRect.ScaleTo(1.5f, 0.25f, Ease.OutBack);
        // The picture changes at the peak of the swelling, which the yield above waits for.
        m_lockRect.Sprite = Art.Load("items/padlock-open");
        _LockBreakParticleRect.Play();
        yield return m_lockRect.ScaleTo(1, 0.1f);
        _UpgradeParticleRect.Play();
        yield return Key.Wait01;

        // Not yielded, so the card need not wait for the tile to be gone. The tile ends at scale
        // zero but still active, with an open padlock, until ResetAnimation tidies up.
        m_lockGO.ScaleTo(0, 0.25f, Ease.InBack);
        yield return Key.Wait015;
        yield return m_unlockGO.ScaleTo(1, 0.25f, Ease.OutBack);
    }

    /// <summary>Leaves the row open and at rest, however far the unlock animation got.</summary>
    public void ResetAnimation()
    {
        foreach (var node in (Node[])[m_lockGO, m_unlockGO, m_lockRect])
        {
            // Tweens go first, or a live one would overwrite the pose set next. A running
            // UnlockAnimation is not stopped here, so its later steps would start new ones.
            node.KillTweens();
            node.Scaled(1).Rotated(0);
        }

        // This happens whatever the row's state, so a locked row needs SetMissionData afterwards
        // to show its tile again.
        m_lockGO.Active = false;
        m_lockRect.Sprite = Art.Padlock;
    }
}
