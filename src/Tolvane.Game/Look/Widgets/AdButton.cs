namespace Tolvane.Look.Widgets;

/// <summary>
/// A watch-an-ad button and the grey twin that stands in for it while no ad can be offered.
/// It swaps the two by itself, and the twin explains itself when clicked.
/// </summary>
public sealed class AdButton : GameNode
{
    public AdButton(string caption, ButtonStyle style = ButtonStyle.Violet) : base("Ad")
    {
        Size = new Vector2(460, 140);
        Watch = Add(Kit.Button("WatchAd", style, caption, Glyphs.Video).Fill());
        Offline = Add(Kit.Button("NoInternet", ButtonStyle.Quiet, "No Internet", Glyphs.Offline).Fill().OnClick(ExplainOffline).Hidden());
    }

    public static bool CanOfferAd =>
        Initializer.Current is { _FirebaseData.IsInitialized: true, _AdsIntegration.IsInitialized: true } && NetWatcher.IsOnline;

    public CaptionButton Watch { get; }

    public CaptionButton Offline { get; }

    /// <summary>When the live button shows. It is asked every frame.</summary>
    public Func<bool> IsLive { get; init; } = static () => CanOfferAd;

    /// <summary>The twin makes no click sound.</summary>
    public bool IsSilent { get; init; }

    /// <summary>Shows a rewarded ad. If it is earned, counts it, reports it under <paramref name="source"/> and calls back.</summary>
    public static void ShowAd(string source, Action onEarned) => m_adsIntegration.ShowRewardedAd(() =>
    {
        GetSetValue.VideoWatchCounter++;
        m_firebaseData.WatchVideoSource(source);
        m_urlRequester.SendWatchVideoEvent(source);
        onEarned();
    });

    /// <summary>Answers a click on the live button.</summary>
    public AdButton OnClick(Action handler) => this.Set(_ => Watch.Clicked += handler);

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => Offline.Active = !(Watch.Active = IsLive());

    private void ExplainOffline()
    {
        if (!IsSilent) m_soundManager.ClickSound();
        m_adsIntegration.ShowNoInternetToolTip();
    }
}
