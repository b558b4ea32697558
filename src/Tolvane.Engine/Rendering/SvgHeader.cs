using System.Globalization;

namespace Tolvane.Engine.Rendering;

/// <summary>Reads an SVG's size without parsing the document, so that building a screen costs nothing until it is shown.</summary>
internal static class SvgHeader
{
    public static Vector2 ReadSize(ReadOnlySpan<char> svg)
    {
        var tag = svg[Math.Max(svg.IndexOf("<svg"), 0)..];
        tag = tag[..Math.Max(tag.IndexOf('>'), 0)];
        return new Vector2(Attribute(tag, "width=\""), Attribute(tag, "height=\""));
    }

    private static float Attribute(ReadOnlySpan<char> tag, string opening)
    {
        for (int at = 1; at < tag.Length; at++)
        {
            if (!char.IsWhiteSpace(tag[at - 1]) || !tag[at..].StartsWith(opening)) continue;
            var value = tag[(at + opening.Length)..];
            return float.Parse(value[..value.IndexOf('"')], CultureInfo.InvariantCulture);
        }

        throw new InvalidDataException("An SVG picture needs a width and a height.");
    }
}
