namespace Tolvane.TableScreens.Powers.InPlay;

/// <summary>The picks of an exchange. Each is swapped with the one in the same place on the other side.</summary>
public sealed class ExchangeCard
{
    public const int MaxExchangePicks = 3;

    public List<Card> _myPlayerExchangeCard { get; } = [];

    public List<Card> _botPlayerExchangeCard { get; } = [];

    public bool CanSwap => _myPlayerExchangeCard.Count > 0 && _myPlayerExchangeCard.Count == _botPlayerExchangeCard.Count;

    public IEnumerable<(Card Mine, Card Bots)> Pairs => _myPlayerExchangeCard.Zip(_botPlayerExchangeCard);

    /// <summary>Adds a card while there is room, or takes it out again; the last pick then fills its place.</summary>
    public static void TogglePick(List<Card> picks, Card card)
    {
        int index = picks.IndexOf(card);
        if (index >= 0)
        {
            picks[index] = picks[^1];
            picks.RemoveAt(picks.Count - 1);
        }
        else if (picks.Count < MaxExchangePicks)
        {
            picks.Add(card);
        }
    }

    public List<Card> PicksOf(bool mine) => mine ? _myPlayerExchangeCard : _botPlayerExchangeCard;

    public void Clear()
    {
        _myPlayerExchangeCard.Clear();
        _botPlayerExchangeCard.Clear();
    }
}
