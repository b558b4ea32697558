/*
 * Sets the chosen card's well beside a pictured joker, and swaps the instructions for the button
 * once a card is chosen.
 */
namespace Tolvane.TableScreens.Powers.InPlay.Widgets;

/// <summary>Shows which card the player is about to trade for a joker.</summary>
public sealed class JokerPanel : Node
{
    private const float CardScale = 1.2f;

    private readonly CardWell m_swapIMG = new(CardScale);
    private readonly Label _instructions =
        Kit.Paragraph("Pick a card from your hand\nto trade for a joker.", 660, 110, Theme.InkBody.Sized(38));

    /// <summary>
    /// The jokers' node lies on the same point as the pictured joker, (190, 62), so a joker handed
    /// out sets off from there.
    /// </summary>
    public JokerPanel() => Add(Kit.Dialog("Joker", 800, 620).At(0, 30).With(
        m_swapIMG.At(-190, 62),
        Kit.Seal(Glyphs.Forward, Theme.Violet, 110).At(0, 62),
        Kit.Well(m_swapIMG.Width, m_swapIMG.Height).At(190, 62).With(new Image(CardArt.Joker).Scaled(CardScale)),
        m_jokerSloat.At(190, 62),
        _instructions.At(0, -180),
        m_jokerSwapBTN.Size(400, 130).At(0, -180)));

    public Button m_jokerSwapBTN { get; } = Kit.Button("Swap", ButtonStyle.Confirm, "SWAP");

    /// <summary>Where the jokers wait until they are handed out.</summary>
    public Node m_jokerSloat { get; } = new("Jokers");

    public void ShowChoice(Card? card)
    {
        // Both stand at (0, -180), so exactly one is active; null brings the instructions back.
        m_swapIMG.Show(card);
        (m_jokerSwapBTN.Active, _instructions.Active) = (card is not null, card is null);
    }
}
