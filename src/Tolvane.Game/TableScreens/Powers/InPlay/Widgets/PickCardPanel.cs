namespace Tolvane.TableScreens.Powers.InPlay.Widgets;

/// <summary>The cards that PickCard offers, in one row for each pile they lie in.</summary>
public sealed class PickCardPanel : Node
{
    private readonly PickCardSloatCardClick[] m_pickCardSloatCards;
    private readonly Row m_openDeckParent = new(8), m_closeDeckParent = new(8);
    private readonly Node _openGroup, _closeGroup;
    private readonly Label _instructions = Kit.Label("", Theme.LightBody);

    /// <summary>The player's choice is made over a dim; the bot's is only watched, and dims nothing.</summary>
    public PickCardPanel()
    {
        StandsOverScreen = true;
        m_pickCardSloatCards = [.. Enumerable.Range(0, 6).Select(_ => new PickCardSloatCardClick(card => Chosen?.Invoke(card)))];
        _openGroup = Group("Open", Theme.Green, m_openDeckParent);
        _closeGroup = Group("Closed", Theme.Blue, m_closeDeckParent);
        Add(Kit.DarkPanel(1020, 580).With(
            Kit.Ribbon(PowerCatalog.Of(NormalPowerType.PickCard).Title).At(Anchor.Top, 0, -8),
            new Row(40).With(_openGroup, _closeGroup).At(0, 15),
            _instructions.At(0, -200)));
    }

    public event Action<Card>? Chosen;

    public IEnumerable<PickCardSloatCardClick> ShownSlots =>
        m_openDeckParent.Children.Concat(m_closeDeckParent.Children).OfType<PickCardSloatCardClick>();

    /// <summary>Opens the panel. The bot's cards lie face down and cannot be clicked.</summary>
    public void ShowPreview(IReadOnlyList<Card> cards, Predicate<Card> liesOpen, bool isBot)
    {
        foreach (var slot in m_pickCardSloatCards) slot.SetParent(null, keepWorld: false);
        foreach (var (slot, card) in m_pickCardSloatCards.Zip(cards))
            (liesOpen(card) ? m_openDeckParent : m_closeDeckParent).Add(slot).SetData(card, isBot);

        _openGroup.Active = m_openDeckParent.Children.Count > 0;
        _closeGroup.Active = m_closeDeckParent.Children.Count > 0;
        _instructions.Text = isBot ? "Your opponent is choosing a card..." : "Take one of these cards as your draw.";
        Active = true;
    }

    private static Node Group(string pile, Swatch swatch, Row cards) =>
        new Column(2).With(Kit.Badge(pile, swatch, 54), Kit.Icon(Glyphs.Down, 36).Tinted(swatch.Light), cards);
}
