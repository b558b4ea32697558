namespace Tolvane.TableScreens.Powers.InPlay.Widgets;

/// <summary>The picture of one offered card. The card itself stays in its pile until it is taken.</summary>
public sealed class PickCardSloatCardClick : Button
{
    public PickCardSloatCardClick(Action<Card> onChosen) : base("Offered")
    {
        Size = CardArt.Size * 0.92f;
        Clicked += () =>
        {
            if (m_card is not null) onChosen(m_card);
        };
    }

    public Card? m_card { get; private set; }

    public void SetData(Card card, bool isBot)
    {
        m_card = card;
        Sprite = isBot ? CardArt.CardBackSp : card.FrontImageSprite();
        CatchesPointer = !isBot;
    }
}
