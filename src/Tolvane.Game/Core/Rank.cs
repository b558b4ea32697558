namespace Tolvane.Core;

/// <summary>Aces are low and runs never wrap past the king. A joker has no rank.</summary>
public enum Rank
{
    None = 0,
    Ace = 1,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
    Six = 6,
    Seven = 7,
    Eight = 8,
    Nine = 9,
    Ten = 10,
    Jack = 11,
    Queen = 12,
    King = 13,
}
