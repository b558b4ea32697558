/*
 * Presents the reward of a finished mission and credits it when the player collects. ClaimReward,
 * reached from a row's Claim button, copies the id, title and reward into _claim, fills the panel
 * and starts the entrance, in which the reward's picture flies in from the row. The ad button may
 * then raise the reward held in _claim. Collect pays what _claim holds at that moment, reports it
 * and closes the panel.
 */
namespace Tolvane.Progression.Missions.Screens;

/// <summary>
/// Pays a mission that is done but not claimed. Missions finished here pay by themselves, so such a one only ever arrives with
/// an account from the backend.
/// </summary>
public sealed class MissionClaimPanel : GameNode
{
    private static readonly Sprite Title = Lettering.Word("MISSION DONE", LetteringStyle.Gold, 130);
    private static readonly Vector2 RewardSpot = new(0, 110);

    private readonly Image m_blackFadeGO, m_RewardImgRect;
    /// <summary>
    /// The pieces that collapse and pop in as a group. The reward's picture stays out of it because
    /// it has its own flight.
    /// </summary>
    private readonly Node[] _parts;
    private readonly Label m_rewardCountTXT;
    private readonly AdButton m_extraAdBTN;
    private readonly Badge m_extraTagGO;
    private readonly Particles m_particleGO;

    // Kept here because midnight may give the row another mission while the panel is open.
    private (int ID, string Title, DailyMissionRewardPayload Reward) _claim = (0, "", new(RewardType.Gold, 0));

    public MissionClaimPanel()
    {
        _parts =
        [
            new Image(Title).Size(900, 260).At(0, 620),
            Kit.Label("Your Reward", Theme.Heading).At(0, 460),
            Kit.Rays(800).At(RewardSpot.X, RewardSpot.Y),
            m_rewardCountTXT = Kit.Label("", Theme.Hero).At(0, -190),
            Kit.Button("Collect", ButtonStyle.Confirm, "COLLECT").Size(460, 140).At(0, -410).OnClick(CollectBtnClick),
            m_extraAdBTN = new AdButton("").WithLength().At(0, -590).OnClick(ExtraAdBtnClick),
        ];
        m_extraTagGO = m_extraAdBTN.Watch.Add(Kit.Badge("").At(Anchor.TopLeft, 20, -6).Rotated(10));
        this.FullScreen().Hidden().With(m_blackFadeGO = Kit.Dim()).With(_parts).With(
            m_RewardImgRect = Kit.Icon(null, 400),
            m_particleGO = Bursts.Stars().At(RewardSpot.X, RewardSpot.Y));
    }

    public void ClaimReward(MissionBar row)
    {
        m_soundManager.ClickSound();
        var reward = MissionRules.BuildMissionRewardPayload(row.BarMissionID);
        // A row that has not been given its data yet yields an empty title.
        _claim = (row.BarMissionID, row.CurrentTask?._MissionTitle ?? "", reward);
        if (row.BarMissionID == MissionRules.MagnetMissionID) m_inAppReviewManager.RequestReview();
        m_bottomBar.StartRoutine(m_bottomBar.HideAnimation());

        (m_RewardImgRect.Sprite, m_RewardImgRect.WorldPosition) = (reward.RewardSprite, row.RewardPos);
        m_rewardCountTXT.Text = reward.Amount.ToString();
        m_extraAdBTN.Watch.Caption.Text = RewardCredit.AdCaption(reward.RewardType);
        m_extraTagGO.Label.Text = RewardCredit.AdTag(reward.RewardType);
        // The ad button is switched on again because an earlier claim may have used it up.
        Active = m_extraAdBTN.Active = true;
        StartRoutine(ShowRewardGetPanelAnimation());
    }

    private IEnumerator ShowRewardGetPanelAnimation()
    {
        // Input stays off until the pieces have popped in, so neither Collect nor the ad can be
        // pressed during the entrance.
        Interactable = false;
        // Collapsed before the first yield, so the pieces do not stand at full size while the
        // picture flies.
        PopupMotion.Collapse(_parts);
        m_blackFadeGO.Alpha = 0;
        // The fade and the scaling are not yielded; they run alongside the move below, which takes
        // the same half second and is the one waited for.
        m_blackFadeGO.FadeTo(Key.BalckFade, 0.5f);
        m_RewardImgRect.Scaled(0.2f).ScaleTo(1, 0.5f);
        yield return m_RewardImgRect.MoveTo(RewardSpot, 0.5f);

        m_particleGO.Play();
        yield return PopupMotion.PopIn(_parts, 0.25f, 0.05f);
        yield return Key.Wait025;
        Interactable = true;
    }

    private void ExtraAdBtnClick() => AdButton.ShowAd("Daily Mission 20%", () =>
    {
        var (type, amount) = _claim.Reward;
        // AdExtra returns the addition, not the new total. Only _claim changes here, so the larger
        // amount is credited by Collect, and hiding the button below keeps the bonus to one per
        // claim.
        _claim.Reward = new(type, amount + RewardCredit.AdExtra(type, amount));
        m_rewardCountTXT.Text = _claim.Reward.Amount.ToString();
        m_rewardCountTXT.PunchScale(0.75f, 0.3f, vibrato: 7).Eased(Ease.InOutBack);
        m_extraAdBTN.Active = false;
    });

    private void CollectBtnClick()
    {
        m_soundManager.ClickSound();
        var (id, title, (type, amount)) = _claim;
        // Games played since the day's missions began, held at zero if the saved start is higher
        // than the total.
        int played = Math.Max(GetSetValue.GamePlayStreak.TotalGamePlayed - GetSetValue.DailyMissionStartTotalGamePlayed, 0);
        m_firebaseData.DailyMissionClaim(MissionRules.GetDayNumber() + 1, title);
        m_urlRequester.SendDailyMissionEvent(MissionRules.GetServerTaskNumber(id).ToString(), played.ToString());

        // Marked only as it is paid, so that a quit at the panel loses nothing. After midnight the id belongs to a new mission.
        if (GetSetValue.IsMissionDoneButNotClaimed(id)) GetSetValue.AddClaimedTaskList(id);
        // Comes after the claim is recorded, because a row picks its state from GetSetValue.
        m_loadAndSaveMissionData.SetMissionBarUI();

        // Written before the credit, so that the text carries the gold held before the payment.
        if (type == RewardType.Gold) GetSetValue.SetAudit($"Daily Mission Completed And Reward Claim  ||  {GetSetValue.TotalGold}", amount);
        RewardCredit.Give(type, amount);
        m_firebaseData.AddInventory(type.ToString(), "Daily Mission", amount);

        // The bar runs its own animation, since a routine of this panel would end when the panel
        // goes inactive on the next line.
        m_bottomBar.StartRoutine(m_bottomBar.ShowAnimation());
        Active = false;
        if (id == 1) Initializer.Instance.OpenNotificationPopUp();
    }
}
