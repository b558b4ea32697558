namespace Tolvane.Table;

/// <summary>The 52 cards. They are made once and live for the whole run.</summary>
public sealed class CardManager : GameNode
{
    private static readonly Wait FlyInGap = Wait.Seconds(0.015f);

    public List<Card> m_allcards { get; } = [];

    public void Init()
    {
        foreach (var (suit, rank) in CardIdentifier.NaturalSuits.SelectMany(suit => CardIdentifier.Range(suit, Rank.Ace, Rank.King)))
            m_allcards.Add(m_playingManager._CloseDeckRect.Add(new Card(suit, rank)));
    }

    /// <summary>A joker, hidden and without a parent.</summary>
    public Card CreateJoker() => new Card(Suit.Joker, Rank.None).Hidden();

    /// <summary>A second, face-up object that looks like the card, for the score board's lay-offs.</summary>
    public Card CreateCopy(Card card) =>
        new Card(card._CardInfo.Suit, card._CardInfo.Rank).Set(copy => copy.SetFaceUp(true, false, 0));

    public Card? GetSpecificCard(Suit suit, Rank rank) =>
        m_allcards.Find(card => card._CardInfo.Identifier == new CardIdentifier(suit, rank));

    /// <summary>Shuffles, and parks every card beside the table.</summary>
    public void ResetAll()
    {
        Rng.Shuffle(m_allcards);
        foreach (var card in m_allcards)
        {
            card.SetParent(m_playingManager._CloseDeckRect, keepWorld: false);
            ResetCard(card.Set(c => c.Active = true));
        }
    }

    public void ResetCard(Card card)
    {
        card.KillTweens();
        card.EndGlide();
        card.SetFaceUp(false, false, 0);
        card.SetSelection(null);
        card.SetGrayImage(isNormal: true);
        card.ShowOrHideGlow(false);
        card._IsPassedCard = card._IsOpenDeckCard = card.IsUsefulHintActive = false;
        card.ResetRotation();
        card.Scaled(1).At(Anchor.Center, card._CardInfo.IsJoker ? 0 : -Canvas.Width, 0);
    }

    /// <summary>The cards leap in one by one and become the closed deck, the last one on top.</summary>
    public IEnumerator CardComeInScreenAimationCR()
    {
        foreach (var (index, card) in m_allcards.Index())
        {
            if (index % 5 == 0) m_soundManager.CardComeInCenterSound();
            m_playingManager.AddCardInCloseDeck(card);
            card.MoveToFront();
            card.JumpTo(Vector2.Zero, 500 / DeckDragger.RestScale, 1, 0.75f, Ease.OutQuad);
            yield return FlyInGap;
        }

        yield return Key.Wait075;
    }
}
