namespace Tolvane.Engine.Rendering;

/// <summary>A picture that may soon come into sight, at the size in canvas units that it will be drawn.</summary>
public readonly record struct Prospect(Sprite Sprite, Vector2 Size)
{
    /// <summary>A picture drawn at its natural size.</summary>
    public Prospect(Sprite sprite) : this(sprite, sprite.Size) { }
}
