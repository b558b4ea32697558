namespace Tolvane.TableScreens.ScoreBoard;

/// <summary>One seat's share of the score board: a tray for its melds and deadwood, and its deadwood counter.</summary>
public sealed class HandRow : GameNode
{
    /// <summary>Rows are wider than the screen and drawn smaller, so that even a hand swollen by lay-offs shows every index.</summary>
    public const float RowWidth = 1200;
    public const float RowScale = 0.82f;

    private const float LabelY = 105;
    private const float DeadwoodLabelWidth = 230;

    private readonly Node _cardPlace;
    private readonly Image _divider = new Image(Shapes.Rounded(3)).Size(6, 216).Tinted(Theme.Sunlight);
    private readonly Label _meldLabel;
    private readonly Label _deadwoodLabel;
    private readonly Badge _endingTag;
    private readonly Vector2 _counterHome;

    /// <param name="side">1 for the row above the middle of the board, -1 for the one below.</param>
    public HandRow(string name, int side, Swatch swatch) : base(name)
    {
        _counterHome = new Vector2(400, side * 196);
        CountLabel = Kit.Label("", Theme.Outlined(swatch, 76)).Size(150, 90).At(0, 5);
        this.With(
            new Image(ResultArt.Tray).Size(1044, 300).At(0, side * 420),
            Counter = Kit.Tile(190, 124, swatch).Named("Counter").With(CountLabel),
            _cardPlace = new Node("Cards").Size(RowWidth, CardArt.Size.Y).At(0, side * 398).Scaled(RowScale).With(
                _divider,
                _meldLabel = Caption("MELDS", Theme.Green.Light),
                _deadwoodLabel = Caption("DEADWOOD", Theme.Sunlight)),
            _endingTag = Kit.Badge("", Theme.Gold, 64).PivotAt(Anchor.Left).At(-490, side * 572));

        Label Caption(string text, Color color) =>
            Kit.Label(text, Theme.Small.Sized(40).Colored(color)).Size(300, 76)
                .PivotAt(side > 0 ? Anchor.Bottom : Anchor.Top).At(0, side * LabelY);
    }

    public Node Counter { get; }

    public Label CountLabel { get; }

    public void Reset()
    {
        _divider.Active = _meldLabel.Active = _deadwoodLabel.Active = _endingTag.Active = false;
        PutCounterAway();
    }

    public void PutCounterAway() => Counter.Hidden().Position = _counterHome;

    /// <summary>Marks this as the hand that ended the play.</summary>
    public void MarkEnding(OverState end)
    {
        _endingTag.Label.Text = end switch { OverState.Knock => "KNOCK", OverState.Gin => "GIN", _ => "BIG GIN" };
        _endingTag.Active = true;
    }

    /// <summary>Brings in the melds one by one, then counts the deadwood card by card.</summary>
    public IEnumerator LayoutAndAnimateHand(IReadOnlyList<MeldCard> melds, IReadOnlyList<Card> deadwood)
    {
        List<Card> cards = [.. melds.SelectMany(meld => meld.cards), .. deadwood];
        var layout = RowLayout.Of([.. melds.Select(meld => meld.cards.Count)], deadwood.Count, RowWidth);
        cards.ForEach(Adopt);
        PlaceLabels(layout.DividerX);
        _meldLabel.Active = melds.Count > 0;

        foreach (var meld in melds)
        {
            m_soundManager.ScoreBoardMeldSetSound();
            foreach (var card in meld.cards) BringIn(card, Ease.OutQuad);
            yield return Key.Wait05;
        }

        if (layout.DividerX is { } lineX)
        {
            _divider.At(0, 0).Active = true;
            yield return _divider.MoveXTo(lineX, 0.2f, Ease.OutBack);
        }

        int total = 0;
        CountLabel.Text = "0";
        Counter.Active = true;
        _deadwoodLabel.Active = deadwood.Count > 0;
        foreach (var card in deadwood)
        {
            m_soundManager.ScoreBoardDeadwoodSetSound();
            yield return BringIn(card, Ease.OutQuart);
            CountBetween(total, total += card._CardInfo.Value, Ease.OutQuad);
        }

        Tween BringIn(Card card, Ease ease)
        {
            card.MoveTo(layout.CardX[cards.IndexOf(card)], 0, 0.3f, ease);
            return card.ScaleTo(1, 0.3f);
        }
    }

    public void CountBetween(int from, int to, Ease ease) => Tween.Count(from, to, 0.25f, value => CountLabel.Text = $"{value}", ease);

    private void Adopt(Card card)
    {
        card.SetSelection(null);
        card.SetFaceUp(true, false, 0);
        card.AnchorPoint = card.Pivot = Anchor.Center;
        card.SetParent(_cardPlace, keepWorld: true);
        card.ResetRotation();
    }

    private void PlaceLabels(float? dividerX)
    {
        _meldLabel.X = dividerX / 2 - RowWidth / 4 ?? 0;

        // Over a single card the word reaches past the divider rather than shrink out of reading size.
        _deadwoodLabel.X = Math.Min(dividerX / 2 + RowWidth / 4 ?? 0, (RowWidth - DeadwoodLabelWidth) / 2);
    }
}
