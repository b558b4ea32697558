/*
 * Builds the pages that explain the rules, as nodes laid out in code. Build lists them, and Page
 * puts a heading over a felt tile with two example rows and a paragraph. The rows come from small
 * helpers: Run and Set turn a rank and a count into card pictures, Cards and Meld lay the pictures
 * out above a caption, and Line puts such items side by side.
 */
using static Tolvane.Core.Rank;
using static Tolvane.Core.Suit;

namespace Tolvane.Shell.Settings;

/// <summary>The pages of the rules: each a heading, an example laid out on felt, and a few sentences.</summary>
internal static class RulePages
{
    private const float CardScale = 0.92f;
    private const float CardStep = 54;

    /// <summary>
    /// Colours the tile under the examples and also the outline of the words on it, so the two
    /// change together.
    /// </summary>
    private static readonly Swatch Felt = new("#1E9A57", "#0F6B3A", "#0A4D2A", "#06331C");

    /// <summary>
    /// The pager in HowToPlayScreen takes this size too, so that one page fills it. The parts of a
    /// page have fixed positions and do not follow a change made here.
    /// </summary>
    public static Vector2 Size => new(940, 1190);

    /// <summary>
    /// Captions and sums are typed by hand and have to match the cards: a four and a five make
    /// "Knocker: 9", an ace and a two "Other: 3", and 9 − 3 + 25 gives the 31 passed to Score. They
    /// are read from no rule constant, so a rule changed in the game must be changed here as well.
    /// The powers on the last page do come from their enum, without its first value, so a new one
    /// appears by itself.
    /// </summary>
    public static Node[] Build() =>
    [
        Page("The Goal",
            "You and your opponent get ten cards each. Arrange yours into *melds*. " +
            "Cards that fit no meld are *deadwood*: the less you have, the better.",
            Line(Meld("Meld", Run(Heart, Five, 3)), Meld("Meld", Set(Queen, 3))),
            Line(Meld("Meld", Run(Club, Eight, 3)), Cards("Deadwood", Theme.Red, Card(Diamond, Two)))),
        Page("Sets and Runs",
            "A *set* is three or four cards of one rank. " +
            "A *run* is three or more cards in a row, in one suit. Aces are low, and no card can be in two melds.",
            Line(Meld("Set", Set(Seven, 3)), Meld("Set", Set(Jack, 4))),
            Line(Meld("Run", Run(Spade, Ace, 4)), Cards("Not a run", Theme.Red, [.. Run(Heart, Queen, 2), Card(Heart, Ace)]))),
        Page("Your Turn",
            "*Draw* the face-up card or a hidden one, then *discard* any other card. " +
            "Click a card or drag it. When a hand begins, you may only take the face-up card or *pass*.",
            Line(Step(1), Cards("Open deck", Theme.Blue, Card(Heart, Eight)), Words("or"),
                Cards("Closed deck", Theme.Blue, CardArt.CardBackSp)),
            Line(Step(2), Meld("Keep", Run(Heart, Six, 3)), Arrow(), Cards("Discard", Theme.Red, Card(Spade, King)))),
        Page("Counting Deadwood",
            "An ace counts *1*, a number card *its number*, and a jack, queen or king *10*. " +
            "Melded cards count nothing, so get rid of high cards that lead nowhere.",
            Line(Cards("1", Theme.Blue, Card(Spade, Ace)), Cards("7", Theme.Blue, Card(Diamond, Seven)),
                Cards("10 each", Theme.Blue, Card(Spade, Jack), Card(Diamond, Queen), Card(Club, King))),
            Line(Cards("Deadwood", Theme.Red, Card(Heart, Ace), Card(Club, Four), Card(Diamond, King)), Words("1 + 4 + 10 = 15"))),
        Page("Knock",
            "With *10 or less* deadwood after your discard, you may *knock* to end the hand. " +
            "If your opponent has more deadwood, you score the difference.",
            Line(Cards("You: 5", Theme.Blue, Card(Club, Two), Card(Heart, Three)),
                Cards("Opponent: 23", Theme.Red, Card(Spade, Four), Card(Diamond, Nine), Card(Club, King))),
            Line(Call(TableArt.Knock), Score("23 − 5 =", 18))),
        Page("Laying Off",
            "After a knock, the other player *lays off* any deadwood that fits the knocker's melds. " +
            "Those cards no longer count. The game does this for you.",
            Line(Meld("Knocker's run", Run(Diamond, Four, 3)), Arrow(180), Cards("Laid off", Theme.Gold, Card(Diamond, Seven))),
            Line(Meld("Knocker's set", Set(Nine, 3)), Arrow(180), Cards("Laid off", Theme.Gold, Card(Spade, Nine)))),
        Page("Undercut",
            "Knocking is a risk. " +
            "If the other player has *no more deadwood* than the knocker, they *undercut* them, "
            + "and score the difference and a bonus of *25*.",
            Line(Cards("Knocker: 9", Theme.Red, Card(Spade, Four), Card(Heart, Five)),
                Cards("Other: 3", Theme.Blue, Card(Diamond, Ace), Card(Club, Two))),
            Line(Call(TableArt.Undercut), Score("9 − 3 + 25 =", 31))),
        Page("Gin and Big Gin",
            "Meld all ten cards for *Gin*, or all eleven before you discard for *Big Gin*. " +
            "You score all of your opponent's deadwood and a bonus, and nothing can be laid off.",
            Line(20, Meld("Set", Set(Ace, 3)), Meld("Run", Run(Heart, Seven, 4)), Meld("Set", Set(King, 3))),
            Line(Bonus(TableArt.Gin, 25), Bonus(TableArt.BigGin, 31))),
        Page("Winning a Match",
            "Hands are dealt until someone reaches the *target* on the Play button. " +
            "Wins bring *gold* for your village, and unlock *powers* that bend these rules.",
            Line(Kit.Icon(Art.Trophy, 220), Words("10, 30, 50 or\n100 points")),
            Line(8, [.. Enum.GetValues<NormalPowerType>()[1..].Select(power => Kit.Icon(Art.Power(power), 124))])),
    ];

