/*
 * Builds the nodes of the village screen once and wires its buttons. The picture carries
 * buildings, effects and upgrade buttons as layers, so zooming it takes them along, while the
 * progress panel, the exits and the tutorial sit beside it and keep their size. Panel and exits
 * start hidden, and ShowOrHideAllUI shows them only while the village is open.
 */
namespace Tolvane.Events.Village;

public sealed partial class VillageView
{
    private readonly Image m_backGroundIMG;
    private readonly BuildingSite[] m_sites;
    private readonly Node m_progressPanel;
    private readonly ProgressBar m_progressBar;
    private readonly Label m_villageNameTXT;
    private readonly Node m_starTarget;
    private readonly Node m_upgradeMarker;
    private readonly Node m_dashboardMarker;
    private readonly Button m_backBTN;
    private readonly Button m_playNowBTN;
    private readonly Node m_staticTutorial;
    private readonly Image m_blackOverlayIMG;
    private readonly Node m_tutorialTooltip;

    /// <summary>Where the mission toast comes out while the village shows.</summary>
    public ToastLane ToastLane { get; } = new();

    public VillageView()
    {
        this.FullScreen();
        Node buildings = new("Buildings"), effects = new("Effects"), buttons = new("Buttons");
        // The order of the three layers is their drawing order: effects cover the buildings, and
        // the buttons stay on top.
        m_backGroundIMG = Add(new Image(Theme.Midnight).Named("Picture").FullScreen()).With(buildings, effects, buttons);
        m_sites = [.. Enumerable.Range(0, VillageData.ObjectCount).Select(index => new BuildingSite(index, buildings, effects, buttons))];
        for (int i = 0; i < m_sites.Length; i++)
        {
            // Each handler needs its own copy. A for loop has a single i, so handlers capturing it
            // would all see 5 after the loop, one past the last site.
            int index = i;
            m_sites[i].Button.ButtonComponent.OnClick(() => OnUpgradeButtonClick(index));
        }

        var ribbon = Kit.Ribbon("", 720).At(0, 50);
        m_villageNameTXT = ribbon.Title;
        m_progressPanel = Add(new Node("Progress").At(Anchor.Top, 0, -320).Hidden()).With(
            ribbon,
            m_progressBar = Kit.ProgressBar(500, 58, Theme.Gold).At(0, -64),
            m_starTarget = Kit.Icon(Art.Star, 100).At(-256, -60),
            m_upgradeMarker = Kit.Seal(Glyphs.Up, Theme.Green, 76).Named("UpgradeMarker").At(256, -64));

        // Below the name and the stars, over the sky, and under the village's own tutorial.
        Add(ToastLane.At(Anchor.Top, 0, -440));

        m_backBTN = Add(Kit.RoundButton("Close", ButtonStyle.Blue, Glyphs.Back, 140).At(Anchor.BottomLeft, 120, 108).Hidden())
            .OnClick(VillageBackBtnClick);

        m_staticTutorial = Add(new Node("Tutorial").FullScreen().Hidden()).With(
            m_blackOverlayIMG = Kit.Dim(),
            m_tutorialTooltip = Kit.Bubble(800, 250).At(Anchor.Bottom, 0, 200).With(
                Kit.Icon(Art.GoldPile(2), 190).At(-280, 0),
                Kit.Paragraph("Out of gold? Win matches to earn more, then come back and keep building!", 540, 200).At(100, 0)));

        // Added after the tutorial, so it stays above the dim overlay while the tutorial points at
        // it; the back button, added earlier, lies beneath.
        m_playNowBTN = Add(Kit.Button("Play", ButtonStyle.Gold, "PLAY NOW", Glyphs.Play).Size(480, 140).At(Anchor.Bottom, 0, 108).Hidden())
            .OnClick(PlayNowBtnClick);

        // Has no parent yet: Init hangs it on the home screen's village button.
        m_dashboardMarker = Kit.Seal(Glyphs.Up, Theme.Green, 76).Named("UpgradeHint").At(Anchor.TopRight, -8, 10).Hidden();
    }
}
