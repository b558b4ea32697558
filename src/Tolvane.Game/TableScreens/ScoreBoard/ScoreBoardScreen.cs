namespace Tolvane.TableScreens.ScoreBoard;

/// <summary>The overlay on which a finished hand is laid out and scored. It leads to the next hand or to the match's result.</summary>
public sealed class ScoreBoardScreen : View
{
    private readonly ScoreBoardScreenAnimation m_scoreBoardScreenAnimation;

    public ScoreBoardScreen()
    {
        CatchesPointer = true;

        // The last hand of a match ends here, and the result follows.
        Opens = Prospect.Later(static () => Prospect.AllIn(Screen<WinScreen>()));
        m_scoreBoardScreenAnimation = Add(new ScoreBoardScreenAnimation());
        _ContinueBTN = Add(Kit.Button("Continue", ButtonStyle.Confirm, "CONTINUE").Size(420, 130).OnClick(ContinueBtnClick));
    }

    public Button _ContinueBTN { get; }

    /// <param name="rule">0 for every hand, 1 for the odd ones, 2 for the even ones, anything else for none.</param>
    public static bool IsAdvertDue(int rule, int hand) => rule == 0 || rule == 2 - hand % 2;

    public override void Init() => Hide();

    public override void Show()
    {
        _ContinueBTN.Active = false;
        m_scoreBoardScreenAnimation.ResetPanel();
        base.Show();
        StartRoutine(m_scoreBoardScreenAnimation.ShowScoreboardPanelAnimation());
    }

    internal void OfferContinue(float y) => _ContinueBTN.At(0, y).Scaled(0).Set(b => b.Active = true).ScaleTo(1, 0.25f, Ease.OutBack);

    private void ContinueBtnClick()
    {
        if (IsAdvertDue(GetSetValue.RoundAfterShowVideo, m_playingManager._RoundCount)) m_adsIntegration.ShowInterstitialAd();
        m_soundManager.ClickSound();
        ViewManager.ShowPanel<GamePlayScreen>(Hide, isShowFade: true);
    }
}
