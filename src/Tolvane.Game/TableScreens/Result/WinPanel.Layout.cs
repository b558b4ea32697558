/*
 * Builds the win panel's nodes once and stacks them; the other half of the class fills in the
 * texts and switches parts on and off. The order of m_allWinRect drives PopIn, which starts the
 * confetti with the first entry, and WinScreen collapses the same list between matches. The
 * rewards and the offer are children of the summary dialog but have entries of their own, so they
 * scale up shortly after it.
 */
namespace Tolvane.TableScreens.Result;

public sealed partial class WinPanel
{
    private const float PortraitY = 350;
    private const float ItemSize = 176;

    private readonly RewardTile _gold = Item("Gold", Art.Coin, Theme.Gold);
    private readonly Node m_gemsGO = new("Gems");
    /// <summary>
    /// EventItem takes the event's number less one as index, so this order must match GameEventType
    /// and the slots of RewardBar.
    /// </summary>
    private readonly RewardTile[] _eventItems =
        [Item("Axes", Art.Axe, Theme.Green), Item("Dice", Art.Die, Theme.Blue), Item("Gums", Art.Gum, Theme.Blue)];

    private readonly Badge m_extraTagGO;
    /// <summary>
    /// Sits on m_gemsGO and not on the gems tile, so it stays here while the level-up overlay has
    /// the tile.
    /// </summary>
    private readonly Badge m_extraTagGemsGO = Kit.Badge("x2").At(Anchor.TopRight, -24, -10).Rotated(-10);
    private readonly Label m_goldCountButtonWinTXT = ResultParts.Amount();
    private readonly Label m_gemsCountButtonWinTXT = ResultParts.Amount();
    private readonly Label m_winMessageTXT = ResultParts.Message().At(0, -85);
    private readonly Node _praise;
    private readonly Image _summary = Kit.Dialog("GAME SUMMARY", 940, 700).At(0, -290);
    private readonly Particles _confetti = Bursts.Confetti().At(0, PortraitY);
    private readonly Particles _coins = Bursts.Coins().At(0, -200);

    public WinPanel()
    {
        m_extraTagGO = _gold.AddTag("+20%").Set(tag => tag.X = -44);
        // Takes the gold tile's size, so the place in the row is kept while the gems tile is away.
        m_gemsGO.Size(_gold.Size).With(GemsMoveRect, m_extraTagGemsGO);
        // Fills the offer's space when there is no advert to offer: ShowOffer shows either this or
        // the message and button.
        _praise = new Row(30).At(0, -165).With(Kit.Icon(Art.Trophy, 210), Kit.Label("Well played!", Theme.InkHeading.Sized(72)).Hugging());

        Node word = new Image(ResultArt.YouWin) { Effect = new Shine() }.At(0, 662);
        Node rays = Kit.Rays(1150).At(0, PortraitY);
        Node wings = new Image(ResultArt.Wings).Size(760, 380).At(0, PortraitY + 10);
        Node crown = Kit.Icon(Art.Crown, 150).At(-62, PortraitY + 150).Rotated(22);
        Node sparkles = Bursts.Sparkles(820, 420).At(0, PortraitY + 60);
        Node rewards = Kit.Well(820, 244).At(0, 106).With(new Row(20).With(_gold, m_gemsGO).With(_eventItems));
        Node offer = new Node("Offer").With(_praise, m_winMessageTXT, m_extraAdBTN);
        // Collect and Play both stand in the middle, which works because ShowButtonSet shows one
        // or the other.
        Node buttons = new Node("Buttons").At(0, -770).With(m_collectBTN, m_homeBTN, m_playBTN, m_villageBTN);

        // The portrait is no part of this: the score board has just flown it into place.
        m_allWinRect = [word, rays, wings, crown, sparkles, _summary, rewards, offer, buttons];
        this.FullScreen().With(
            rays, Bursts.ConfettiRain(), wings, Profile, crown, sparkles, word,
            _summary.With(rewards, offer), buttons, _confetti, _coins, BaseRect);
        // Puts both amounts on the button; ShowGems hides the gems one until the gems are
        // revealed.
        m_extraAdBTN.Watch.Then(m_goldCountButtonWinTXT, m_gemsCountButtonWinTXT);
    }

    /// <summary>What pops in, in order.</summary>
    public IReadOnlyList<Node> m_allWinRect { get; }

    /// <summary>
    /// The factor turns 0.41 world units into canvas units, which places the target that far above
    /// the portrait's centre.
    /// </summary>
    public Node BaseRect { get; } = new Node("Base").At(0, PortraitY + 0.41f * Canvas.UnitsPerWorldUnit);

    public PlayerCard Profile { get; } = new PlayerCard().At(0, PortraitY);

    /// <summary>The gems, which the level-up overlay borrows.</summary>
    public RewardTile GemsMoveRect { get; } = Item("GemsWon", Art.Gem, Theme.Violet);

    public AdButton m_extraAdBTN { get; } = ResultParts.AdButton("GET");

    public Button m_collectBTN { get; } = Kit.Button("Collect", ButtonStyle.Confirm, "COLLECT").Size(520, 160);

    public Button m_homeBTN { get; } = Kit.SquareButton("Home", ButtonStyle.Blue, Glyphs.Home, 160).At(-370, 0).With(Caption("Home"));

    public Button m_playBTN { get; } = Kit.Button("Play", ButtonStyle.Confirm, "PLAY", Glyphs.Play).Size(500, 160);

    public Button m_villageBTN { get; } =
        Kit.SquareButton("Village", ButtonStyle.Gold, Art.House, 160).At(370, 0).With(Caption("Village"));

    private static Label Caption(string text) => Kit.Label(text, Theme.Small).At(Anchor.Bottom, 0, -28);

    private static RewardTile Item(string name, Sprite icon, Swatch card) => new RewardTile(icon, "", ItemSize, card).Named(name);
}
