namespace Tolvane.Table.Seats;

/// <summary>A hand's holder: eleven slots, of which those shown are fanned along an arc whose middle is the holder's origin.</summary>
public sealed class CardCurvedArrangement2D : Node
{
    public const int SlotCount = 11;

    private float curveRadius = 960;
    private float curveArcAngle = 90;
    private float startArcAngleOffset = 90;

    public CardCurvedArrangement2D() : base("CardPlaceHolder")
    {
        for (int i = 0; i < SlotCount; i++) Add(new HandSlot());
    }

    /// <summary>The slots in hand order. A card that is being dragged is a child of the holder too, but no slot.</summary>
    public List<HandSlot> Slots => [.. Children.OfType<HandSlot>()];

    /// <param name="facing">Where the arc's middle lies, seen from its centre: 90 for an upright fan, -90 for one that hangs.</param>
    public CardCurvedArrangement2D Shaped(float radius, float arcAngle, float facing, float cardScale)
    {
        (curveRadius, curveArcAngle, startArcAngleOffset) = (radius, arcAngle, facing);
        foreach (var slot in Slots) slot.SetScale(cardScale);
        return this;
    }

    /// <summary>Works in the holder's own space, so it also holds while a power has enlarged or turned the holder.</summary>
    public void ArrangeCardsInCurve()
    {
        var shown = Slots.FindAll(slot => slot.Active);
        float step = shown.Count > 1 ? curveArcAngle / (shown.Count - 1) : 0;
        var centre = -curveRadius * Angles.Direction(startArcAngleOffset);
        for (int i = 0; i < shown.Count; i++)
        {
            var slot = shown[^(i + 1)];
            float angle = step * i - curveArcAngle / 2 + startArcAngleOffset;
            if (slot.Card is { } card) card.Glide(Place);
            else Place();

            void Place() => (slot.Position, slot.Rotation) = (centre + curveRadius * Angles.Direction(angle), angle - 90);
        }
    }
}
