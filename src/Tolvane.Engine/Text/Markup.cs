/*
 * Splits a tagged source into plain characters and one mark for each. Parse walks the source once;
 * its local functions share the text, the marks and a stack of open colours. Append adds to the
 * text and the marks together, so that a character and its mark have the same index.
 */
using System.Text;

namespace Tolvane.Engine.Text;

/// <summary>A text with its tags taken out: the plain characters, and the colour or inline sprite of each.</summary>
internal sealed record Markup(string Text, IReadOnlyList<(Color? Color, int Sprite)>? Marks = null)
{
    public const int NoSprite = -1;

    /// <summary>
    /// Understands <c>&lt;color=#RRGGBB&gt;</c>, a few colour names and <c>&lt;sprite=N&gt;</c>; other tags stay as text.
    /// </summary>
    public static Markup Parse(string source)
    {
        var text = new StringBuilder();
        var marks = new List<(Color?, int)>();
        var colors = new Stack<Color>();
        for (int i = 0; i < source.Length; i++)
        {
            int end = source[i] == '<' ? source.IndexOf('>', i) : -1;
            // An understood tag moves i to its '>'. Otherwise the '<' alone is appended, and what
            // follows is read as ordinary characters.
            if (end > 0 && ReadTag(source.AsSpan()[(i + 1)..end])) i = end;
            else Append(source[i], NoSprite);
        }

        return new Markup(text.ToString(), marks);

        void Append(char character, int sprite)
        {
            text.Append(character);
            marks.Add((colors.Count > 0 ? colors.Peek() : null, sprite));
        }

        bool ReadTag(ReadOnlySpan<char> tag)
        {
            // A closing tag with no colour open is still taken out. A sprite tag leaves a '*',
            // which gives the picture a character and a mark of its own.
            if (tag is "/color") colors.TryPop(out _);
            else if (tag.StartsWith("color=") && ReadColor(tag[6..].Trim('"')) is { } color) colors.Push(color);
            else if (tag.StartsWith("sprite=") && int.TryParse(tag[7..], out int index)) Append('*', index);
            else return false;
            return true;
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex("#FF4040"),
        "green" => Color.Hex("#3FD14F"),
        "yellow" => Color.Hex("#FFE04A"),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