    /// <param name="text">Words between asterisks stand out.</param>
    private static Node Page(string title, string text, Node upper, Node lower) => new Node(title).Size(Size).With(
        Kit.Label(title, Theme.InkHeading.Sized(64)).At(0, 535),
        Kit.Tile(880, 660, Felt).At(0, 140).With(upper.At(0, 162), lower.At(0, -146)),
        Kit.Paragraph(Emphasise(text), 840, 360, Theme.InkBody.Sized(46)).Rich().At(0, -395));

    /// <summary>
    /// Splitting at the asterisks leaves the marked words at odd indexes: "a *b* c" gives "a ", "b"
    /// and " c", and only part 1 is coloured. Asterisks must come in pairs, or the text after the
    /// last one is coloured to its end. The tags need a paragraph set to Rich, as in Page.
    /// </summary>
    private static string Emphasise(string text) =>
        string.Concat(text.Split('*').Select((part, i) => i % 2 == 0 ? part : $"<color=#C4262E>{part}</color>"));

    /// <summary>
    /// The usual gap is 64. Crowded rows, such as the ten cards for Gin, pass a smaller one.
    /// </summary>
    private static Row Line(params Node[] items) => Line(64, items);

    private static Row Line(float spacing, params Node[] items) => new Row(spacing).With(items);

    private static Sprite Card(Suit suit, Rank rank) => CardArt.Face(suit, rank);

    /// <summary>
    /// Counts the ranks up as numbers, so Run(Heart, Five, 3) gives the five, six and seven of
    /// hearts. It does not wrap round, so the last card must be a king or lower.
    /// </summary>
    private static Sprite[] Run(Suit suit, Rank first, int count) =>
        [.. Enumerable.Range((int)first, count).Select(rank => Card(suit, (Rank)rank))];

    /// <summary>
    /// The suits are taken in this order, so three cards are a diamond, a club and a heart, and the
    /// spade comes only with the fourth. The page on laying off relies on it: it shows three nines
    /// and then lays off the nine of spades.
    /// </summary>
    private static Sprite[] Set(Rank rank, int count) =>
        [.. new[] { Diamond, Club, Heart, Spade }.Take(count).Select(suit => Card(suit, rank))];

    private static Node Meld(string caption, Sprite[] cards) => Cards(caption, Theme.Green, cards);

    /// <summary>Overlapping cards above a tag.</summary>
    private static Node Cards(string caption, Swatch swatch, params Sprite[] cards)
    {
        var size = CardArt.Size * CardScale;
        // Three cards give (3 - 1) * 54 = 108, so the node is 108 wider than one card and the
        // pictures sit at -54, 0 and 54. A single card has no spread and stays in the middle.
        float spread = (cards.Length - 1) * CardStep;
        // The cards are raised by 30, which leaves all 60 of the added height free below them for
        // the badge.
        return new Node().Size(size.X + spread, size.Y + 60)
            .With(cards.Select((card, i) => new Image(card).Size(size).At(i * CardStep - spread / 2, 30)))
            .With(Kit.Badge(caption, swatch, 58).At(Anchor.Bottom, 0, 22));
    }

    private static Label Words(string text) => Kit.Label(text, Theme.Outlined(Felt, 56)).Hugging();

    private static Badge Step(int number) => Kit.Badge($"{number}", Theme.Gold, 84);

    /// <summary>
    /// Turned by 180 degrees it points back along the row, as for a card that is laid off onto the
    /// meld before it.
    /// </summary>
    private static Image Arrow(float degrees = 0) => Kit.Glyph(Glyphs.Forward, 84).Rotated(degrees);

    private static Image Call(Sprite word) => new Image(word).Size(380, 240);

    private static Column Score(string sum, int points) =>
        new Column(4).With(Words(sum), Kit.Label($"{points} points", Theme.Prize).Hugging());

    /// <summary>
    /// The size set here replaces the larger one that Call gives the word.
    /// </summary>
    private static Column Bonus(Sprite word, int points) =>
        new Column().With(Call(word).Size(340, 190), Kit.Label($"+{points}", Theme.Prize).Hugging());
}
