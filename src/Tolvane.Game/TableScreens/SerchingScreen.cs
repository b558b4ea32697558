namespace Tolvane.TableScreens;

/// <summary>
/// The versus screen between a Play button and the table. It opens the table at once, brings both players in over the first deal,
/// and then parts to show the table.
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
        yield return BringInCR();
        yield return Key.Wait03;

        m_vsRect.ScaleTo(0, 0.25f, Ease.InBack);
        yield return m_crossLineIMG.FadeTo(0, 0.2f);

        m_myPlayerHalfPanel.MoveYTo(-Canvas.Height, 0.75f);
        yield return m_botHalfPanel.MoveYTo(Canvas.Height, 0.75f);
        ResetUI();
        Hide();
    }

    /// <summary>
    /// The reset leaves everything out of sight: the halves close in from just beyond the edges, so that they show from the first
    /// frame, and the seam, the opponent and the badge follow as they meet. Short, so that the screen is gone well before the deal is done.
    /// </summary>
    private IEnumerator BringInCR()
    {
        m_myPlayer.SetParent(m_myPlayerHalfPanel, keepWorld: false);
        m_myPlayer.At(0, -CardDistance);
        m_myPlayerHalfPanel.Active = true;
        m_myPlayerHalfPanel.Y = -OutOfSight;
        m_botHalfPanel.Y = OutOfSight;

        m_myPlayerHalfPanel.MoveYTo(0, 0.3f, Ease.OutCubic);
        m_botHalfPanel.MoveYTo(0, 0.3f, Ease.OutCubic);
        yield return Key.Wait02;

        m_crossLineIMG.FillTo(1, 0.2f);
        m_botPlayer.ScaleTo(1, 0.3f, Ease.OutBack);
        yield return m_vsRect.ScaleTo(1, 0.3f, Ease.OutBack);

        // Covered by the halves now, and out of the way of the table that they part to show.
        m_backdrop.Active = false;
    }

    /// <summary>How far from the middle a half hangs when its slanted seam has just cleared the canvas's corners.</summary>
    private static float OutOfSight => Canvas.Height / 2 + Canvas.Width / 2 * MathF.Tan(float.DegreesToRadians(VersusArt.Slant));

    private void ResetUI()
    {
        m_backdrop.Active = true;
        m_crossLineIMG.FillAmount = 0;
        m_crossLineIMG.Alpha = 1;
        m_vsRect.Scale = m_botPlayer.Scale = Vector2.Zero;
        m_myPlayerHalfPanel.Hidden().At(0, 0);
        m_botHalfPanel.At(0, 0);
        m_myPlayer.SetParent(m_myPlayerFullPanel, keepWorld: false);
        m_myPlayer.At(0, 0);
        m_myPlayerFullPanel.At(0, -2 * Canvas.Height);
        m_botHalfPanel.At(0, 2 * Canvas.Height);
    }
}
