using SkiaSharp;

namespace Tolvane.Look;

/// <summary>Ready-made emitters. The looping ones play whenever they are shown; the one-shots wait for <c>Play</c>.</summary>
public static class Bursts
{
    private static readonly Sprite[] Paper =
        [Small(Shapes.Rounded(3), 30, 18), Small(Shapes.Rounded(3), 38, 11), Small(Shapes.Rounded(10), 20, 20)];
    private static readonly Sprite[] Twinkles = [Shapes.Twinkle];
    private static readonly Sprite[] Puffs = [Small(Shapes.Glow, 110, 110)];
    private static readonly Color[] Party =
        [Theme.Gold.Light, Theme.Red.Light, Theme.Green.Light, Theme.Blue.Light, Theme.Violet.Light, Color.White];
    private static readonly Color[] Golden = [Color.White, Theme.Sunlight, Theme.Gold.Light];

    /// <summary>Paper raining over the whole screen, for as long as it is shown.</summary>
    public static Particles ConfettiRain() => new Particles(new ParticleStyle(Paper)
    {
        Rate = 22,
        Colors = Party,
        Life = (3, 4.5f),
        Speed = (260, 480),
        Direction = (255, 285),
        Scale = (0.8f, 1.3f),
        Gravity = 30,
        Tumbles = true,
    }).Size(Canvas.Width, 0).At(0, Canvas.Height / 2 + 30);

    /// <summary>Twinkles all over a rectangle, for as long as it is shown.</summary>
    public static Particles Sparkles(float width, float height) => new Particles(new ParticleStyle(Twinkles)
    {
        Rate = 7,
        Colors = Golden,
        Speed = (5, 30),
        Spin = (-40, 40),
        Scale = (0.5f, 1.1f),
        EndScale = 0.3f,
    }).Size(width, height);

    /// <summary>Twinkles left behind whatever carries the emitter.</summary>
    public static Particles Trail(Color? color = null) => new Particles(new ParticleStyle(Twinkles)
    {
        Rate = 45,
        Trails = true,
        Colors = color is { } one ? [one, Color.White] : Golden,
        Life = (0.3f, 0.55f),
        Speed = (10, 70),
        EndScale = 0.2f,
    }).Size(30);

    public static Particles Confetti() => OneShot(new ParticleStyle(Paper)
    {
        Burst = 70,
        Colors = Party,
        Life = (1.4f, 2.2f),
        Speed = (500, 1700),
        Direction = (30, 150),
        Scale = (0.8f, 1.3f),
        Gravity = 1100,
        Drag = 2,
        Tumbles = true,
    });

    /// <summary>A ring of twinkles, for something that appears or is collected.</summary>
    public static Particles Stars() => OneShot(new ParticleStyle(Twinkles)
    {
        Burst = 18,
        Colors = Golden,
        Life = (0.45f, 0.8f),
        Speed = (300, 750),
        Drag = 3.5f,
        EndScale = 0.3f,
    });

    public static Particles Dust(Color? color = null) => OneShot(new ParticleStyle(Puffs)
    {
        Burst = 14,
        Colors = [color ?? Theme.Sand],
        Life = (0.4f, 0.8f),
        Speed = (120, 380),
        Drag = 3,
        Gravity = -80,
        EndScale = 1.8f,
    });

    /// <summary>Dust that keeps rising until it is stopped.</summary>
    public static Particles DustCloud() => OneShot(new ParticleStyle(Puffs)
    {
        Rate = 16,
        Colors = [Theme.Sand],
        Life = (0.4f, 0.8f),
        Speed = (30, 130),
        Gravity = -80,
        EndScale = 1.6f,
    });

    /// <summary>Splinters of something that has been smashed.</summary>
    public static Particles Chips(Sprite item) => OneShot(new ParticleStyle([Small(item, 40, 40)])
    {
        Burst = 10,
        Life = (0.4f, 0.7f),
        Speed = (300, 700),
        Direction = (20, 160),
        Scale = (0.4f, 1),
        Gravity = 2400,
    });

    public static Particles Coins() => Fountain(Art.Coin);

    /// <summary>Small copies of a picture, thrown up and falling back.</summary>
    public static Particles Fountain(Sprite item) => OneShot(new ParticleStyle([Small(item, 72 * item.Size.X / item.Size.Y, 72)])
    {
        Burst = 18,
        Life = (0.9f, 1.3f),
        Speed = (600, 1200),
        Direction = (55, 125),
        Scale = (0.7f, 1.1f),
        Gravity = 2200,
        Tumbles = true,
    });

    private static Particles OneShot(ParticleStyle style) => new(style) { PlaysOnEnable = false };

    private static Sprite Small(Sprite sprite, float width, float height) =>
        new(width, height, (canvas, size) => sprite.Paint(canvas, SKRect.Create(size)));
}
