/*
 * Loads a brush from a paint text, a colour followed by steps after dots. Apply looks up the
 * colour, runs the steps over it and hands the brush a flat colour or a gradient. Names marked
 * with $ are sought in the village's colours first and then in the common set, so one drawing can
 * take on each village's look.
 */
using SkiaSharp;

namespace Tolvane.Events.Village.Painting;

/// <summary>A village's named colours, and the shades and gradients derived from them.</summary>
internal sealed class Palette(IReadOnlyDictionary<string, string> colors)
{
    private static readonly Color Sunlit = Color.Hex("#FFFBE6");
    private static readonly Color Night = Color.Hex("#24122E");

    private static readonly Dictionary<string, string> Common = new()
    {
        ["gold"] = "#FFC933",
        ["cream"] = "#FFF3D6",
        ["straw"] = "#F0C050",
        ["snow"] = "#F6FBFF",
        ["shade"] = "#1B1440",
        ["sky"] = "#3D9DF0",
        ["wood"] = "#A86C3A",
        ["accent"] = "#E2493D",
    };

    /// <summary>Loads a brush with a paint such as "$roof.hi.v"; a gradient spans the given bounds.</summary>
    public void Apply(SKPaint brush, string paint, SKRect bounds, float opacity)
    {
        string[] steps = paint.Split('.');
        var color = Lookup(steps[0]);
        SKShader? gradient = null;
        // Order counts: "$roof.hi.v" lightens the colour and then builds the gradient from the
        // lighter one, while a shade written after the gradient does not reach it.
        foreach (string step in steps.AsSpan(1))
        {
            if (step == "hi") color = Light(color);
            else if (step == "lo") color = Shadow(color);
            else if (step == "ink") color = Color.Lerp(color, Night, 0.62f);
            else gradient = Gradient(step, color, bounds);
        }

        // The brush keeps its own reference to the shader, so this one can be released. Null
        // matters too: it clears the gradient that a fill left on a brush reused for the stroke.
        using (gradient) brush.Shader = gradient;
        brush.Color = color.WithAlpha(opacity);
    }

    private static Color Light(Color color) => Color.Lerp(color, Sunlit, 0.35f);

    // Deeper and a little cooler rather than greyer, so that shaded sides keep their colour.
    private static Color Shadow(Color color) =>
        new(MathF.Pow(color.R, 1.2f) * 0.84f, MathF.Pow(color.G, 1.2f) * 0.81f, MathF.Pow(color.B, 1.2f) * 0.86f);

    private static SKShader Gradient(string kind, Color color, SKRect bounds)
    {
        const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
        // Gradients are laid out in a unit square that this matrix stretches over the bounds, so
        // the radial ones turn oval on a shape that is not square.
        var box = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        SKColor[] lit = [Light(color), color, Shadow(color)];
        SKColor[] fading = [color, color.WithAlpha(0)];
        return kind switch
        {
            "v" => SKShader.CreateLinearGradient(default, new SKPoint(0, 1), lit, null, Clamp, box),
            "h" => SKShader.CreateLinearGradient(default, new SKPoint(1, 0), lit, null, Clamp, box),
            "r" => SKShader.CreateRadialGradient(new SKPoint(0.35f, 0.3f), 0.8f, lit, null, Clamp, box),
            "glow" => SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, fading, null, Clamp, box),
            "fade" => SKShader.CreateLinearGradient(default, new SKPoint(0, 1), fading, null, Clamp, box),
            _ => throw new InvalidDataException($"'{kind}' is neither a shade nor a gradient."),
        };
    }

    private Color Lookup(string name) => Color.Hex(name switch
    {
        ['$', .. var key] => colors.GetValueOrDefault(key) ?? Common.GetValueOrDefault(key)
            ?? throw new InvalidDataException($"The palette has no colour '{key}'."),
        ['#', var r, var g, var b] => $"#{r}{r}{g}{g}{b}{b}",
        _ => name,
    });
}
