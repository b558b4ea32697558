namespace Tolvane.TableScreens.ScoreBoard;

/// <summary>Every element of the score board, and the sequence that takes a finished hand from the table to its points.</summary>
public sealed partial class ScoreBoardScreenAnimation : GameNode
{
    private static Player m_myPlayer => m_playingManager._MyPlayer;

    private static Player m_botPlayer => m_playingManager._BotPlayer;

    private static Player m_knockPlayer =>
        m_playingManager.m_knockerPlayer ?? throw new InvalidOperationException("The hand has not ended.");

    private static Player Defender => KnockerIsMyPlayer ? m_botPlayer : m_myPlayer;

    private static bool KnockerIsMyPlayer => m_knockPlayer == m_myPlayer;

    public void ResetPanel()
    {
        foreach (var option in m_layoffOptions) option.Clone?.Destroy();
        m_layoffOptions = [];

        m_botRow.Reset();
        m_myRow.Reset();
        m_differentCount.Active = m_layOffTextObject.Active = m_bonusRect.Active = m_bonusTextRect.Active = false;
        m_underCutLightingObject.Active = m_underCutBlockLightingObject.Active = false;
        ShowLine(false);
        m_bgRect.X = Canvas.Width;
    }

    public IEnumerator ShowScoreboardPanelAnimation()
    {
        m_botPlayer.SortHandForLowestDeadwood();
        m_playingManager._BotPart.SetParent(m_playerPart, keepWorld: false);
        m_playingManager._MyPlayerPart.SetParent(m_playerPart, keepWorld: false);
        yield return Key.Wait1;

        RowOf(m_knockPlayer).MarkEnding(m_playingManager._OverState);
        yield return m_bgRect.MoveXTo(0, 0.5f);
        m_gamePlayScreen.Hide();
        ShowLine(true);
        yield return Key.Wait1;
        yield return MeldSetInLine();
    }

    private HandRow RowOf(Player seat) => seat == m_myPlayer ? m_myRow : m_botRow;

    private void ShowLine(bool isShow)
    {
        foreach (var line in m_aadiLine)
        {
            line.Active = isShow;
            if (isShow) line.Effect?.Play();
        }
    }

    private IEnumerator MeldSetInLine()
    {
        if (m_playingManager._OverState == OverState.Knock) ProcessLayoffs(Defender._NotInMeldCard, m_knockPlayer._Melds);
        foreach (var seat in new[] { Defender, m_knockPlayer })
            yield return RowOf(seat).LayoutAndAnimateHand(seat._Melds, seat._NotInMeldCard);
        if (m_layoffOptions.Count > 0) yield return AreLayoffsBlocked ? AnimateBlockLayoffCards() : AnimateLayoffCards();

        int beforePoint = m_myPlayer.ScorePoint;
        yield return PointGiveAnimation();
        m_myPlayer.DeactiveAllPowerImage();
        m_botPlayer.DeactiveAllPowerImage();

        if (m_myPlayer.ScorePoint > beforePoint && EventCycleManager.IsEventActive(GameEventType.Bubble))
        {
            Screen<WinScreen>().m_winBubbleReward++;
            yield return m_playingManager.BubbleRectAnimation(m_playerPart);
        }

        m_urlRequester.SendRoundCompleteEvent(
            $"{m_playingManager._DifficultyLevel}", $"{m_playingManager._RoundCount}", $"{Key.WinPoint}",
            $"{GetSetValue.RoundPowerUse}", $"{m_botPlayer.ScorePoint}", $"{m_myPlayer.ScorePoint}");

        // The button stands in the lay-off row unless cards lie there.
        if (Math.Max(m_myPlayer.ScorePoint, m_botPlayer.ScorePoint) < Key.WinPoint)
            Screen<ScoreBoardScreen>().OfferContinue(BoardY - (m_layOffTextObject.Active ? 198 : 0));
        else
            yield return WinPanelAnimation();
    }

    /// <summary>Hands the match over to the result screen. A winner's portrait flies to its place there first.</summary>
    private IEnumerator WinPanelAnimation()
    {
        var (seat, winScreen) = (m_playingManager._MyPlayerPart, Screen<WinScreen>());
        bool isMyPlayerWin = m_myPlayer.ScorePoint >= Key.WinPoint;
        m_adsIntegration.HideBannerAd();
        yield return Key.Wait05;

        // Only the portrait goes on to the result: the score stays on the board beside the bot's, and the dim comes over both.
        m_playingManager._MyPlayerScoreSlot.SetParent(m_playerPart, keepWorld: true);
        m_playerPart.Add(m_blackFade).Alpha = 0;
        seat.MoveToFront();
        yield return Key.Wait05;

        if (isMyPlayerWin)
        {
            var target = winScreen._BaseRect.WorldPosition + new Vector2(0, 0.5f);
            m_blackFade.FadeTo(Key.BalckFade, 0.35f);
            m_soundManager.WinProfileUpSound();
            seat.MoveWorldTo(target, 0.5f);
            seat.ScaleTo(2, 0.5f, Ease.OutBack);
            yield return Key.Wait1;

            seat.MoveWorldTo(target - new Vector2(0, 0.91f), 0.25f);
            seat.ScaleTo(1.65f, 0.25f, Ease.InBack);
            m_soundManager.WinProfilePlaceSound();
            yield return Key.Wait05;
        }

        winScreen.IsWinOrFail(isMyPlayerWin);
        yield return Key.WaitEOF;
        m_blackFade.SetParent(null, keepWorld: false);

        // The result's own portrait takes over from the one that flew there. A loser's stays with the bot's, under the result's dim.
        if (isMyPlayerWin) seat.Hidden().Scaled(1).At(0, 35);
    }
}
