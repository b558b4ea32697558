namespace Tolvane.Table.Bot;

/// <summary>Tells the human that the bot is taking a joker, and shows the card it gives up for it.</summary>
public sealed class BotJokerPanel : Node
{
    private const float CardScale = 1.2f;

    private readonly CardWell m_swapIMG = new(CardScale);
    private readonly Image _joker = new(CardArt.Joker);

    // It only shows what the bot does, and dims nothing.
    public BotJokerPanel() => this.OverItsScreen().Add(Kit.DarkPanel(1010, 580).With(
        Kit.Label("Joker!", Theme.Prize).At(0, 215),
        Kit.Rays(400).At(190, 10),
        m_swapIMG.At(-190, 10),
        Kit.Seal(Glyphs.Forward, Theme.Violet, 110).At(0, 10),
        _joker.At(190, 10).Scaled(CardScale),
        Kit.Label("Your opponent trades a card for a joker.", Theme.LightBody.Sized(38)).At(0, -200)));

    public void Open()
    {
        m_swapIMG.Show(null);
        Active = true;
        this.Scaled(0).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    public void Reveal(Card replaced) => m_swapIMG.Show(replaced);

    /// <summary>Closes, and leaves the real joker where its picture was.</summary>
    public void CloseOnto(Card joker)
    {
        joker.SetFaceUp(true, false, 0);
        (joker.CanvasPosition, joker.WorldScale, joker.Active) = (_joker.CanvasPosition, _joker.WorldScale, true);
        Active = false;
    }
}
