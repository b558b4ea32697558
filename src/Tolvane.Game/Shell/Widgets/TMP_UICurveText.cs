namespace Tolvane.Shell.Widgets;

/// <summary>A text spread along an arc around the label's position. It bends again whenever it changes.</summary>
public sealed class TMP_UICurveText : Label
{
    private const float Tiny = 0.0001f;

    public TMP_UICurveText(string text, TextStyle style) : base(text, style) => Placer = Apply;

    public float Radius { get; init; } = 200;

    public float ArcDegrees { get; init; } = 180;

    /// <summary>Starts at the same left end, but runs away from the top.</summary>
    public bool Clockwise { get; init; }

    public bool AlignToTangent { get; init; } = true;

    public float BaselineOffset { get; init; }

    public float LetterSpacingScale { get; init; } = 1;

    public float WordSpacingScale { get; init; } = 1.2f;

    public float ExtraLetterPadding { get; init; }

    public float ExtraWordPadding { get; init; }

    /// <summary>Gives each glyph a share of the arc in proportion to its width.</summary>
    public void Apply(Span<Glyph> glyphs)
    {
        float total = 0;
        foreach (var glyph in glyphs) total += Weight(glyph);
        if (total <= Tiny) return;

        float arc = Math.Max(ArcDegrees, Tiny), before = 0;
        foreach (ref var glyph in glyphs)
        {
            float weight = Weight(glyph), along = (before + weight / 2) / total;
            float fromTop = (Clockwise ? -arc : arc) * along - arc / 2;
            glyph.Center = Angles.Direction(90 - fromTop) * (Radius + BaselineOffset);
            glyph.Rotation = AlignToTangent ? Angles.Between(0, -fromTop) : 0;
            before += weight;
        }
    }

    private float Weight(Glyph glyph)
    {
        var (scale, padding) = glyph.Character is ' ' or '\u00A0'
            ? (WordSpacingScale, ExtraWordPadding)
            : (LetterSpacingScale, ExtraLetterPadding);
        return Math.Max(glyph.Advance * Math.Max(scale, 0) + Math.Max(padding, 0), Tiny);
    }
}
