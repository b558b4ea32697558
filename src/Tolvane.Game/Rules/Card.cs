namespace Tolvane.Rules;

/// <summary>
/// One physical card. Hands, decks and melds hold references and compare them by identity, never by suit and rank.
/// The rules read only <see cref="_CardInfo"/>, so they work on cards that were never shown.
/// </summary>
public sealed partial class Card : GameNode
{
    public Card(Suit suit, Rank rank)
    {
        _CardInfo = new CardInfo(suit, rank);
        Name = _CardInfo.ToString();
        Size = CardArt.Size;
        m_frontIMG = new Side(this, CardArt.Face(suit, rank)).Hidden();
        m_backIMG = new Side(this, CardArt.CardBackSp);
        Add(m_look.With(m_glowGO, m_backIMG, m_frontIMG, m_selectionIMG));
    }

    public CardInfo _CardInfo { get; }

    public bool _IsFaceUp { get; set; }

    /// <summary>This is the score board's copy of a laid-off card.</summary>
    public bool _IsLayoffCard { get; set; }

    /// <summary>The player passed on this card when it was offered as the upcard.</summary>
    public bool _IsPassedCard { get; set; }

    /// <summary>Taken from the open deck this turn, so it may not be thrown straight back.</summary>
    public bool _IsOpenDeckCard { get; set; }
}
