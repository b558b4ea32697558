/*
 * Builds the profile screen's node tree in the constructor: an Info panel with the name,
 * statistics and last results, and an Avatar panel with two lists of tiles. Field initialisers run
 * before the constructor body, which then sizes, places and nests those nodes and wires the clicks
 * to the class's handlers. The static helpers make the repeated pieces, and TwoWaySwitch serves
 * both the tabs and the choice of avatar list.
 */
namespace Tolvane.Shell.PlayerProfile;

public sealed partial class ProfileScreen
{
    private const float PanelWidth = 980;

    private readonly Node m_profileTextRect = Kit.Ribbon("Profile", 620).At(Anchor.Top, 0, -125);
    /// <summary>
    /// A field initialiser cannot reach the instance, so CloseBtnClick has to stay static to be
    /// passed here.
    /// </summary>
    private readonly Button m_closeBTN = Kit.CloseButton().At(Anchor.TopRight, -90, -100).OnClick(CloseBtnClick);
    private readonly TwoWaySwitch m_infoAvatarToggleRect = new TwoWaySwitch("Tabs", "Info", "Avatar", 760, 120).At(0, 650);

    // The children of either panel pop in one after another.
    private readonly Node m_infoPanelGO;
    private readonly Node m_avatarPanelGO;

    private readonly Avatar m_infoProfileIMG = new(290);
    private readonly TextField m_usernameInputField;
    private readonly Button m_editNameGO = Kit.RoundButton("EditName", ButtonStyle.Blue, Glyphs.Pencil, 92);
    /// <summary>
    /// Shares its position with the pencil button, so the two would overlap if both were shown.
    /// </summary>
    private readonly Node m_editDoneGO = Kit.CheckMark(88).Named("EditDone").Hidden();
    private readonly Label m_levelTXT = Kit.Label("", Theme.Prize).Aligned(Anchor.Left).Size(400, 90);
    private readonly Label m_gamePlayedTXT = StatValue();
    private readonly Label m_gameWinPercentageTXT = StatValue();
    private readonly Label m_currentWinStreakTXT = StatValue();
    private readonly Label m_longestWinStreakTXT = StatValue();
    private readonly Label m_goldEarnedTXT = StatValue();
    private readonly Node[] m_winStreak = [.. Enumerable.Range(0, 5).Select(_ => ResultSlot())];
    /// <summary>
    /// Placed at the same point as the row of result slots, so it would lie across any slot left
    /// visible.
    /// </summary>
    private readonly Node m_noResultsGO = Kit.Label("Play a match to see it here", Theme.LightNote.Sized(38)).At(0, -36);

    private readonly Avatar m_avatarProfileIMG = new(280);
    private readonly TwoWaySwitch m_maleFemaleBTN = new("Gender", "Male", "Female", 560, 100);
    /// <summary>
    /// Each tile's index counts through both lists. The constructor cuts this array at
    /// Art.MaleAvatars.Count, so AllCharacterSp must hold the male pictures first: with 12 of them,
    /// tile 12 opens the female list.
    /// </summary>
    private readonly ProfileTile[] m_allProfile = [.. AllCharacterSp.Select((picture, index) => new ProfileTile(picture, index))];
    private readonly ScrollView m_maleScroll;
    private readonly ScrollView m_femaleScroll;

