/*
 * Builds both events' messages hidden, in the same place, and leaves the choice to SetEventText.
 * BoardEventPanel.CanPlay shows the pop-up and then calls that method with its own event type. The
 * button plays the click sound and calls Leave, where each subclass decides where the player goes.
 */
namespace Tolvane.Events.Panels;

/// <summary>A pop-up that says why the fruit market or the dice board cannot be played, with one button to go on.</summary>
public abstract class EventNotice : Popup
{
    private readonly Node m_fruitEventTxtGO;
    private readonly Node m_rollDiceEventTxtGO;

    protected EventNotice(
        string title, Button button, (Sprite Picture, string Text) fruit, (Sprite Picture, string Text) dice, Node sticker)
    {
        (m_fruitEventTxtGO, m_rollDiceEventTxtGO) = (Message(fruit.Picture, fruit.Text), Message(dice.Picture, dice.Text));
        Frame(Kit.Dialog(title, 880, 960)).With(
            Pops(Kit.Well(740, 380).At(0, 150)).Clipped().With(Kit.Rays(700, Color.White)),
            Pops(new Node("Message")).With(m_fruitEventTxtGO, m_rollDiceEventTxtGO, sticker.At(150, 50)),
            Pops(button.At(0, -335)).OnClick(ButtonClick));
    }

    /// <summary>
    /// Sets both messages on each call, so one left from the other event disappears. Any type but
    /// Fruit and RollDice hides both.
    /// </summary>
    public void SetEventText(GameEventType type) =>
        (m_fruitEventTxtGO.Active, m_rollDiceEventTxtGO.Active) = (type == GameEventType.Fruit, type == GameEventType.RollDice);

    protected abstract void Leave();

    private static Node Message(Sprite picture, string text) =>
        new Node().Hidden().With(Kit.Icon(picture, 310).At(0, 150), Kit.Paragraph(text, 740, 170).At(0, -150));

    private void ButtonClick()
    {
        m_soundManager.ClickSound();
        Leave();
    }
}
