/*
 * Stacks two panels, the picks and the question about leaving, of which AskToClose shows one at a
 * time. ShowPicks redraws the wells and the lower part from the picks it is given and keeps none
 * of them. The buttons are only laid out here; the panel itself hooks no clicks.
 */
namespace Tolvane.TableScreens.Powers.InPlay.Widgets;

/// <summary>Shows the picks of the player's exchange, or asks whether to give the exchange up.</summary>
public sealed class ExchangePanel : Node
{
    /// <summary>
    /// Wells() runs once for each hand, as each row needs nodes of its own.
    /// </summary>
    private readonly CardWell[] m_MyExchangeIMG = Wells(), m_botExchangeIMG = Wells();
    private readonly Node m_exchangePopUp;
    private readonly Node m_exchangeClose;
    private readonly Label _instructions =
        Kit.Paragraph("Pick the same number of cards\nfrom each hand, up to 3.", 860, 110, Theme.InkBody.Sized(38));

    public ExchangePanel()
    {
        m_exchangePopUp = Add(Kit.Panel(1000, 540).With(
            Kit.Label("You give", Theme.InkHeading.Sized(44)).At(-256, 190),
            Kit.Label("You get", Theme.InkHeading.Sized(44)).At(256, 190),
            new Row(6).With(m_MyExchangeIMG).At(-256, 55),
            new Row(6).With(m_botExchangeIMG).At(256, 55),
            Kit.Icon(Art.Power(NormalPowerType.Exchange), 124).At(0, 55),
            _instructions.At(0, -140),
            m_exchangeBTN.Size(440, 130).At(0, -140),
            m_exchangeCloseBTN));
        m_exchangeClose = Add(Kit.Panel(900, 460).With(
            Kit.Label("Leave without swapping?", Theme.InkHeading).At(0, 125),
            Kit.Label("The power will not be returned.", Theme.InkBody).At(0, 45),
            m_cancelBTN.Size(340, 130).At(-190, -100),
            m_yesBTN.Size(340, 130).At(190, -100)));
    }

    public Button m_exchangeBTN { get; } = Kit.Button("Swap", ButtonStyle.Confirm, "EXCHANGE");

    public Button m_exchangeCloseBTN { get; } = Kit.CloseButton();

    public Button m_cancelBTN { get; } = Kit.Button("Cancel", ButtonStyle.Confirm, "STAY");

    public Button m_yesBTN { get; } = Kit.Button("Yes", ButtonStyle.Red, "LEAVE");

    public void AskToClose(bool asking) => (m_exchangeClose.Active, m_exchangePopUp.Active) = (asking, !asking);

    /// <summary>
    /// The instructions and the Swap button share the place (0, -140), so just one may be active;
    /// CanSwap decides which.
    /// </summary>
    public void ShowPicks(ExchangeCard picks)
    {
        for (int i = 0; i < ExchangeCard.MaxExchangePicks; i++)
        {
            // Past the last pick this gives null, which hides the face: with two picks, wells 0
            // and 1 show cards and the rest their question mark.
            m_MyExchangeIMG[i].Show(picks._myPlayerExchangeCard.ElementAtOrDefault(i));
            m_botExchangeIMG[i].Show(picks._botPlayerExchangeCard.ElementAtOrDefault(i));
        }

        (m_exchangeBTN.Active, _instructions.Active) = (picks.CanSwap, !picks.CanSwap);
    }

    private static CardWell[] Wells() => [.. Enumerable.Range(0, ExchangeCard.MaxExchangePicks).Select(_ => new CardWell(0.7f))];
}
