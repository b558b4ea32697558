/*
 * Lays an editable field over the well, inset by 28 and 16; callers reach it through Field.
 */
namespace Tolvane.Look.Widgets;

/// <summary>A text field in a well.</summary>
public sealed class TextBox : Image
{
    public TextBox(string name, string placeholder, bool multiline) : base(Shapes.Well) =>
        Field = Add(new TextField(Theme.InkBody, placeholder, multiline).Named(name).Fill(28, 16));

    public TextField Field { get; }
}
