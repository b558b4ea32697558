namespace Tolvane.TableScreens;

public sealed partial class SerchingScreen
{
    // Each card sits this far from the seam, in the middle of its half.
    private const float CardDistance = 470;
    private const float CardSide = 320;

    private readonly Image m_backdrop = Kit.Backdrop();
    private readonly PlayerCard m_myPlayer = new PlayerCard(CardSide).Named("MyCard");
    private readonly PlayerCard m_botPlayer = new PlayerCard(CardSide).Named("BotCard");
    private readonly Node m_myPlayerFullPanel = new Node("MyFullPanel").FullScreen();
    private readonly Node m_myPlayerHalfPanel = new Node("MyHalf").FullScreen();
    private readonly Node m_botHalfPanel = new Node("BotHalf").FullScreen();
    private readonly Image m_crossLineIMG = new Image(VersusArt.Seam).Rotated(VersusArt.Slant);
    private readonly Node m_vsRect = new Node("VS").Size(300, 220).With(
        Kit.Glow(620, Theme.Sunlight).Set(glow => glow.Alpha = 0.7f),
        new Image(VersusArt.Badge));

    public SerchingScreen() => this.With(
        m_backdrop,
        m_myPlayerFullPanel.With(m_myPlayer),
        m_myPlayerHalfPanel.With(Half(VersusArt.Mine, 180), Light(Theme.Blue, -CardDistance)),
        m_botHalfPanel.With(Half(VersusArt.Theirs, 0), Light(Theme.Red, CardDistance), m_botPlayer.At(0, CardDistance)),
        m_crossLineIMG,
        m_vsRect);

    /// <summary>A half of the screen, hung from the seam on the side that <paramref name="turn"/> points to.</summary>
    private static Image Half(Sprite sky, float turn) =>
        new Image(sky).PivotAt(Anchor.Bottom).Rotated(turn + VersusArt.Slant).Blocking();

    /// <summary>The sunburst behind a card, in its half's colour.</summary>
    private static Node Light(Swatch swatch, float y) => new Node().At(0, y).With(
        Kit.Rays(820, swatch.Light).Set(rays => rays.Alpha = 0.45f),
        Kit.Glow(560, swatch.Light).Set(glow => glow.Alpha = 0.55f));
}
