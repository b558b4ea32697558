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

    private readonly Node m_normalPowerInfoGO = new Node("PowerInfo").FullScreen().Hidden();
    private readonly Image m_fadeIMG = Kit.Dim();
    private readonly Image m_infoPanel = Kit.Dialog("Powers", 900, 1160);
    private readonly HorizontalPager m_powerInfoPager = new();
    private readonly Button m_closeBTN = Kit.CloseButton();

    public GamePlayScreen()
    {
        // The plain fill is what tells the engine that nothing beneath this screen needs drawing.
        Add(new Image(Theme.Shade).FullScreen().Blocking());
        Add(new Node("View").Size(Canvas.Width, ViewHeight).PivotAt(Anchor.Top).At(Anchor.Top).Clipped().With(m_bgIMG.At(0, -290)));
        Add(new Image(TableArt.Felt) { Stretches = true }.Size(Canvas.Width, Canvas.Height - ViewHeight).PivotAt(Anchor.Bottom).At(Anchor.Bottom));
        Add(m_tableHolder);

        Add(m_canvasGroupBackToggle.With(m_blackFadeIMG, m_closeBackBTN, Kit.Seal(Glyphs.Close, Theme.Red, 108).At(-455, 810)).With(
            new[] { m_soundBTN, m_musicBTN, m_exitBTN }.Select((button, row) => button.Size(480, 132).At(-268, 650 - 156 * row))));

        var powers = Enum.GetValues<NormalPowerType>()[1..];
        var dots = Kit.PageDots(powers.Length);
        var left = Kit.RoundButton("Previous", ButtonStyle.Blue, Glyphs.Left, 104).At(-310, -460);
        var right = Kit.RoundButton("Next", ButtonStyle.Blue, Glyphs.Right, 104).At(310, -460);
        m_powerInfoPager.Size(800, 830).At(0, 30).InitPager([.. powers.Select(InfoPage)], left, right, dots);
        Add(m_normalPowerInfoGO.With(m_fadeIMG, m_infoPanel.With(m_powerInfoPager, left, right, new Row(22).At(0, -460).With(dots), m_closeBTN)));
    }

    public Button m_powerBTN { get; } = Kit.RoundButton("Power", ButtonStyle.Violet, Art.Load("table/bolt"));

    public Button m_infoBTN { get; } = Kit.RoundButton("Info", ButtonStyle.Quiet, Glyphs.Info, 108).At(910, 0);

    private static Node InfoPage(NormalPowerType power)
    {
        var (title, text) = power switch
        {
            NormalPowerType.Exchange => ("Exchange", "See your opponent's hand and swap up to three of your cards for as many of theirs."),
            NormalPowerType.Joker => ("Joker", "Trade any card for a Joker, which stands in for every card. You may hold two."),
            NormalPowerType.Magnet => ("Magnet", "Instead of drawing, pull the best card for your hand out of either deck."),
            NormalPowerType.Freeze => ("Freeze", "Your opponent is frozen for ten seconds. Draw and discard as often as you can!"),
            NormalPowerType.StopTurn => ("Stop Turn", "Your opponent misses a turn, so you play twice in a row."),
            _ => ("Pick Card", "Instead of drawing, look at six hidden cards and take the one you like."),
        };
        return new Node(title).With(
            Kit.Well(740, 440).At(0, 180).With(Kit.Glow(440, Color.White), Kit.Icon(Art.Power(power), 340)),
            Kit.Label(title, Theme.InkHeading.Sized(66)).At(0, -115),
            Kit.Paragraph(text, 720, 190).At(0, -275));
    }
}
