/*
 * Builds the screen that stands in for an ad and starts its countdown when the node is enabled.
 * Running out of time calls the watched callback but leaves the screen up; only the two buttons
 * call the dismissed one. The node does not remove itself, so the owner has to destroy it when
 * dismissed is called.
 */
namespace Tolvane.Local.Ads;

/// <summary>Covers the game where a full-screen ad would, and counts down. It can be closed at any time.</summary>
public sealed class AdPlaceholder : Node
{
    private const float Seconds = 3;

    private readonly bool _isRewarded;
    private readonly Action _watched;
    private readonly ProgressBar _progress;
    private readonly Label _note;
    private readonly CaptionButton _continue;

    public AdPlaceholder(AdFormat format, Action watched, Action dismissed)
    {
        const string Notice = "An ad would play here.\nNothing is downloaded, and nothing\nleaves your computer.";

        (_isRewarded, _watched) = (format == AdFormat.Rewarded, watched);
        this.FullScreen().With(
            Kit.Backdrop(),
            Kit.Badge(_isRewarded ? "REWARDED AD" : "AD", Theme.Gold, 72).At(Anchor.Top, 0, -110),
            Kit.RoundButton("Close", ButtonStyle.Red, Glyphs.Close).At(Anchor.TopRight, -110, -110).OnClick(dismissed),
            Kit.DarkPanel(920, 960).At(0, 170).With(
                Kit.Glow(620).At(0, 130),
                Kit.Icon(Art.Video, 380).At(0, 130),
                Kit.Ribbon("Placeholder Ad").At(Anchor.Top, 0, -8),
                Kit.Paragraph(Notice, 800, 200, Theme.LightBody).At(0, -270)),
            _progress = Kit.ProgressBar(820, 72).At(0, -420),
            _note = Kit.Label(_isRewarded ? "Closing early gives no reward" : "", Theme.LightBody).Size(900, 70).At(0, -520),
            _continue = Kit.Button("Continue", ButtonStyle.Confirm, "Continue").Size(460, 150).At(0, -700).OnClick(dismissed));
        _continue.Enabled = false;
    }

    protected override void OnEnable() => StartRoutine(CountDown());

    /// <summary>Runs while the game's time is stopped, but not while the window is minimised.</summary>
    private IEnumerator CountDown()
    {
        // The step is zero while paused, so the countdown resumes where it stopped. After 0.75 of
        // the 3 seconds, left is 2.25: the bar stands at 0.25 and the label, rounded up, still
        // says 3. The label never says 0, because the loop ends first.
        for (float left = Seconds; left > 0; left -= Lifecycle.IsPaused ? 0 : GameTime.UnscaledDelta)
        {
            _progress.Bar.FillAmount = 1 - left / Seconds;
            _progress.Label.Text = $"{(_isRewarded ? "Reward" : "Ends")} in {MathF.Ceiling(left)}";
            yield return null;
        }

        // The last step can jump past zero, so the loop itself may leave the bar short of full.
        _progress.Bar.FillAmount = 1;
        _progress.Label.Text = _isRewarded ? "Reward earned!" : "Thanks for waiting!";
        _note.Active = false;
        _continue.Enabled = true;
        _watched();
    }
}
