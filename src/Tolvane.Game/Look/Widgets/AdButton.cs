namespace Tolvane.Look.Widgets;

/// <summary>A watch-an-ad button, which gives way to its twin while no ad can be offered.</summary>
public sealed class AdButton : OnlineButton
{
    public AdButton(string caption, ButtonStyle style = ButtonStyle.Violet) : this(Kit.Button("WatchAd", style, caption, Glyphs.Video)) { }

    private AdButton(CaptionButton watch) : base(watch) => (Name, Watch, IsLive) = ("Ad", watch, static () => CanOfferAd);

    public static bool CanOfferAd =>
        Initializer.Current is { _FirebaseData.IsInitialized: true, _AdsIntegration.IsInitialized: true } && NetWatcher.IsOnline;

    public CaptionButton Watch { get; }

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

    /// <summary>Puts the ad's length on a corner of the live button.</summary>
    public AdButton WithLength() =>
        this.Set(_ => Watch.Add(Kit.Badge($"{Key.VideotimeLeft}s", Theme.Gold).At(Anchor.TopRight, -26, -6)));
}
