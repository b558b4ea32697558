/*
 * Loads through the given fetch and adds its strip to the scene only once that succeeds. Show and
 * Hide act on the strip, so before then they do nothing.
 */
namespace Tolvane.Local.Ads;

/// <summary>A placeholder strip across the bottom of the canvas.</summary>
/// <param name="fetch">Completes with the load's error, or null.</param>
public sealed class LocalBannerAd(Action<Action<string?>> fetch) : IBannerAd
{
    private const float Height = 88;

    private Node? _strip;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    /// <summary>
    /// A Loaded handler must be attached before the answer arrives, or no strip is built. Destroy
    /// clears the handlers, so an answer that comes after it adds nothing to the scene and raises
    /// nothing.
    /// </summary>
    public void Load() => fetch(error =>
    {
        if (error is not null)
        {
            LoadFailed?.Invoke(error);
        }
        else if (Loaded is not null)
        {
            _strip = Initializer.Instance._AdsIntegration.Add(BuildStrip());
            _strip.MoveToBack();
            Loaded();
        }
    });

    public void Show() => _strip?.Active = true;

    public void Hide() => _strip?.Active = false;

    public void Destroy()
    {
        (Loaded, LoadFailed) = (null, null);
        _strip?.Destroy();
    }

    private static Image BuildStrip() =>
        new Image(Theme.Midnight).Named("AdBanner").Size(Canvas.Width, Height).At(Anchor.Bottom, 0, Height / 2).Blocking().With(
            new Image(Theme.Gold.Mid).Size(Canvas.Width, 4).At(Anchor.Top, 0, -2),
            new Row(24).With(Kit.Icon(Art.Video, 66), Kit.Label("Placeholder banner ad", Theme.LightBody).Hugging()));
}
