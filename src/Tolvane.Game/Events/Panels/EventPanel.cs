namespace Tolvane.Events.Panels;

/// <summary>
/// What the three live events share: a full-screen panel with a title, a timer, an info panel and chests to open.
/// The node itself stays active, so that an event can be set up while its panel is closed.
/// </summary>
public abstract class EventPanel : GameNode
{
    private const float TopHiddenY = 200, TopShownY = -120;

    private readonly Node m_mainGroup;
    private readonly Node thisTopArea;
    private readonly Node m_content = new Node("Content").FullScreen();
    private readonly List<Node> m_areas = [];
    private readonly EventInfoPanel InfoPanel;
    private readonly Button[] m_waysOut;

    protected EventPanel(EventTheme theme)
    {
        var timer = Kit.Timer(260).At(0, -82);
        TimerText = timer.Label;
        m_waysOut =
        [
            Kit.RoundButton("Info", ButtonStyle.Blue, Glyphs.Info, 108).At(-455, 30).OnClick(Show),
            Kit.RoundButton("Close", ButtonStyle.Red, Glyphs.Close, 108).At(455, 30).OnClick(HideThisPanel),
        ];
        thisTopArea = new Node("Top").At(Anchor.Top).With([Kit.Ribbon(theme.Title, 700, theme.Swatch).At(0, 14), timer, .. m_waysOut]);
        InfoPanel = new EventInfoPanel(theme, Hide);
        m_mainGroup = Add(new Node("Panel").FullScreen().Hidden())
            .With(new Image(theme.Backdrop).Blocking(), m_content, thisTopArea, ToolTips, Ceremony, InfoPanel);
    }

    /// <summary>The time left, which the event cycle writes.</summary>
    public Label TimerText { get; }

    public bool IsOpen => m_mainGroup.Active;

    /// <summary>While something is moving, the panel's buttons do nothing.</summary>
    public virtual bool IsBusy => false;

    /// <summary>Whether the chests' tooltips wait, too, while something is moving.</summary>
    protected virtual bool ToolTipsWaitWhileBusy => true;

    /// <summary>Matches finished since the event started, which is reported with every chest.</summary>
    public abstract int GamesPlayed { get; set; }

    protected abstract bool IsTutorialRunning { get; }

    /// <summary>Whether the panel has come in and no info panel lies over it.</summary>
    protected bool IsInPlay => m_mainGroup.TakesInput && !InfoPanel.Active;

    protected ChestToolTips ToolTips { get; } = new();

    protected ChestCeremony Ceremony { get; } = new();

    /// <summary>Puts the event's progress back to its start. Ending needs no counterpart: the progress just stays.</summary>
    public abstract void OnStartEvent();

    /// <summary>Opens the info panel.</summary>
    public void Show()
    {
        if (IsBusy) return;

        ToolTips.HideAllTooltips();
        m_soundManager.ClickSound();
        InfoPanel.Open(IsTutorialRunning);
    }

    /// <summary>Fades to the home screen.</summary>
    public void HideThisPanel()
    {
        if (IsOpen && !IsBusy) GoHome();
    }

    public void HidePanel()
    {
        WithholdWaysOut(false);
        m_mainGroup.Active = false;
        m_bottomBar.ShowBottomBar();
    }

    public void OnClickChestIMGShowToolTip(int index)
    {
        if (IsBusy && ToolTipsWaitWhileBusy) return;

        m_soundManager.ClickSound();
        ToolTips.Show(index);
    }

    protected void GoHome(Action? then = null)
    {
        m_soundManager.ClickSound();
        ViewManager.ShowPanel<Dashboard>(HidePanel + then, isShowFade: true);
    }

    /// <summary>Adds the parts of the panel, which come in one after another in this order.</summary>
    protected void AddAreas(params IEnumerable<Node> areas)
    {
        foreach (var area in areas) m_areas.Add(m_content.Add(area));
    }

    /// <summary>Gives the next chest its tooltip.</summary>
    protected void AddToolTip(Chest chest, ChestRewards rewards, Vector2 tip, Side tail)
    {
        int index = ToolTips.Add(rewards, tip, tail);
        chest.Pressed += () => OnClickChestIMGShowToolTip(index);
    }

    protected void OpenPanel()
    {
        m_mainGroup.Interactable = InfoPanel.Active = false;
        PopupMotion.Collapse(m_areas);
        thisTopArea.Y = TopHiddenY;
        OnOpening();
        WithholdWaysOut(IsTutorialRunning);
        m_mainGroup.ShowWhole();
        m_mainGroup.StartRoutine(OpenPanelCR());
    }

    /// <summary>The panel is about to come in: what shows at the end of its entrance can be put in place, unseen.</summary>
    protected virtual void OnOpening() { }

    /// <summary>The panel has come in, for a player who knows the event.</summary>
    protected virtual void OnOpened() { }

    /// <summary>The tutorial's info panel has been read.</summary>
    protected abstract void OnIntroduced();

    private void Hide()
    {
        m_soundManager.ClickSound();
        InfoPanel.Active = false;
        WithholdWaysOut(false);
        if (IsTutorialRunning) OnIntroduced();
    }

    /// <summary>
    /// A tutorial keeps the panel's ways out from the opening on: its info panel comes first, and then the overlay, which greys
    /// them itself. Until the overlay comes they must look as out of reach as they are.
    /// </summary>
    private void WithholdWaysOut(bool withhold)
    {
        foreach (var button in m_waysOut) button.Withheld = withhold;
    }

    private IEnumerator OpenPanelCR()
    {
        yield return Key.Wait015;
        thisTopArea.MoveYTo(TopShownY, 0.5f);
        foreach (var area in m_areas)
        {
            yield return Key.Wait01;
            area.ScaleTo(1, 0.35f, Ease.OutCirc);
        }

        yield return Key.Wait05;
        if (IsTutorialRunning) Show();
        else OnOpened();
        m_mainGroup.Interactable = true;
    }
}
