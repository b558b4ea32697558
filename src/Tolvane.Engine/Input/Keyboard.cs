namespace Tolvane.Engine.Input;

public enum EditKey { Left, Right, Up, Down, Home, End, Backspace, Delete, Enter, SelectAll, Copy, Cut, Paste }

/// <summary>Hands typing to the text field that is being edited.</summary>
public sealed class Keyboard
{
    private string _clipboard = "";

    internal Keyboard() => (ReadClipboard, WriteClipboard) = (() => _clipboard, text => _clipboard = text);

    /// <summary>The field being edited. The host turns text input on while there is one.</summary>
    public TextField? Focused { get; private set; }

    public Func<string> ReadClipboard { get; set; }

    public Action<string> WriteClipboard { get; set; }

    public void Focus(TextField? field)
    {
        if (field == Focused) return;
        var previous = Focused;
        Focused = field;
        Log.Guard(() => previous?.SetEditing(false));
        Log.Guard(() => field?.SetEditing(true));
    }

    public void Type(string text) => Log.Guard(() => Focused?.Insert(text));

    public void Press(EditKey key, bool shift = false) => Log.Guard(() => Focused?.Press(key, shift, this));
}
