/*
 * Turns an SVG-like embedded file into a tree of read-only figures. Load reads the root element,
 * and the constructor calls itself for each child, parsing attributes into matrices, numbers and a
 * ready path, so bad geometry fails at loading and not while painting. Paints stay as text for
 * Palette to resolve. Named flattens the tree into pairs of id and figure, from which VillageArt
 * builds its lookup of pieces.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tolvane.Events.Village.Painting;

/// <summary>One element of a file under Assets/Village, whose README describes the format. Null means inherited.</summary>
internal sealed partial class Figure
{
    public Figure(XElement element)
    {
        string? Text(string name) => (string?)element.Attribute(name);
        float Number(string name) => (float?)element.Attribute(name) ?? 0;

        Id = Text("id");
        Piece = Text("href")?.TrimStart('#');
        Offset = new Vector2(Number("x"), Number("y"));
        Transform = Text("transform") is { } transform ? ParseTransform(transform) : SKMatrix.Identity;
        // With "at", each stamp between semicolons places the piece once, and x and y play no
        // part; without it a single stamp stands at x, y. A trailing semicolon leaves an empty
        // stamp, which ParseStamp refuses.
        Stamps = Text("at") is { } at ? [.. at.Split(';').Select(ParseStamp)] : [SKMatrix.CreateTranslation(Offset.X, Offset.Y)];
        // "2-4" means levels 2 to 4, both included. Text without exactly two parts, such as "3",
        // falls back to all levels, so one level alone is written "3-3".
        Levels = Text("levels")?.Split('-') is [var first, var last] ? (int.Parse(first), int.Parse(last)) : (0, int.MaxValue);
        (Fill, Stroke, StrokeWidth) = (Text("fill"), Text("stroke"), (float?)element.Attribute("stroke-width"));
        Cap = Text("stroke-linecap") is { } cap ? Enum.Parse<SKStrokeCap>(cap, ignoreCase: true) : null;
        // SKPathEffect.CreateDash accepts only an even count of lengths, so a lone number is not
        // enough.
        Dashes = Text("stroke-dasharray") is { } dashes ? Numbers(dashes) : null;
        Opacity = (float?)element.Attribute("opacity") ?? 1;
        FillOpacity = (float?)element.Attribute("fill-opacity") ?? 1;
        ViewBox = Numbers(Text("viewBox") ?? "") is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : default;
        IsDefinition = element.Name.LocalName == "defs";
        Children = [.. element.Elements().Select(child => new Figure(child))];
        Outline = element.Name.LocalName switch
        {
            "svg" or "defs" or "g" or "use" => null,
            "path" => SKPath.ParseSvgPathData(Text("d")) ?? throw new InvalidDataException($"Bad path: {element}"),
            "circle" => Oval(Number("r"), Number("r")),
            "ellipse" => Oval(Number("rx"), Number("ry")),
            "rect" => Rounded(SKRect.Create(Offset.X, Offset.Y, Number("width"), Number("height")), Number("rx"), Number("rx")),
            _ => throw new InvalidDataException($"Unknown element: {element}"),
        };

        // Corner radii of half the box's sides leave no straight edge, which makes an ellipse: cx
        // 10 and r 4 give a box from 6 to 14.
        SKPath Oval(float rx, float ry) => Rounded(SKRect.Create(Number("cx") - rx, Number("cy") - ry, 2 * rx, 2 * ry), rx, ry);
    }

    public string? Id { get; }

    public SKPath? Outline { get; }

    /// <summary>The id of the piece that is drawn once for each of <see cref="Stamps"/>.</summary>
    public string? Piece { get; }

    public SKMatrix[] Stamps { get; }

    public Vector2 Offset { get; }

    public SKMatrix Transform { get; }

    public (int First, int Last) Levels { get; }

    public string? Fill { get; }

    public string? Stroke { get; }

    public float? StrokeWidth { get; }

    public SKStrokeCap? Cap { get; }

    public float[]? Dashes { get; }

    public float Opacity { get; }

    public float FillOpacity { get; }

    public SKRect ViewBox { get; }

    /// <summary>Holds pieces for use elsewhere and is not drawn itself.</summary>
    public bool IsDefinition { get; }

    public Figure[] Children { get; }

    public static Figure Load(string path)
    {
        string resource = $"Village/{path}.svg";
        using Stream stream = typeof(Figure).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"{resource} is missing.");
        return new Figure(XElement.Load(stream));
    }

    /// <summary>This figure and everything within it that has an id.</summary>
    public IEnumerable<KeyValuePair<string, Figure>> Named()
    {
        var within = Children.SelectMany(child => child.Named());
        return Id is null ? within : within.Prepend(new(Id, this));
    }

    private static SKPath Rounded(SKRect box, float rx, float ry)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, rx, ry);
        return builder.Detach();
    }

    /// <summary>
    /// Spaces are the only separator. The invariant culture takes a comma as a thousands mark, so
    /// "1,2" would be read as 12.
    /// </summary>
    private static float[] Numbers(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    private static SKMatrix ParseStamp(string text)
    {
        var (x, y, scale, degrees) = Numbers(text) switch
        {
            [var a, var b] => (a, b, 1f, 0f),
            [var a, var b, var c] => (a, b, c, 0f),
            [var a, var b, var c, var d] => (a, b, c, d),
            _ => throw new InvalidDataException($"Bad stamp: {text}"),
        };
        // The last matrix acts first: scale, then turn, then move. A negative scale mirrors from
        // left to right only, as y takes its absolute value: "100 40 -0.5" sends (10, 10) to (95,
        // 45).
        return SKMatrix.CreateTranslation(x, y)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scale, Math.Abs(scale)));
    }

    /// <summary>
    /// Steps are joined from left to right, so the rightmost reaches a point first: "translate(10
    /// 0) scale(2 2)" takes x = 3 to 6 and then to 16. Each step needs exactly the count of numbers
    /// listed, so "scale(2)" is refused. The six of "matrix" run down the columns, while SKMatrix
    /// takes rows.
    /// </summary>
    private static SKMatrix ParseTransform(string text) => TransformStep().Matches(text).Aggregate(SKMatrix.Identity, (matrix, step) =>
        matrix.PreConcat((step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
        {
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
            _ => throw new InvalidDataException($"Bad transform: {text}"),
        }));

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
