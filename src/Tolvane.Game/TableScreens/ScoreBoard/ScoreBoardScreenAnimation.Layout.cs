/*
 * Builds the node tree of the score board and holds the elements that the animations move, show
 * and hide. The board with its rows hangs under the backdrop, so the two slide in together, while
 * the seats and the tally are separate branches that stay put. Board and tally share the same
 * origin at BoardY, which lets offsets in one be compared with those in the other. Much of the
 * tree starts in whatever state its builders give it, so ResetPanel has to run before each
 * showing.
 */
namespace Tolvane.TableScreens.ScoreBoard;

public sealed partial class ScoreBoardScreenAnimation
{
    /// <summary>The middle of the room that the two seats leave free.</summary>
    private const float BoardY = 45;
    /// <summary>
    /// Measured from the tally's origin, not from the middle of the screen.
    /// </summary>
    private const float BonusY = 230;

    /// <summary>Where a seat's super power stands beside its portrait, across the board.</summary>
    private const float PowerIconX = 172;

    private readonly Node m_bgRect = Kit.Backdrop();
    /// <summary>
    /// ShowScoreboardPanelAnimation moves both seats in here from the table, and they keep their
    /// place while the backdrop slides.
    /// </summary>
    private readonly Node m_playerPart = new Node("Seats") { PassesPointer = true }.FullScreen();
    private readonly Node m_tallyPart = new Node("Tally").At(0, BoardY);
    /// <summary>
    /// Left out of the tree by the constructor. WinPanelAnimation adds it over the seats at the end
    /// of a match and detaches it again once the result is up.
    /// </summary>
    private readonly Image m_blackFade = Kit.Dim();
    private readonly Image[] m_aadiLine = [Line(122), Line(-122)];

    private readonly HandRow m_botRow = new("BotHand", 1, Theme.Red);
    private readonly HandRow m_myRow = new("MyHand", -1, Theme.Blue);
    /// <summary>
    /// Has the width and scale of a hand row, so a card keeps its size when it is moved here.
    /// </summary>
    private readonly Node m_layOffCardPlace = new Node("LaidOff").Size(HandRow.RowWidth, CardArt.Size.Y).Scaled(HandRow.RowScale);
    private readonly Node m_layOffTextObject = Kit.Badge("LAY OFF", Theme.Violet, 64).PivotAt(Anchor.Left).At(-490, 132);

    /// <summary>
    /// Assigned in the constructor because it contains m_differentCountTXT, and a field initialiser
    /// cannot refer to another instance field.
    /// </summary>
    private readonly Node m_differentCount;
    private readonly Label m_differentCountTXT = Kit.Label("", Theme.Outlined(Theme.Gold, 104)).Size(160, 130).At(0, 8);
    private readonly Label m_bonusRect = Kit.Label("", Theme.Hero.Sized(150));

    // The bonus's word and its lightning are brief announcements over the board, and strike across its rows.
    private readonly Image m_bonusTextRect = new Image().Size(640, 340).At(0, 290).OverItsScreen();

    private readonly Particles m_collideParticleObject = Bursts.Stars().Scaled(1.6f);
    private readonly Particles m_pointPlusParticleObject = Bursts.Stars();
    private readonly Particles m_layOffBlockParticleRect = Bursts.Stars();
    private readonly Image m_underCutLightingObject = new Image(Art.Load("results/lightning")).Size(1000, 560).At(0, 330).OverItsScreen();
    private readonly Image m_underCutBlockLightingObject = Kit.Glow(760, Theme.Blue.Light).OverItsScreen();

    private readonly Node m_layOffShieldToolTipRect =
        Explanation(SuperPowerType.LayoffBlock, "Your Lay-off Block stops your opponent from laying cards off on your melds!");

    /// <summary>
    /// The 25 is plain text and has to be kept in step with HandTally.UndercutBonus.
    /// </summary>
    private readonly Node m_underCutShieldToolTipRect =
        Explanation(SuperPowerType.UnderCutBlock, "Your Undercut Block denies your opponent the 25-point undercut bonus!");

    public ScoreBoardScreenAnimation()
    {
        m_differentCount = new Node("Points")
            .With(Kit.Glow(420), new Image(Shapes.Key(Theme.Gold, float.MaxValue)).Size(210), m_differentCountTXT);
        // ResetPanel moves m_bgRect one canvas width aside, and that carries the lines, both rows
        // and the lay-off row with it.
        this.FullScreen().With(
            m_bgRect.With(new Node("Board").At(0, BoardY).With(m_aadiLine).With(m_botRow, m_myRow, m_layOffCardPlace, m_layOffTextObject)),
            m_playerPart,
            m_tallyPart.With(
                m_underCutLightingObject,
                m_underCutBlockLightingObject,
                m_bonusTextRect,
                m_differentCount,
                m_bonusRect,
                m_collideParticleObject,
                m_pointPlusParticleObject,
                m_layOffBlockParticleRect,
                m_layOffShieldToolTipRect,
                m_underCutShieldToolTipRect));
    }

    /// <summary>
    /// The dissolve is set up here but played by ShowLine, each time the lines are shown.
    /// </summary>
    private static Image Line(float y) =>
        Kit.Rule(1060, Theme.Sunlight).At(0, y).Set(line => line.Effect = new Dissolve { Reverse = true, Duration = 0.8f });

    // Low and wide, to fit between the knocker's row, with its labels and tag, and the power's icon beside the portrait.
    private static Bubble Explanation(SuperPowerType power, string text) =>
        Kit.Bubble(1010, 110, Side.Bottom, PowerIconX).Hidden().With(
            Kit.Icon(Art.Power(power), 92).At(Anchor.Left, 70, 0),
            Kit.Paragraph(text, 850, 96, Theme.InkBody.Sized(34)).At(50, 0));
}
