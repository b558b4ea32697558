/*
 * Clears the home screen's controls away to uncover the village and brings them back. The animated
 * ways in and out run as routines that hold back input while things move; DirectHideVillage does
 * the return in one call. They share SlideAroundVillage, so each control has a single away
 * position and a single home position. A wish to play travels across the hide in
 * m_playFromOutOfGold, which the hide routine reads once the controls are back.
 */
namespace Tolvane.Shell.Home;

// The village lies behind the home screen. To show it, everything but the balances slides out of the way.
public sealed partial class Dashboard
{
    private const float VillageSlideSeconds = 0.2f;

    /// <summary>
    /// Set before the village is told to hide and cleared by the hide routine, so one request
    /// presses Play once.
    /// </summary>
    private bool m_playFromOutOfGold;

    private static bool IsAtTutorialStep(int step) => GetSetValue.UserTutorialFlow && GetSetValue.CurrentTutorialNumber == step;

    public void ShowVillage() => StartRoutine(VillageShowAnimation());

    public void VillageHideAnimation() => StartRoutine(VillageHideAnimationCR());

    /// <summary>Leaves the village, and presses Play once the home screen is back.</summary>
    public void PlayFromOutOfGoldPopUp()
    {
        m_playFromOutOfGold = true;
        m_villageView.OutOfGoldVillageHide();
    }

    public void DirectHideVillage()
    {
        m_bottomBar.InstanShow();
        m_bottomBar.ShowBottomBar();
        SlideAroundVillage(away: false, seconds: 0);
        m_bgImageGO.Active = true;
        // There is no wait here, so input returns in the same call, the top bar's and bottom bar's
        // included.
        Interactable = m_topRect.Interactable = m_bottomBar.Interactable = true;
    }

    /// <param name="villageNumber">Of the village on show, counted from 1.</param>
    public void VillageBtnViewSet(float fillAmount, string upGradeCountString, int villageNumber)
    {
        m_villageProgress.Bar.FillAmount = fillAmount;
        m_villageProgress.Label.Text = upGradeCountString;
        // Pads to two digits: village 3 reads VILLAGE 03, village 12 reads VILLAGE 12.
        m_villageNameTXT.Text = $"VILLAGE {villageNumber:00}";
    }

    /// <summary>What the tutorial shows after a win: the way to the village, and a match later the welcome bonus.</summary>
    public void SetVillageClick()
    {
        if (GetSetValue.CurrentTutorialNumber == 2)
        {
            m_tutorialManager.ShowPlayAndVillage(isShow: true, isPlay: false);
            m_tutorialManager.SetRectangleClick(m_villageBTN, 1, fadeShow: true);
        }
        else if (GetSetValue.CurrentTutorialNumber == 3 && !GetSetValue.WelcomeBonusCollected)
        {
            ViewManager.ShowOverlay<WelcomeBonusScreen>();
        }
    }

    private IEnumerator VillageShowAnimation()
    {
        Interactable = m_topRect.Interactable = false;
        if (GetSetValue.UserTutorialFlow) HideTutorialHints();

        StartRoutine(m_bottomBar.HideAnimation());
        m_villageView.VillageShowAnimation();
        // Goes at once, so the village is already visible while the controls slide off; the hide
        // routine restores it only after its wait, for the same reason.
        m_bgImageGO.Active = false;
        SlideAroundVillage(away: true, VillageSlideSeconds);

        yield return Key.Wait03;
        // m_topRect stays without input for as long as the village is up; hiding the village gives
        // it back.
        Interactable = true;
    }

    private IEnumerator VillageHideAnimationCR()
    {
        Interactable = false;
        StartRoutine(m_bottomBar.ShowAnimation());
        SlideAroundVillage(away: false, VillageSlideSeconds);

        yield return Key.Wait03;
        m_bgImageGO.Active = true;
        if (IsAtTutorialStep(2)) PointAtPlay();
        Interactable = m_topRect.Interactable = true;

        if (m_playFromOutOfGold)
        {
            // Cleared before the click, so a later ordinary return does not start a match too. The
            // event tutorial is left to the other branch, as it would compete with the road into a
            // match.
            m_playFromOutOfGold = false;
            PlayBtnClick();
        }
        else
        {
            StartEventTutorial();
        }
    }

    private void PointAtPlay()
    {
        if (IsAtTutorialStep(2)) m_tutorialManager.ShowPlayAndVillage(isShow: true, isPlay: true);
        m_tutorialManager.SetRectangleClick(m_playBTN, 1, fadeShow: true);
    }

    private void SlideAroundVillage(bool away, float seconds)
    {
        m_settingBTN.MoveYTo(away ? AboveScreen : SettingY, seconds);
        m_profileBTN.MoveYTo(away ? AboveScreen : ProfileY, seconds);
        SlideBody(away, seconds);
    }

    /// <summary>Moves everything below the top bar off the screen, or back to its place.</summary>
    private void SlideBody(bool away, float seconds)
    {
        m_missionBarRect.MoveYTo(away ? AboveScreen : MissionBarY, seconds);
        m_leftRect.MoveXTo(away ? -ColumnAway : 0, seconds);
        m_rightRect.MoveXTo(away ? ColumnAway : 0, seconds);
        SlideMainButtons(away, seconds);
    }

    private void SlideMainButtons(bool away, float seconds)
    {
        // Play takes the negated value and the village button the plain one, so they part to
        // opposite sides. With a start value of 250, Play rests at -250 and the village button at
        // 250.
        float x = away ? Canvas.Width : m_playBtnStartXpos;
        m_playBTN.MoveXTo(-x, seconds);
        m_villageBTN.MoveXTo(x, seconds);
    }
}
