namespace Tolvane.TableScreens;

/// <summary>
/// The versus screen between a Play button and the table. It opens the table at once and clears away over the first deal.
/// </summary>
public sealed partial class SerchingScreen : View
{
    public override void Init()
    {
        ProfileScreen.OnBotProfileUpdate += (name, avatar) => (m_botPlayer.NameLabel.Text, m_botPlayer.Picture) = (name, avatar);
        m_myPlayer.FollowPlayer();
        ResetUI();
    }

    public override void Show()
    {
        base.Show();
        m_soundManager.OpponentFindAfterSound();
        m_playingManager.GameStartTimeTracking = (float)GameTime.Time;
        ViewManager.ShowPanel<GamePlayScreen>(() =>
        {
            StartRoutine(HidePanelAnimation());
            m_bottomBar.Active = false;
        });
    }

    private IEnumerator HidePanelAnimation()
    {
        m_powerScreen.Hide();
        m_vsRect.ScaleTo(0, 0.25f, Ease.InBack);
        yield return m_crossLineIMG.FadeTo(0, 0.2f);

        m_backdrop.FadeGroupTo(0, 0.5f, Ease.InQuad);
        m_myPlayerHalfPanel.MoveYTo(-Canvas.Height, 0.75f);
        yield return m_botHalfPanel.MoveYTo(Canvas.Height, 0.75f);
        ResetUI();
        Hide();
    }

    private void ResetUI()
    {
        m_backdrop.GroupAlpha = m_crossLineIMG.Alpha = 1;
        m_crossLineIMG.FillAmount = 0;
        m_vsRect.Scale = m_botPlayer.Scale = Vector2.Zero;
        m_myPlayerHalfPanel.Hidden().At(0, 0);
        m_myPlayerFullPanel.At(0, -2 * Canvas.Height);
        m_botHalfPanel.At(0, 2 * Canvas.Height);
    }
}
