namespace Tolvane.Engine.Text;

/// <summary>How text looks. Derive variations with <c>with</c>.</summary>
public sealed record TextStyle(FontWeight Weight, float Size, Color Color)
{
    /// <summary>Makes the letters a vertical gradient from <see cref="Color"/> down to this.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the font size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the shadow drops, as a fraction of the font size.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.45f);

    public float LineHeight { get; init; } = 1.2f;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color, BottomColor = null };
}
