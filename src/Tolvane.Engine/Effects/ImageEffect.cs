namespace Tolvane.Engine.Effects;

/// <summary>A shader that an <see cref="Image"/> is drawn through, played over time. Each image needs an instance of its own.</summary>
public abstract class ImageEffect(Lazy<SKRuntimeEffect> shader)
{
    private float _elapsed;
    private bool _changed;

    public float Duration { get; set; } = 1;

    /// <summary>The pause before the effect plays again; null plays it once.</summary>
    public float? RepeatAfter { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>From 0 to 1. Set it to hold the effect at some point.</summary>
    public float Progress
    {
        get;
        set
        {
            _changed |= field != value;
            field = value;
        }
    }

    /// <summary>Whether the image looks just as it would without the effect.</summary>
    internal virtual bool IsIdle => Progress is <= 0 or >= 1;

    private protected virtual float Phase => Progress;

    public void Play() => (IsPlaying, _elapsed, Progress) = (true, 0, 0);

    public void Stop() => (IsPlaying, Progress) = (false, 0);

    /// <summary>Moves time on and says whether the picture has changed.</summary>
    internal bool Advance(float seconds)
    {
        if (IsPlaying)
        {
            _elapsed += seconds;
            if (RepeatAfter is { } pause) _elapsed %= Duration + pause;
            else IsPlaying = _elapsed < Duration;
            Progress = Math.Min(_elapsed / Duration, 1);
        }

        bool changed = _changed;
        _changed = false;
        return changed;
    }

    /// <param name="source">Where the picture lies in the image.</param>
    internal void Draw(SKCanvas canvas, SKImage image, SKRect source, SKRect area, SKPaint paint)
    {
        using var pixels = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear));
        using var uniforms = new SKRuntimeEffectUniforms(shader.Value) { ["size"] = source.Size, ["phase"] = Phase };
        using var children = new SKRuntimeEffectChildren(shader.Value) { ["image"] = pixels };
        var placement = SKMatrix.CreateScaleTranslation(area.Width / source.Width, area.Height / source.Height, area.Left, area.Top);
        using var effect = shader.Value.ToShader(uniforms, children, placement);
        paint.Shader = effect;
        canvas.DrawRect(area, paint);
        paint.Shader = null;
    }

    private protected static Lazy<SKRuntimeEffect> Compile(string code) => new(() =>
        SKRuntimeEffect.CreateShader("uniform shader image; uniform float2 size; uniform float phase;" + code, out string errors)
        ?? throw new InvalidOperationException(errors));
}

/// <summary>A band of light that sweeps across the picture, again and again unless told otherwise.</summary>
public sealed class Shine : ImageEffect
{
    private static readonly Lazy<SKRuntimeEffect> Shader = Compile("""
        half4 main(float2 p) {
            half4 color = image.eval(p);
            float along = (p.x + 0.5 * p.y) / (size.x + 0.5 * size.y);
            half light = half(0.55 * (1 - smoothstep(0.02, 0.11, abs(along - (phase * 1.3 - 0.15)))));
            return half4(mix(color.rgb, color.aaa, light), color.a);
        }
        """);

    public Shine(float duration = 0.8f, float? repeatAfter = 2.5f) : base(Shader)
    {
        (Duration, RepeatAfter) = (duration, repeatAfter);
        Play();
    }
}

/// <summary>Burns the picture away in patches, or with <see cref="Reverse"/> brings it in.</summary>
public sealed class Dissolve() : ImageEffect(Shader)
{
    private static readonly Lazy<SKRuntimeEffect> Shader = Compile("""
        half4 main(float2 p) {
            float2 q = p / max(size.x, size.y) * 22;
            float noise = 0.5 + 0.25 * sin(q.x + 1.7 * sin(q.y * 0.7)) + 0.25 * sin(q.y * 1.3 + 1.9 * sin(q.x * 0.6 + 2));
            float left = noise - (phase * 1.2 - 0.15);
            half4 color = image.eval(p);
            color.rgb = mix(half3(1, 0.93, 0.7) * color.a, color.rgb, half(smoothstep(0.02, 0.12, left)));
            return color * half(smoothstep(0, 0.04, left));
        }
        """);

    public bool Reverse { get; set; }

    internal override bool IsIdle => Phase <= 0;

    private protected override float Phase => Reverse ? 1 - Progress : Progress;
}

/// <summary>Ripples the picture like a flag, swelling and dying down once per play.</summary>
public sealed class Wobble() : ImageEffect(Shader)
{
    private static readonly Lazy<SKRuntimeEffect> Shader = Compile("""
        half4 main(float2 p) {
            float2 wave = sin(p.yx / size.yx * 9 + phase * 18.85);
            return image.eval(p + wave * size * 0.03 * sin(phase * 3.1416));
        }
        """);
}
