/*
 * Plays one uninterrupted sequence from Show to Hide without any input. Show fills in the texts
 * and starts two routines side by side: one pops in the groups, the other builds the emblem, fills
 * the bar and finally starts the closing. ResetUI collapses everything at Init and after each
 * Hide, so the next showing starts from nothing.
 */
namespace Tolvane.TableScreens.Result;

/// <summary>Announces the new level after every win, presents the gems that come with it, and closes by itself.</summary>
public sealed partial class LevelUpScreen : View
{
    public override void Init() => ResetUI();

    public override void Show()
    {
        AssignText();
        base.Show();
        StartRoutine(ShowPanelAnimation());
    }

    public override void Hide()
    {
        base.Hide();
        ResetUI();
    }

    /// <summary>
    /// Takes the gems node over from its caller. Its own scale becomes 1, but the parent's 1.35
    /// still enlarges it.
    /// </summary>
    public void SetGemsInLevelUpScreen(Node gemsRect) => m_gemsParentRect.Add(gemsRect).At(0, 0).Scaled(1);

    private void ResetUI()
    {
        m_fadeIMG.Alpha = 0;
        // The stars, wings and shield are collapsed on their own because they grow separately
        // inside the first group.
        PopupMotion.Collapse([.. m_allRect, .. m_starRects, m_wingsRect, m_shieldRect]);
    }

    private void AssignText()
    {
        var streak = GetSetValue.GamePlayStreak;
        m_levelLoaderIMG.FillAmount = 0;
        m_shieldLevelTXT.Text = m_lastStarLevelTXT.Text = $"{streak.Level}";
        m_moveStarLevelTXT.Text = $"{streak.TotalWins}";
        m_bottomLevelTXT.Text = $"Current Level:{streak.TotalWins}";
    }

    private IEnumerator ShowPanelAnimation()
    {
        m_fadeIMG.FadeTo(Key.BalckFade, 0.3f);
        yield return Key.Wait01;
        // Not waited for, so the emblem builds up while the groups are still popping in.
        StartRoutine(ShowLevelUpLogoAnimation());
        yield return PopupMotion.PopIn(m_allRect, 0.25f, 0.05f);
    }

    private IEnumerator ShowLevelUpLogoAnimation()
    {
        yield return Key.Wait01;
        yield return m_shieldRect.ScaleTo(1, 0.25f, Ease.OutBack);
        foreach (var star in m_starRects) star.ScaleTo(1, 0.2f);
        yield return Key.Wait015;
        m_wingsRect.ScaleTo(1, 0.3f, Ease.OutBack);
        yield return Key.Wait075;

        // Waited for, so the burst and the punch come only when the bar is full.
        yield return m_levelLoaderIMG.FillTo(1, 0.25f);
        m_starBurst.Play();
        yield return m_lastStarRect.PunchScale(0.5f, 0.2f).Eased(Ease.OutQuad);
        Initializer.Instance.RequestAuthorization();
        yield return Key.Wait05;
        yield return HidePanelAnimation();
    }

    private IEnumerator HidePanelAnimation()
    {
        // Started before this screen pops out, so the gems' move on the win screen overlaps with
        // the closing.
        Screen<WinScreen>().ShowGemsMoveAnimation();
        yield return PopupMotion.PopOut(m_allRect, 0.2f, 0.05f);
        yield return m_fadeIMG.FadeTo(0, 0.25f);
        Hide();
        m_loadAndSaveMissionData.TryShowMissionTooltipOnWinScreen();
    }
}
