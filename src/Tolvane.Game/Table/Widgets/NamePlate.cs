namespace Tolvane.Table.Widgets;

/// <summary>Who sits at a seat: a portrait, which is the plate's origin, and a name.</summary>
public sealed class NamePlate : Node
{
    private NamePlate(float portraitSize) => Portrait = new Avatar(portraitSize);

    public Avatar Portrait { get; }

    public Label NameLabel { get; } = Kit.Label("", Theme.Small);

    /// <summary>The name below the portrait.</summary>
    public static NamePlate Stacked() =>
        new NamePlate(156).Set(plate => plate.With(plate.Portrait, Kit.Pill(290, 56).At(0, -100).With(plate.NameLabel.Fill(22, 4))));

    /// <summary>The name beside the portrait, on a strip with room for a score at its far end.</summary>
    public static NamePlate Wide(float width) => new NamePlate(116).Set(plate => plate.With(
        Kit.Pill(width - 48, 76).PivotAt(Anchor.Left),
        plate.NameLabel.Size(width - 310, 60).PivotAt(Anchor.Left).At(72, 0).Aligned(Anchor.Left),
        plate.Portrait));
}
