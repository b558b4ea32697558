using System.Runtime.InteropServices;

namespace Tolvane.Engine.Effects;

/// <summary>What an emitter throws and how. Each pair is a range that every particle draws from.</summary>
public sealed record ParticleStyle(IReadOnlyList<Sprite> Sprites)
{
    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second for as long as the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles stay where they were born while the emitter moves on.</summary>
    public bool Trails { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Scale { get; init; } = (0.6f, 1);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    /// <summary>A particle's scale at the end of its life, as a part of its first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast particles lose speed.</summary>
    public float Drag { get; init; }

    /// <summary>Particles turn over as they fly, like confetti or coins.</summary>
    public bool Tumbles { get; init; }
}

/// <summary>
/// An emitter, drawn in order among its siblings. Particles are born anywhere in its rectangle. It plays whenever it is shown.
/// </summary>
public class Particles(ParticleStyle style) : Node
{
    private readonly List<Particle> _alive = [];
    private readonly List<SpriteCopy> _copies = [];

    // Decoration must not use up the game's random numbers.
    private readonly Random _random = new(1);
    private float _owed;

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        IsEmitting = true;
        for (int i = 0; i < style.Burst; i++) Emit();

        // Played from a tween or a routine, after this frame's update: the burst is drawn now, not a frame late.
        if (style.Burst > 0) Invalidate();
    }

    /// <summary>Stops emitting; the particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _alive.Clear();
    }

    protected override void OnUpdate()
    {
        float seconds = GameTime.Delta;
        if (seconds <= 0) return;
        for (_owed += IsEmitting ? style.Rate * seconds : 0; _owed >= 1; _owed--) Emit();
        if (_alive.Count == 0) return;

        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * Math.Max(1 - style.Drag * seconds, 0) - new Vector2(0, style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        _alive.RemoveAll(static particle => particle.Age >= particle.Life);
        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        for (int i = 0; i < style.Sprites.Count; i++)
        {
            _copies.Clear();
            foreach (var particle in _alive)
            {
                if (particle.Sprite == i) _copies.Add(LookOf(particle));
            }

            painter.DrawCopies(style.Sprites[i], CollectionsMarshal.AsSpan(_copies));
        }
    }

    private SpriteCopy LookOf(in Particle particle)
    {
        var position = particle.Position;
        if (style.Trails) TryFromCanvas(position, out position);

        float lived = particle.Age / particle.Life;
        float angle = particle.Angle + particle.Spin * particle.Age;
        float opacity = Math.Min(Math.Min(particle.Age / 0.06f, (1 - lived) / 0.35f), 1);
        var scale = new Vector2(style.Tumbles ? float.CosPi(angle / 70) : 1, 1) * particle.Scale * float.Lerp(1, style.EndScale, lived);
        return new SpriteCopy(position, angle, scale, particle.Color.WithAlpha(particle.Color.A * opacity));
    }

    private void Emit()
    {
        var born = LocalRect.Min + Size * new Vector2(_random.NextSingle(), _random.NextSingle());
        var (sprite, color) = (_random.Next(style.Sprites.Count), style.Colors[_random.Next(style.Colors.Count)]);
        float angle = style.Spin == default ? 0 : Pick((0, 360));
        _alive.Add(new Particle(sprite, color, Pick(style.Life), Pick(style.Scale), angle, Pick(style.Spin))
        {
            Position = style.Trails ? ToCanvas(born) : born,
            Velocity = Angles.Direction(Pick(style.Direction)) * Pick(style.Speed),
        });
    }

    private float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random.NextSingle());

    private record struct Particle(int Sprite, Color Color, float Life, float Scale, float Angle, float Spin)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
