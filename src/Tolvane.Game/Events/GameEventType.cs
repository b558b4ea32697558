/*
 * Tells the shared board panel and its pop-ups which event is meant.
 */
namespace Tolvane.Events;

public enum GameEventType
{
    None = 0,
    Fruit = 1,
    RollDice = 2,
    Bubble = 3,
}
