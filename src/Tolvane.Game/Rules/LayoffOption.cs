namespace Tolvane.Rules;

/// <summary>One planned lay-off: a card of the defender and the knocker's meld it joins.</summary>
public sealed class LayoffOption(Card original, MeldCard target)
{
    public Card Original { get; } = original;

    public MeldCard Target { get; } = target;

    /// <summary>The copy that the score board shows inside the meld.</summary>
    public Card? Clone { get; set; }
}
