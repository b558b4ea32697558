/*
 * Builds the fixed parts of the game screen: the view strip, the felt, the holder for the table
 * and the pause menu. The constructor adds them from back to front, so the menu lies over the
 * table.
 */
namespace Tolvane.TableScreens;

public sealed partial class GamePlayScreen
{
    /// <summary>How much of the village shows beyond the far edge of the table.</summary>
    private const float ViewHeight = 214;

    private const float PauseDim = 0.8f;

    private readonly Node m_tableHolder = new Node("TableHolder").FullScreen();
    private readonly Image m_bgIMG = new Image(Shapes.Backdrop).FullScreen();
    private readonly Button m_backBTN = Kit.RoundButton("Back", ButtonStyle.Quiet, Glyphs.Menu, 108);

    private readonly Node m_canvasGroupBackToggle = new Node("PauseMenu") { IgnoresParentGroups = true }.FullScreen();
    private readonly Image m_blackFadeIMG = Kit.Dim();
    private readonly Button m_closeBackBTN = new Button("Close") { ShowsFeedback = false }.FullScreen();
    private readonly CaptionButton m_soundBTN = Kit.Button("Sound", ButtonStyle.Confirm, "", Glyphs.Sound);
    private readonly CaptionButton m_musicBTN = Kit.Button("Music", ButtonStyle.Confirm, "", Glyphs.Music);
    private readonly CaptionButton m_exitBTN = Kit.Button("Exit", ButtonStyle.Red, "EXIT", Glyphs.Exit);

    public GamePlayScreen()
    {
        // The view and the felt fill the canvas between them, so nothing beneath this screen needs drawing.
        Add(new Backing().FullScreen().Blocking());
        // This strip hangs from the top and the felt stands on the bottom with the remaining
        // height, so both meet at ViewHeight. The backdrop is larger than the strip's window,
        // hence the clipping.
        Add(new Node("View").Size(Canvas.Width, ViewHeight).PivotAt(Anchor.Top).At(Anchor.Top).Clipped().With(m_bgIMG.At(0, -290)));
        Add(new Image(TableArt.Felt) { Stretches = true }
            .Size(Canvas.Width, Canvas.Height - ViewHeight).PivotAt(Anchor.Bottom).At(Anchor.Bottom));
        Add(m_tableHolder);

        // The full-screen close button goes in before the three menu buttons, so they lie above it
        // and get their own presses. The rows sit at 650, 494 and 338: a step of 156 leaves 24
        // between buttons 132 high.
        Add(m_canvasGroupBackToggle.With(m_blackFadeIMG, m_closeBackBTN, Kit.Seal(Glyphs.Close, Theme.Red, 108).At(-455, 810)).With(
            new[] { m_soundBTN, m_musicBTN, m_exitBTN }.Select((button, row) => button.Size(480, 132).At(-268, 650 - 156 * row))));
    }

    public Button m_powerBTN { get; } = Kit.RoundButton("Power", ButtonStyle.Violet, Art.Load("table/bolt"));

    public Button m_infoBTN { get; } = Kit.RoundButton("Info", ButtonStyle.Quiet, Glyphs.Info, 108).At(910, 0);
}
