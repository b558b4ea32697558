/*
 * Slides a red notice in from its parked position, holds it and slides it out again, with one
 * routine at a time, so that a repeated call starts the notice over.
 */
namespace Tolvane.Services.Ads;

// The one answer of every button that needs a connection and has none.
public sealed partial class AdsIntegration
{
    private const float ToolTipParkedY = 100;
    private const float ToolTipShownY = -81;
    private const float ToolTipSlideSeconds = 0.5f;

    private readonly Node m_noInternetToolTipRect = Kit.Tile(860, 124, Theme.Red).Named("NoInternetToolTip").At(Anchor.Top).Hidden().With(
        new Row(22).At(0, 6).With(
            Kit.Glyph(Glyphs.Offline, 72),
            Kit.Label("No internet connection", Theme.Outlined(Theme.Red, 50)).Hugging()));

    private Routine? m_noInternet;

    public void ShowNoInternetToolTip()
    {
        m_noInternet?.Stop();
        m_noInternet = StartRoutine(NoInternetToolTipAnimation(Add(m_noInternetToolTipRect)));
    }

    private static IEnumerator NoInternetToolTipAnimation(Node toolTip)
    {
        // Stopping the old routine may leave its tween running, which would fight the new
        // position.
        toolTip.KillTweens();
        toolTip.MoveToFront();
        toolTip.Y = ToolTipParkedY;
        yield return Key.WaitEOF;

        toolTip.Active = true;
        // Not yielded, so the wait below includes the 0.5 s slide; the slide back is yielded, so
        // hiding comes after it.
        toolTip.MoveYTo(ToolTipShownY, ToolTipSlideSeconds);
        yield return Key.Wait3;
        yield return toolTip.MoveYTo(ToolTipParkedY, ToolTipSlideSeconds);
        toolTip.Active = false;
    }
}
