/*
 * Turns two text boxes into hands of real card objects. TakeDebugHands parses both texts, moving
 * each named card out of its pool into a hand list, and accepts the result only if both lists are
 * exactly full; otherwise the cards go back to their pools. PlaceDebugHands then relies on that
 * check when it indexes the lists.
 */
namespace Tolvane.Table;

// Hands that a tester has typed in, in place of dealt ones.
public sealed partial class PlayingManager
{
    private readonly List<Card> m_newUserCards = [];
    private readonly List<Card> m_botUserCards = [];

    /// <summary>Play the typed hands instead of dealing.</summary>
    public bool _IsCardSet { get; set; }

    /// <summary>Takes the typed cards out of the set. Unless they make two full hands, they go back and the deal is a normal one.</summary>
    private bool TakeDebugHands()
    {
        // The player's text goes first, so a card object named in both texts ends up here and the
        // bot's hand comes out short, which rejects the whole set.
        ParseUserString(m_inputFied.Text, m_newUserCards);
        ParseUserString(m_botInputFied.Text, m_botUserCards);
        if (m_newUserCards.Count == Player.HandSize && m_botUserCards.Count == Player.HandSize) return true;

        Log.Warning(string.IsNullOrWhiteSpace(m_inputFied.Text) ? "No input given!" : "Each debug hand needs ten cards.");
        GiveDebugCardsBack();
        return false;
    }

    private static void ParseUserString(string text, List<Card> hand)
    {
        foreach (string token in CardText.Tokens(text))
        {
            // Tested before the suit and rank parser, and in any letter case.
            if (token.Equals(CardText.Joker, StringComparison.OrdinalIgnoreCase))
                Take(m_gamePlayPowerPerform.m_jokerCard.FirstOrDefault(), "No joker cards available in m_jokerCard!");
            else if (CardText.TryParseToken(token, out var card))
                Take(m_cardManager.GetSpecificCard(card.Suit, card.Rank), $"No Card object found for {card.Suit}-{card.Rank}");
            else
                Log.Warning($"Invalid token format: '{token}'");
        }

        void Take(Card? card, string warning)
        {
            // Remove doubles as the test that the card is still free: a second request for the
            // same object fails and only logs the warning.
            if (card is not null && PoolOf(card).Remove(card)) hand.Add(card);
            else Log.Warning(warning);
        }
    }

    /// <summary>
    /// Taking and giving back both go through this, so a card returns to the list it came from.
    /// </summary>
    private static List<Card> PoolOf(Card card) => card._CardInfo.IsJoker ? m_gamePlayPowerPerform.m_jokerCard : m_cardManager.m_allcards;

    private void PlaceDebugHands()
    {
        for (int i = 0; i < Player.HandSize; i++)
        {
            m_newUserCards[i].Active = m_botUserCards[i].Active = true;
            _MyPlayer.CardSetInPlaceHolder(m_newUserCards[i], i, 0.1f);
            _BotPlayer.CardSetInPlaceHolder(m_botUserCards[i], i, 0.1f);
        }
    }

    private void GiveDebugCardsBack()
    {
        // Cards are appended, so the pools get their contents back but not their order. The lists
        // are cleared only afterwards, as Concat reads them lazily.
        foreach (var card in m_newUserCards.Concat(m_botUserCards)) PoolOf(card).Add(card);
        m_newUserCards.Clear();
        m_botUserCards.Clear();
    }
}
