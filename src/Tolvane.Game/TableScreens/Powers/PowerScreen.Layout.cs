/*
 * Builds the super-power pop-up in three layers: the dialog with its tiles and buttons, an empty
 * holder for tutorial cards, and an information panel over the whole screen. The constructor wires
 * the buttons to handlers in the class's other parts and keeps the nodes that change later.
 * ShowTip fills the holder on demand, while _infoMotion animates the information panel.
 */
namespace Tolvane.TableScreens.Powers;

public sealed partial class PowerScreen
{
    private const int TilesPerRow = 2;
    private static readonly PopupTiming InfoTiming = PopupTiming.Panel with { PanelIn = 0, AfterPanel = 0, ItemIn = 0.25f };

    /// <summary>
    /// In catalogue order. StartTutorial looks a tile up by its power's Index, so that index must
    /// equal the position here.
    /// </summary>
    private readonly SuperPower[] m_allSuperPowers = [.. PowerCatalog.Super.Select(power => new SuperPower(power))];
    private readonly Image m_popUpRect;
    private readonly Label m_levelTXT;
    private readonly PlayButton m_playBTN;
    private readonly Node m_superPowerToolTipRect;
    private readonly Node m_infoPanelRect;
    private readonly PopupMotion _infoMotion;

    public PowerScreen()
    {
        var level = Kit.Badge("", Theme.Blue, 68).At(Anchor.Top, 0, -140);
        m_levelTXT = level.Label;
        m_playBTN = new PlayButton().At(Anchor.Bottom, 0, 150).OnClick(PlayBtnClick);

        Add(BalanceCounter.Both());
        m_popUpRect = Frame(Kit.Dialog("Super Powers", 960, 1540).At(0, -70).With(
            level,
            Kit.Label("Choose one for the whole match", Theme.InkBody).At(Anchor.Top, 0, -222),
            new Grid(TilesPerRow, 44, 62).With(m_allSuperPowers).At(Anchor.Top, 0, -750),
            m_playBTN,
            Kit.RoundButton("Info", ButtonStyle.Blue, Glyphs.Info, 108).At(Anchor.BottomLeft, 126, 150).OnClick(InfoBtnClick),
            Kit.CloseButton().OnClick(CloseBtnClick)));

        m_superPowerToolTipRect = Add(new Node("Tip").Hidden());

        // The same nodes become the children of the page and the items that _infoMotion brings in.
        // Rows are 320 apart and 284 high, which leaves a gap of 36: index 0 sits at 470, index 1
        // at 150, index 2 at -170.
        Node[] parts =
        [
            Kit.Ribbon("Super Powers").At(0, 740),
            .. PowerCatalog.Super.Select(power => InfoRow(power).At(0, 470 - 320 * power.Index)),
            Kit.Label("Click to continue", Theme.Heading).At(0, -780),
        ];
        var dim = Kit.Dim();
        var page = new Node("Page").With(parts);
        var anywhere = new Button("Continue") { ShowsFeedback = false }.FullScreen().OnClick(TapToContinueBtnClick);
        m_infoPanelRect = Add(new Node("InfoPanel").FullScreen().With(dim, page, anywhere).Hidden());
        _infoMotion = new PopupMotion(m_infoPanelRect, dim, InfoTiming) { Panel = page, Items = [.. parts] };
    }

    private static Node InfoRow(PowerInfo power) => Kit.Tile(940, 284).With(
        Kit.Tile(220, 220, Theme.Violet).At(Anchor.Left, 140, 4).With(Kit.Icon(power.Picture, 180).At(0, 5)),
        Kit.Label(power.Title, Theme.InkHeading).Aligned(Anchor.Left).Size(620, 70).At(125, 80),
        Kit.Paragraph(power.Description, 620, 150, Theme.InkBody.Sized(36)).Aligned(Anchor.TopLeft).At(125, -36));

    /// <summary>Shows the tutorial's words just above a tile, or below one of the top row, where they would hide the title.</summary>
    private void ShowTip(SuperPower tile)
    {
        // Removes the card of an earlier tutorial, which would otherwise stay beneath the new one.
        m_superPowerToolTipRect.DestroyChildren();
        var tip = m_superPowerToolTipRect.Add(PowerTip.For(tile.Power));
        // Half of both heights puts the edges together and 20 parts them: a tile of 430 and a card
        // of 280 give 375. Indexes 0 and 1 form the top row and get the card below.
        float offset = (tile.Height + tip.Height) / 2 + 20;
        m_superPowerToolTipRect.Y = tile.CanvasPosition.Y + (tile.Power.Index < TilesPerRow ? -offset : offset);
        // Both the holder and the card are created hidden, so both must be switched on.
        m_superPowerToolTipRect.Active = tip.Active = true;
    }
}
