namespace Tolvane.Rules;

/// <summary>One meld of a hand, in the order it is shown. A run may be shown ascending or descending.</summary>
public sealed class MeldCard(IEnumerable<Card> shown)
{
    public List<Card> cards { get; } = [.. shown];
}
