namespace Tolvane.Table.Seats;

/// <summary>One place in a fanned hand. It holds at most one card, and its sibling index is that card's place in the hand.</summary>
public sealed class HandSlot : Node
{
    public Card? Card => Children is [Card card, ..] ? card : null;
}
