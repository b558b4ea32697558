namespace Tolvane.Shell.Home;

/// <summary>A medallion at the side of the home screen, with a plate below it for a caption or a time left.</summary>
public class SideButton : Button
{
    /// <summary>How wide the button is, and so the column of them.</summary>
    public const float ColumnWidth = 170;

    public SideButton(string name, Swatch swatch, Sprite icon, string caption = "") : base(name)
    {
        Caption = Kit.Label(caption, Theme.Small.Sized(30)).Size(150, 44).At(0, 1);
        Plate = Kit.Pill(ColumnWidth, 48).At(0, -66).With(Caption);
        this.Size(ColumnWidth, 184).With(
            new Image(Shapes.Key(Theme.Gold, float.MaxValue)).Size(152).At(0, 12),
            new Image(Shapes.Tag(swatch)).Size(126).At(0, 18),
            Kit.Icon(icon, 116).At(0, 22),
            Plate);
    }

    public Label Caption { get; }

    public Node Plate { get; }
}

/// <summary>The way into a live event. The event cycle shows it and writes its caption.</summary>
public sealed class EventButton : SideButton
{
    /// <param name="marker">The bubble that introduces the event, placed from the button.</param>
    public EventButton(string name, GameEventType type, Swatch swatch, Sprite icon, Bubble marker)
        : base(name, swatch, icon)
    {
        Event = type;
        Active = false;
        Marker = Add(marker.Named("Marker").Hidden());

        // Wider than the button by far, so its swell would swing the bubble's far end about.
        Marker.HoldsStill = true;
    }

    public GameEventType Event { get; }

    /// <summary>Introduces the event to a player who has not been there yet.</summary>
    public Bubble Marker { get; }
}
