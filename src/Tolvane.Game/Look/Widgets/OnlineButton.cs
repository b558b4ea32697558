namespace Tolvane.Look.Widgets;

/// <summary>
/// A button that needs a connection, and the grey twin that stands in for it while there is none.
/// It swaps the two by itself, and the twin explains itself when clicked.
/// </summary>
public class OnlineButton : GameNode
{
    private readonly CaptionButton _live;

    public OnlineButton(CaptionButton live)
    {
        Size = new Vector2(460, 140);
        _live = Add(live.Fill());
        Offline = Add(Kit.Button("NoInternet", ButtonStyle.Quiet, "No Internet", Glyphs.Offline).Fill().OnClick(ExplainOffline).Hidden());
    }

    public CaptionButton Offline { get; }

    /// <summary>When the live button shows. It is asked every frame.</summary>
    public Func<bool> IsLive { get; init; } = static () => NetWatcher.IsOnline;

    /// <summary>The twin makes no click sound.</summary>
    public bool IsSilent { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => Offline.Active = !(_live.Active = IsLive());

    private void ExplainOffline()
    {
        if (!IsSilent) m_soundManager.ClickSound();
        m_adsIntegration.ShowNoInternetToolTip();
    }
}
