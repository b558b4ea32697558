namespace Tolvane.TableScreens;

public sealed partial class SerchingScreen
{
    private readonly Node m_backdrop = Kit.Backdrop().With(Kit.Glow(1300, Theme.Violet.Light).At(0, 60), new Image(Brand.Logo).At(0, 60));
    private readonly PlayerCard m_myPlayer = new();
    private readonly PlayerCard m_botPlayer = new();
    private readonly Node m_myPlayerFullPanel = new Node("MyFullPanel").FullScreen();
    private readonly Node m_myPlayerHalfPanel = new Node("MyHalf").FullScreen();
    private readonly Node m_botHalfPanel = new Node("BotHalf").FullScreen();
    private readonly Image m_crossLineIMG = Kit.Rule(1200, Theme.Sunlight).Rotated(8);
    private readonly Label m_vsRect = Kit.Label("VS", Theme.Hero);

    public SerchingScreen() => this.With(
        m_backdrop,
        m_myPlayerFullPanel.With(m_myPlayer),
        m_myPlayerHalfPanel,
        m_botHalfPanel.With(m_botPlayer.At(0, 480)),
        m_crossLineIMG,
        m_vsRect);
}
