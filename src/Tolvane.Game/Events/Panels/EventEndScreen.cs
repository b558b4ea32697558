/*
 * Hands Close a callback that takes the player from the finished event's panel to the home screen.
 */
namespace Tolvane.Events.Panels;

/// <summary>The event's time is over: back to the home screen.</summary>
public sealed class EventEndScreen() : EventNotice(
    "Time's Up!",
    Kit.Button("Home", ButtonStyle.Confirm, "HOME", Glyphs.Home),
    (Art.FruitBasket, "The Fruit Market has closed for now. New events are on their way!"),
    (Art.DiceBoard, "Roll the Dice is over for now. New events are on their way!"),
    Kit.Icon(Art.Timer, 150))
{
    protected override void Leave() => Close(() =>
    {
        // HideThisPanel acts only on an open, idle panel, so both can be asked.
        FruitMarketManager.Instance.HideThisPanel();
        RollDiceManager.Instance.HideThisPanel();
    });
}
