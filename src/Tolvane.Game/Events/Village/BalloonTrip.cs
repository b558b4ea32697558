/*
 * Plays the cut between two villages in three calls, made in this order: CoverScreen brings in the
 * sky through the dissolve, TakeOff raises the balloon under the destination's name, and Arrive
 * runs the dissolve the other way while the balloon leaves. The calls only start their tweens, so
 * the timing between them is the caller's. OnUpdate rocks the balloon throughout.
 */
using Tolvane.Events.Village.Painting;

namespace Tolvane.Events.Village;

/// <summary>The open sky between two villages, with a balloon rising through the clouds.</summary>
internal sealed class BalloonTrip : Node
{
    private static readonly ParticleStyle PassingClouds = new([VillageArt.Cloud])
    {
        Rate = 1.6f,
        Life = (4.5f, 5),
        Speed = (450, 700),
        Direction = (265, 275),
        Scale = (0.4f, 1),
        Spin = default,
    };

    private readonly Dissolve _dissolve = new();
    private readonly Particles _clouds;
    private readonly Node _balloon;
    private readonly Image _envelope;
    private readonly Node _caption;
    private readonly Label _destination;

    public BalloonTrip()
    {
        this.FullScreen().Hidden();
        Add(new Image(VillageArt.OpenSky) { Effect = _dissolve });
        _clouds = Add(new Particles(PassingClouds).Size(Canvas.Width, 0).At(Anchor.Top, 0, 130));
        _balloon = Add(new Node("Balloon")).With(_envelope = new Image(VillageArt.Balloon).PivotAt(new Vector2(0.5f, 0.7f)));
        _caption = Add(new Node().At(0, -470)).With(
            Kit.Label("Next stop", Theme.Outlined(Theme.Blue, 56)).At(0, 110),
            _destination = Kit.Label("", Theme.Hero).Size(940, 140));
    }

    public void CoverScreen()
    {
        Active = true;
        // Hidden until TakeOff, so the sky comes in empty even when an earlier trip left them
        // shown.
        _clouds.Active = _balloon.Active = _caption.Active = false;
        _dissolve.Reverse = true;
        _dissolve.Play();
    }

    public void TakeOff(string destination)
    {
        _destination.Text = destination;
        _clouds.Active = _balloon.Active = _caption.Active = true;
        // Arrive fades the clouds to 0, so without this a second trip would show none.
        _clouds.GroupAlpha = 1;
        _balloon.At(-260, -1250).MoveTo(0, 340, 2, Ease.OutCubic);
        _caption.Scaled(0).ScaleTo(1, 0.4f, Ease.OutBack).Delay(1.2f);
    }

    public void Arrive()
    {
        _dissolve.Reverse = false;
        _dissolve.Play();
        _caption.ScaleTo(0, 0.25f, Ease.InBack);
        _clouds.FadeGroupTo(0, 1);
        _balloon.MoveTo(300, 1560, 1.4f, Ease.InQuad);
    }

    protected override void OnUpdate()
    {
        // The sway goes on the envelope and not on its parent, whose position MoveTo drives, so
        // the two motions add up.
        _envelope.Rotation = 4 * (float)Math.Sin(1.7 * GameTime.Time);
        _envelope.Y = 26 * (float)Math.Sin(GameTime.Time);
    }
}
