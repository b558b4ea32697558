/*
 * Runs the pop-up from reward to departure. VillageView calls SetWinRewardData right after opening
 * it and only then advances the saved village, so reward and postcard come from the completed
 * village, whereas a click on Continue already sees the next count. Continue leads either to the
 * balloon trip, during which the view loads the next village, or to a closing screen with its own
 * Okay button. m_extraRewardClaimed ties the ad's reward to the amounts shown and logged.
 */
namespace Tolvane.Events.Village;

/// <summary>Celebrates a finished village with two powers, then flies to the next one, or says that there is none.</summary>
public sealed partial class VillageCompletedScreen : Popup
{
    private static readonly NormalPowerType[][] RewardTable =
    [
        [NormalPowerType.Joker, NormalPowerType.Exchange],
        [NormalPowerType.Exchange, NormalPowerType.Magnet],
        [NormalPowerType.Joker, NormalPowerType.Magnet],
    ];

    private NormalPowerType[] m_rewardTypes = RewardTable[0];
    private bool m_extraRewardClaimed;

    private int RewardAmount => m_extraRewardClaimed ? 2 : 1;

    /// <summary>
    /// Picks and credits the rewards of the village that is still the current one. They are not left for Continue,
    /// because the village advances now and the game may be closed before then.
    /// </summary>
    public void SetWinRewardData()
    {
        m_extraRewardClaimed = false;
        // The rows repeat every three villages: count 4 gives 4 % 3 = 1, so Exchange and Magnet.
        // The Max keeps a negative count from becoming a negative index, since % takes the sign of
        // its left side.
        m_rewardTypes = RewardTable[Math.Max(0, GetSetValue.CurrentVillageCount) % RewardTable.Length];
        GiveVillageCompletedPowerRewards();
        RefreshRewardUI();
        ShowVillage(m_villageView._CurrentVillageData);

        m_firebaseData.VillageUpdate();
        m_urlRequester.SendVillageUpdate();
    }

    protected override void ResetUI()
    {
        base.ResetUI();
        PopupMotion.Collapse(m_allVillageDoneRects);
        m_allVillageDone.Active = m_confetti.Active = false;
        m_extraAdBTN.Active = true;
    }

    protected override IEnumerator ShowPanelAnimation()
    {
        yield return base.ShowPanelAnimation();
        m_confetti.Active = true;
    }

    private void GiveVillageCompletedPowerRewards()
    {
        // The counters are addressed by the enum's number less one, so renumbering the enum would
        // credit other powers.
        foreach (var power in m_rewardTypes) GetSetValue.NormalPowerIncrementCount((int)power - 1, 1);
    }

    private void RefreshRewardUI()
    {
        foreach (var (tile, power) in m_rewardTiles.Zip(m_rewardTypes))
            (tile.Icon.Sprite, tile.Amount.Text) = (Art.Power(power), $"x{RewardAmount}");
    }

    private void ExtraAdBtnClick()
    {
        m_soundManager.ClickSound();
        AdButton.ShowAd("Village update 20%", DoubleRewards);
    }

    private void DoubleRewards()
    {
        // The callback adds one more of each power to the one credited on opening, which makes the
        // x2 on the tiles true. The flag keeps a repeated callback from adding a third.
        if (m_extraRewardClaimed) return;
        m_extraRewardClaimed = true;
        GiveVillageCompletedPowerRewards();
        RefreshRewardUI();
        m_extraAdBTN.Active = false;
        foreach (var tile in m_rewardTiles) tile.PunchScale(0.75f, 0.3f, vibrato: 7).Eased(Ease.InOutBack);
    }

    private void CountinueBtnClick()
    {
        m_soundManager.ClickSound();
        Interactable = false;
        // Logs without crediting: the powers were given in SetWinRewardData and DoubleRewards, and
        // RewardAmount is 1 or 2 accordingly.
        foreach (var power in m_rewardTypes) m_firebaseData.AddInventory($"{power}", "Village Updated", RewardAmount);
        // The saved count already points past the completed village. With 10 villages, finishing
        // the last leaves it at 10, for which allVillageDatas has no entry.
        StartRoutine(GetSetValue.CurrentVillageCount >= Key.MaxVillageCount ? OpenAllVillageDoneScreen() : DagloSerchingAnimation());
    }

    /// <summary>The balloon trip, behind which the next village is loaded.</summary>
    private IEnumerator DagloSerchingAnimation()
    {
        yield return null;
        yield return Key.Wait01;
        m_trip.CoverScreen();
        yield return Key.Wait1;
        m_trip.TakeOff(VillageData.allVillageDatas[GetSetValue.CurrentVillageCount].villageName);
        yield return Key.Wait015;
        m_soundManager.VillageBallonComeSound();
        yield return Key.Wait03;
        m_soundManager.VillageBallonStaySound();
        yield return Key.Wait01;

        ResetUI();
        // Nothing is incremented here: the view reloads from the saved count, which moved on when
        // the pop-up opened.
        m_villageView.AdvanceToNextVillage();
        yield return Wait.Seconds(6.5f);

        m_soundManager.StopSound();
        m_soundManager.VillageBallonGoSound();
        m_trip.Arrive();
        yield return Key.Wait15;
        m_trip.Active = false;
        yield return null;
        Hide();
    }

    private IEnumerator OpenAllVillageDoneScreen()
    {
        m_allVillageDone.Active = true;
        yield return PopupMotion.PopOut(Motion.Items, 0.2f, 0.1f);
        yield return Key.Wait02;
        yield return PopupMotion.PopIn(m_allVillageDoneRects, 0.25f, 0.05f);
        yield return Key.Wait015;
        // CountinueBtnClick switched input off, so it has to come back on for the Okay button.
        Interactable = true;
    }

    private void OkayBtnClick()
    {
        m_soundManager.ClickSound();
        Interactable = false;
        StartRoutine(CloseAllVillageDoneScreen());
    }

    private IEnumerator CloseAllVillageDoneScreen()
    {
        yield return PopupMotion.PopOut(m_allVillageDoneRects, 0.2f, 0.1f);
        m_fadeIMG.FadeTo(0, 0.1f);
        yield return Key.Wait015;
        Hide();
    }
}
