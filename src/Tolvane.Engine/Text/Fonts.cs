/*
 * Loads one typeface per weight from the assembly's resources and measures text with it. Shape
 * lays a line out with a large font from Create and divides the advances back to a size of 1, so
 * that a layout can scale them without shaping again. Typefaces and shapers are both indexed by
 * the enum's numeric value, so the weights must count up from 0 without gaps.
 */
using SkiaSharp.HarfBuzz;

namespace Tolvane.Engine.Text;

public enum FontWeight { Medium, Bold, Black }

/// <summary>The embedded typefaces, loaded on first use.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface>[] Typefaces =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<SKTypeface>(() => Load(weight)))];
    private static readonly SKShaper?[] Shapers = new SKShaper?[Typefaces.Length];

    /// <summary>A font for painting into a sprite. Dispose of it afterwards.</summary>
    public static SKFont Create(FontWeight weight, float size) => new(Typefaces[(int)weight].Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        BaselineSnap = false,
    };

    /// <summary>Shapes a line at a font size of 1; clusters are indices into the text.</summary>
    public static (ushort Id, int Cluster, float Advance)[] Shape(string text, FontWeight weight)
    {
        const float Size = 512;
        using var font = Create(weight, Size);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        // Set after the guess, which picks right to left for some scripts; the advances below need
        // points that grow rightwards.
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;

        SKShaper.Result shaped;
        // One shaper per weight is made on first use and kept; the lock lets one thread at a time
        // create or use it.
        lock (Shapers) shaped = (Shapers[(int)weight] ??= new SKShaper(font.Typeface)).Shape(buffer, font);

        var glyphs = new (ushort, int, float)[shaped.Codepoints.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            // The last glyph has no successor, so its advance runs to the line's full width.
            float next = i + 1 < glyphs.Length ? shaped.Points[i + 1].X : shaped.Width;
            glyphs[i] = ((ushort)shaped.Codepoints[i], (int)shaped.Clusters[i], (next - shaped.Points[i].X) / Size);
        }

        return glyphs;
    }

    private static SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
