/*
 * Draws sprites by walking trees of figures. Picture opens the parsed file, fits its viewBox to
 * the sprite and calls Draw, which passes the inherited style down, skips what the level rules out
 * and fetches pieces by id; DrawShape then colours each outline through the palette. Parsed files
 * and shared pieces are static and serve all villages, while a scene's pieces and palette belong
 * to one instance.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tolvane.Events.Village.Painting;

/// <summary>
/// Paints one village's pictures from the shared pieces, its scene's own pieces and its palette.
/// No file is read before a picture needs it.
/// </summary>
internal sealed class VillageArt
{
    private static readonly string[] PieceFiles = ["land", "nature", "props", "architecture"];
    private static readonly ConcurrentDictionary<string, Figure> Files = new();
    /// <summary>
    /// The dictionary's constructor throws on a repeated key, so an id may occur only once across
    /// these files.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Figure>> SharedPieces =
        new(() => new(PieceFiles.SelectMany(name => Open($"pieces/{name}").Named())));
    /// <summary>
    /// Must stand above the sprite properties: static initialisers run in textual order, and Hammer
    /// already calls Picture on it.
    /// </summary>
    private static readonly VillageArt Plain = new(null, new Dictionary<string, string>());

    private readonly string? _scene;
    private readonly Lazy<Dictionary<string, Figure>> _ownPieces;
    private readonly Palette _palette;

    public VillageArt(string? scene, IReadOnlyDictionary<string, string> palette)
    {
        (_scene, _palette) = (scene, new Palette(palette));
        _ownPieces = new(() => scene is null ? [] : new(Open($"scenes/{scene}").Named()));
    }

    /// <summary>The size of every building's picture.</summary>
    public static Vector2 BuildingSize => new(440, 500);

    /// <summary>Where the middle of the plot lies in a building's picture.</summary>
    public static Vector2 BuildingPivot => new(0.5f, 0.16f);

    public static Sprite Hammer { get; } = Plain.Picture("props/hammer", new Vector2(120, 160));

    public static Sprite Saw { get; } = Plain.Picture("props/saw", new Vector2(200, 90));

    public static Sprite Dust { get; } = Plain.Picture("props/dust", new Vector2(420, 260));

    public static Sprite Cloud { get; } = Plain.Picture("props/cloud", new Vector2(600, 260));

    public static Sprite Balloon { get; } = Plain.Picture("props/balloon", new Vector2(520, 740));

    public static Sprite OpenSky { get; } = Plain.Picture("props/open-sky", Canvas.Size);

    public Sprite Backdrop() => Picture($"scenes/{_scene}", Canvas.Size);

    public Sprite Building(string name, int level) => Picture($"objects/{name}", BuildingSize, level);

    /// <summary>The middle of an object's plot, from the middle of the backdrop.</summary>
    public Vector2 PlotOf(string objectName) => (FindPiece($"at-{objectName}").Offset - Canvas.Size / 2) * new Vector2(1, -1);

    private static Figure Open(string path) => Files.GetOrAdd(path, Figure.Load);

    private Sprite Picture(string path, Vector2 size, int level = 0) => Collage.Picture(size, canvas =>
    {
        var figure = Open(path);
        // A viewBox of 220 by 250 on a 440 by 500 sprite is drawn at twice its size. The
        // translation comes second and so counts in the file's units.
        canvas.Scale(size.X / figure.ViewBox.Width, size.Y / figure.ViewBox.Height);
        canvas.Translate(-figure.ViewBox.Left, -figure.ViewBox.Top);
        Draw(canvas, figure, level, new Style("#000", "none", 1, SKStrokeCap.Round, null, 1));
    });

    /// <summary>
    /// A scene's own piece hides a shared one with the same id. PlotOf searches here too, so an
    /// object's plot needs a piece whose id is "at-" and the object's name.
    /// </summary>
    private Figure FindPiece(string id) => _ownPieces.Value.GetValueOrDefault(id) ?? SharedPieces.Value.GetValueOrDefault(id)
        ?? throw new InvalidDataException($"There is no piece '{id}' for the scene '{_scene}'.");

    private void Draw(SKCanvas canvas, Figure figure, int level, Style outer)
    {
        // A definition is skipped where it stands, yet the pieces inside it can be drawn, since
        // FindPiece hands them over directly.
        if (figure.IsDefinition || level < figure.Levels.First || level > figure.Levels.Last) return;
        // Null falls back to the parent's value, but opacity multiplies: 0.5 inside 0.5 gives
        // 0.25. FillOpacity stays out of the style, so it touches this figure's own fill alone.
        var style = new Style(
            figure.Fill ?? outer.Fill, figure.Stroke ?? outer.Stroke, figure.StrokeWidth ?? outer.StrokeWidth,
            figure.Cap ?? outer.Cap, figure.Dashes ?? outer.Dashes, figure.Opacity * outer.Opacity);

        canvas.Save();
        canvas.Concat(figure.Transform);
        if (figure.Outline is { } outline) DrawShape(canvas, outline, style, figure.FillOpacity);
        foreach (var child in figure.Children) Draw(canvas, child, level, style);
        if (figure.Piece is { } id)
        {
            foreach (var stamp in figure.Stamps)
            {
                canvas.Save();
                canvas.Concat(stamp);
                // The piece starts from the style of the figure that places it, so one that names
                // no fill takes its user's.
                Draw(canvas, FindPiece(id), level, style);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }

    private void DrawShape(SKCanvas canvas, SKPath outline, Style style, float fillOpacity)
    {
        using var brush = new SKPaint { IsAntialias = true };
        if (style.Fill != "none")
        {
            _palette.Apply(brush, style.Fill, outline.TightBounds, style.Opacity * fillOpacity);
            canvas.DrawPath(outline, brush);
        }

        if (style.Stroke == "none") return;
        using var dashes = style.Dashes is null ? null : SKPathEffect.CreateDash(style.Dashes, 0);
        // The brush is loaded again after the fill, which is drawn first so that the line lies
        // over its edge. Fill opacity is left out, so a faint fill can keep a full line.
        _palette.Apply(brush, style.Stroke, outline.TightBounds, style.Opacity);
        (brush.IsStroke, brush.StrokeWidth, brush.PathEffect) = (true, style.StrokeWidth, dashes);
        (brush.StrokeCap, brush.StrokeJoin) = (style.Cap, SKStrokeJoin.Round);
        canvas.DrawPath(outline, brush);
    }

    private readonly record struct Style(string Fill, string Stroke, float StrokeWidth, SKStrokeCap Cap, float[]? Dashes, float Opacity);
}
