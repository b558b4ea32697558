/*
 * DigCR sets Busy before the axe moves; FinishMove restores None.
 */
namespace Tolvane.Events.FruitMarket;

public enum MarketState
{
    None = 0,
    Busy = 1,
}
