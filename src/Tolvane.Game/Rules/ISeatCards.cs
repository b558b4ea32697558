namespace Tolvane.Rules;

/// <summary>A seat's hand as it is split at the moment.</summary>
public interface ISeatCards
{
    List<MeldCard> _Melds { get; }

    List<Card> _NotInMeldCard { get; }
}
