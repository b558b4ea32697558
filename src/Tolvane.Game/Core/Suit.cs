/*
 * Numbers the four suits from 0 and sets jokers apart as 4.
 */
namespace Tolvane.Core;

public enum Suit
{
    Club = 0,
    Diamond = 1,
    Heart = 2,
    Spade = 3,
    Joker = 4,
}
