namespace Tolvane.Playtest.Driving;

// Getting to the table, setting up a position on it, and checking that it is sound.
public sealed partial class GameDriver
{
    public PlayingManager Table => Game._PlayingManager;

    /// <summary>A hand has been dealt and has not ended.</summary>
    public bool IsHandRunning => Table is { _OverState: OverState.None, IsDealt: true, TableRoot.IsVisible: true };

    /// <summary>A returning player at the start of a match.</summary>
    public static GameDriver AtTable(int wins = 5, int seed = 1, Action? saved = null)
    {
        var game = AtHome(new GameSetup { Wins = wins, Seed = seed, Saved = saved });
        game.StartMatch();
        return game;
    }

    /// <summary>From the home screen to the end of the first deal, without a super power unless one is being taught.</summary>
    public void StartMatch()
    {
        Click("Dashboard/Play");
        AwaitDeal();
    }

    /// <summary>Waits until a hand has been dealt, going through the super-power screen if that is in the way.</summary>
    public void AwaitDeal()
    {
        var powers = Get<PowerScreen>();
        for (double end = SecondsPlayed + 60; !IsHandRunning; Run(0.1f))
        {
            if (SecondsPlayed > end) throw Failure("No hand was dealt");
            if (!powers.IsVisible) continue;
            if (CanClick("PowerScreen/Play")) Click("PowerScreen/Play");
            else ClickTutorialHole();
        }
    }

    /// <summary>Clicks where the tutorial overlay lets clicks through, if it is showing.</summary>
    public bool ClickTutorialHole()
    {
        if (!Game._TutorialManager.IsShowPowerTutorial()) return false;
        ClickAt(Get<CircularHoleRaycastFilter>().holeRect.CanvasPosition);
        return true;
    }

    /// <summary>Deals the running match a new hand of named cards, such as "AH 10S JK", with the human to move.</summary>
    /// <param name="stock">The upcard, then the top of the closed deck. On Easy the table may still hand the human another card.</param>
    public void DealHands(string mine, string bots, string stock = "")
    {
        (Table.m_inputFied.Text, Table.m_botInputFied.Text, Table._IsCardSet) = (AsCardText(mine), AsCardText(bots), true);
        int round = Table._RoundCount;
        do
        {
            Table._RoundCount = round;
            Get<GamePlayScreen>().Show();
            RunUntil(() => Table._MyPlayer._HandCard.Count > 0);
            StackCloseDeck(stock);
            RunUntil(() => IsHandRunning);
        }
        while (Table._PlayState != PlayeState.MyPlayerTurn_PickCard);

        Table._IsCardSet = false;
    }

    /// <summary>Moves the named cards to the top of the closed deck, the first one uppermost.</summary>
    public void StackCloseDeck(string names)
    {
        List<Card> cards = [.. Names(names).Select(name => Table.m_closeDeckCards.Single(card => card.Name == name))];
        Table.m_closeDeckCards.RemoveAll(cards.Contains);
        Table.m_closeDeckCards.InsertRange(0, cards);
    }

    public Card HandCard(string name) =>
        Table._MyPlayer._HandCard.Find(card => card.Name == name) ?? throw Failure($"{name} is not in the hand");

    /// <summary>Between moves, hands and decks must hold each of the 52 cards exactly once, lying where the lists say.</summary>
    public void AuditCards()
    {
        Player[] seats = [Table._MyPlayer, Table._BotPlayer];
        List<Card> all = [.. seats.SelectMany(seat => seat._HandCard), .. Table.m_openDeckCards, .. Table.m_closeDeckCards];
        if (all.CountBy(card => card).FirstOrDefault(entry => entry.Value > 1).Key is { } doubled)
            throw Failure($"{doubled.Name} is held twice");
        if (all.Naturals().Count() is not 52 and var count) throw Failure($"{count} of the 52 cards are in play");

        foreach (var seat in seats)
        {
            var shown = seat._CardPlaceHolder.Slots.Where(slot => slot.Active).Select(slot => slot.Card);
            if (seat._HandCard.Count is not (10 or 11) || !shown.SequenceEqual(seat._HandCard))
                throw Failure($"{seat.Name} holds {Text(seat._HandCard)} but shows {Text(shown)}");
        }

        var astray = Table.m_openDeckCards.Find(card => card.Parent != Table._OpenDeckRect || !card._IsFaceUp)
            ?? Table.m_closeDeckCards.Find(card => card.Parent != Table._CloseDeckRect || card._IsFaceUp);
        if (astray is not null) throw Failure($"{astray} is not lying on its deck");

        static string Text(IEnumerable<Card?> cards) => string.Join(' ', cards.Select(card => card?.Name ?? "-"));
    }

    private static string[] Names(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string AsCardText(string names) =>
        string.Join(',', Names(names).Select(name => name == "JK" ? CardText.Joker : $"{"fclk"["CDHS".IndexOf(name[^1])]} {name[..^1]}"));
}