    public ProfileScreen()
    {
        var nameBox = Kit.TextBox("Name", 430, 108).At(105, 76);
        m_usernameInputField = nameBox.Field;
        // Allows 26 characters, twice the longest valid name, so the field can hold a name that is
        // too long and its text still needs IsNameValid.
        m_usernameInputField.CharacterLimit = 2 * PlayerName.MaxLength;
        m_usernameInputField.Allows = PlayerName.IsAllowed;
        m_editNameGO.Clicked += m_usernameInputField.Focus;

        m_infoPanelGO = new Node("InfoPanel").With(
            Kit.Panel(PanelWidth, 390).At(0, 350).With(
                m_infoProfileIMG.At(-290, 6),
                nameBox,
                m_editNameGO.At(386, 76),
                m_editDoneGO.At(386, 76),
                Kit.Label($"{PlayerName.MinLength} to {PlayerName.MaxLength} letters or digits", Theme.InkNote.Sized(30)).At(105, -6),
                Kit.Icon(Art.Star, 96).At(-56, -92),
                m_levelTXT.At(206, -94)),
            Stat("Games Played", Art.Power(SuperPowerType.BigGin), m_gamePlayedTXT).At(-250, 20),
            Stat("Win Rate", Art.Trophy, m_gameWinPercentageTXT).At(250, 20),
            Stat("Win Streak", Art.Load("home/bolt"), m_currentWinStreakTXT).At(-250, -190),
            Stat("Longest Streak", Art.Crown, m_longestWinStreakTXT).At(250, -190),
            Stat("Gold Earned", Art.GoldPile(2), m_goldEarnedTXT, PanelWidth).At(0, -400),
            Kit.DarkPanel(PanelWidth, 320).At(0, -690).With(
                Kit.Label("Last 5 Matches", Theme.Heading.Sized(46)).At(0, 96),
                new Row(30).At(0, -36).With(m_winStreak),
                m_noResultsGO));

        // The slices hold the same tile objects as m_allProfile, so a change made through that
        // array shows in the lists.
        m_maleScroll = AvatarList("MaleList", m_allProfile[..Art.MaleAvatars.Count]);
        m_femaleScroll = AvatarList("FemaleList", m_allProfile[Art.MaleAvatars.Count..]);
        m_avatarPanelGO = new Node("AvatarPanel").With(
            new Node().At(0, 410).With(Kit.Glow(520, Theme.Sunlight.WithAlpha(0.6f)), m_avatarProfileIMG),
            m_maleFemaleBTN.At(0, 190),
            Kit.Panel(PanelWidth, 1010).At(0, -395).With(m_maleScroll, m_femaleScroll));

        m_infoAvatarToggleRect.First.Clicked += () => TabBtnClick(m_infoPanelGO, ShowInfoToggle);
        m_infoAvatarToggleRect.Second.Clicked += () => TabBtnClick(m_avatarPanelGO, ShowAvatarToggle);
        m_maleFemaleBTN.First.Clicked += () => MaleFemaleSelectionBtnClick(male: true);
        m_maleFemaleBTN.Second.Clicked += () => MaleFemaleSelectionBtnClick(male: false);
        // Order matters, as later nodes lie above earlier ones: the backdrop goes first, and the
        // tabs and close button come after the panels.
        this.With(Kit.Backdrop(), m_profileTextRect, m_infoPanelGO, m_avatarPanelGO, m_infoAvatarToggleRect, m_closeBTN);
    }

    private static Label StatValue() => Kit.Label("", Theme.InkHeading.Sized(64));

    /// <summary>
    /// The offsets inside do not depend on the width, so the 980 wide gold tile keeps its icon and
    /// text grouped just as a 480 wide one does.
    /// </summary>
    private static Image Stat(string title, Sprite icon, Label value, float width = 480) => Kit.Tile(width, 190).Named(title).With(
        Kit.Icon(icon, 132).At(-144, 6),
        Kit.Label(title, Theme.InkNote.Sized(36)).Size(280, 50).At(76, 44),
        value.Size(280, 80).At(76, -22));

    /// <summary>
    /// Both marks fill the same slot with LOSS on top, so a win shows only when LOSS is hidden.
    /// </summary>
    private static Node ResultSlot()
    {
        static Node Mark(string text, Swatch swatch) =>
            Kit.Tile(140, 140, swatch).With(Kit.Label(text, Theme.Outlined(swatch, 40)).At(0, 5));
        return new Node("Result").Size(140).With(Mark("WIN", Theme.Green), Mark("LOSS", Theme.Red));
    }

    private static ScrollView AvatarList(string name, IEnumerable<Node> tiles)
    {
        var grid = new Grid(3, 28, 28).With(tiles);
        // The extra 60 in each direction leaves a margin of 30 on every side of the grid.
        var padded = new Node().Size(grid.Size + new Vector2(60)).With(grid);
        return new ScrollView(padded) { Name = name, BarColor = Theme.SoftInk }.Size(910, 940).At(0, 6);
    }

    /// <summary>Two captions in a slot, with a key behind the chosen one.</summary>
    private sealed class TwoWaySwitch : Image
    {
        private readonly Image _key;

        public TwoWaySwitch(string name, string first, string second, float width, float height) : base(Shapes.Pill)
        {
            this.Named(name).Size(width, height);
            // Added before the two halves, so the captions are drawn over the key. In a 760 by 120
            // switch it measures 368 by 104, a little less than a half.
            _key = Add(new Image(Shapes.Key(Theme.Blue, float.MaxValue)).Size(width / 2 - 12, height - 16));
            (First, Second) = (Half(first, -1), Half(second, 1));

            // Each half is centred a quarter of the width from the middle: 190 to the left or
            // right in a 760 wide switch.
            Button Half(string caption, int side) => Add(new Button(caption).Size(width / 2, height).At(side * width / 4, 0))
                .With(Kit.Label(caption, Theme.Heading.Sized(height * 0.42f)).At(0, 4));
        }

        public Button First { get; }

        public Button Second { get; }

        /// <summary>
        /// Takes 0 for the first half and 1 for the second. At width 760 these give -190 and 190,
        /// the centres of the two buttons. It only moves the key; no click is raised, so the caller
        /// must switch the content itself.
        /// </summary>
        public int Selected { set => _key.X = (value - 0.5f) * Width / 2; }
    }
}
