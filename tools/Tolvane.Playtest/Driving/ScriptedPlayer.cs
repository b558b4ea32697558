namespace Tolvane.Playtest.Driving;

/// <summary>
/// Plays Gin Rummy sensibly, through the pointer alone: it clicks and drags by turns, follows the tutorial's holes and ends a hand as
/// soon as it may. It audits the cards before each of its moves, and as each of the bot's turns begins.
/// </summary>
public sealed partial class ScriptedPlayer(GameDriver game)
{
    private const float Patience = 120;

    private int _moves;
    private bool _sawBotTurn;
    private double _lastLook = double.MinValue;

    /// <summary>The most deadwood it knocks with.</summary>
    public int KnocksUpTo { get; init; } = HandEnding.KnockLimit;

    /// <summary>Whether it looks at the hidden cards, as the bot does. A soak has to win to get anywhere.</summary>
    public bool Peeks { get; init; }

    /// <summary>Raised whenever it is about to draw or discard, so that a caller can do something else first.</summary>
    public event Action? Thinking;

    private PlayingManager Table => game.Table;

    private List<Card> Hand => Table._MyPlayer._HandCard;

    private bool MustDraw => Table._PlayState == PlayeState.MyPlayerTurn_PickCard;

    private bool MustDiscard => Table._PlayState == PlayeState.MyPlayerTurn_DiscardCard;

    /// <summary>Plays until the result screen of the match is showing, and says whether the player won.</summary>
    public bool PlayMatch()
    {
        var result = game.Get<WinScreen>();
        while (true)
        {
            PlayHand();
            for (double end = game.SecondsPlayed + Patience; !game.IsHandRunning; game.Run(0.25f))
            {
                if (result.IsVisible) return Table._MyPlayer.ScorePoint >= Key.WinPoint;
                if (game.SecondsPlayed > end) throw game.Failure("Neither a new hand nor a result followed the hand");
                if (game.CanClick("ScoreBoardScreen/Continue")) game.Click("ScoreBoardScreen/Continue");
                else CloseAd();
            }
        }
    }

    /// <summary>Plays until the hand ends or the closed deck runs out, first waiting for the deal if that is still going on.</summary>
    public void PlayHand()
    {
        game.AwaitDeal();
        while (PlayTurn()) { }
    }

    /// <summary>Waits for its turn and plays it out. False once the hand is over.</summary>
    public bool PlayTurn()
    {
        if (!Think()) return false;
        if (MustDraw)
        {
            if (!Draw()) return true;
            if (!Think()) return false;
        }

        if (MustDiscard && !TryEndHand()) Discard();
        return game.IsHandRunning;
    }

    /// <summary>Waits until it can draw or discard, finishing any power or tutorial in the way. False if the hand ends first.</summary>
    public bool AwaitTurn()
    {
        for (double end = game.SecondsPlayed + Patience; game.IsHandRunning; game.Step())
        {
            if (game.SecondsPlayed > end) throw game.Failure($"The player's turn never came ({Table._PlayState})");

            // The bot's turns begin from a table as sound as the player's. Only a turn seen on its first frame is audited: once the
            // bot has begun to move, cards are on their way and the lists run ahead of the slots.
            bool isBotTurn = Table._PlayState == PlayeState.BotTurn;
            bool sawLastFrame = game.SecondsPlayed - _lastLook < 1.5 * GameDriver.FrameSeconds;
            if (isBotTurn && !_sawBotTurn && sawLastFrame) game.AuditCards();
            (_sawBotTurn, _lastLook) = (isBotTurn, game.SecondsPlayed);

            LeavePowerList();
            if (!(MustDraw || MustDiscard) || !Table.TableRoot.TakesInput || PlayingManager.IsPointerBusy || ClearObstacle()) continue;

            game.AuditCards();
            return true;
        }

        return false;
    }

    /// <summary>Draws the better card. False when it passed on the upcard instead.</summary>
    public bool Draw()
    {
        bool takesOpenCard = PlayingManager.IsFirstTutorial ? game.CanClick(Table._OpenDeckRect) : WantsOpenCard();
        if (!takesOpenCard && Table._IsFirstRound)
        {
            game.Click(Table.m_passBTN);
            return false;
        }

        Move(takesOpenCard ? Table._OpenDeckRect : Table._CloseDeckRect, Table._DragBoundary);
        return true;
    }

    /// <summary>Throws the card that it misses least.</summary>
    public void Discard()
    {
        if (PlayingManager.IsFirstTutorial)
        {
            // The tutorial sorts the hand after a moment, and only then frees the card it has in mind.
            game.RunUntil(() => !Hand[^1]._IsOpenDeckCard && game.CanClick(Hand[^1]));
            Discard(Hand[^1]);
            return;
        }

        Discard(WorstOf(Hand, Hand.Naturals().Where(card => !card._IsOpenDeckCard)));
    }

    public void Discard(Card card)
    {
        Move(card, Table._OpenDeckRect);
        if (Hand.Contains(card)) throw game.Failure($"{card.Name} could not be discarded");
    }

    /// <summary>Presses the end button that is on offer, if it is good enough and not locked.</summary>
    public bool TryEndHand()
    {
        var button = Table.m_tempState switch
        {
            OverState.BigGin => Table.m_bigGinBTN,
            _ when Table.IsKnockAndGinLocked => null,
            OverState.Gin => Table.m_ginBTN,
            OverState.Knock when IsWorthKnocking(HandEnding.Find(Hand, Table._MyPlayer).Deadwood) => Table.m_knockBTN,
            _ => null,
        };
        if (button is not null) game.Click(button);
        return button is not null;
    }

    private static int DeadwoodWithout(IEnumerable<Card> hand, Card card) =>
        HandSplit.Best([.. hand.Where(kept => kept != card)]).Deadwood.Points();

    /// <summary>The candidate whose loss leaves the least deadwood, sparing those that may yet become part of a meld.</summary>
    private static Card WorstOf(List<Card> hand, IEnumerable<Card> candidates)
    {
        var loose = HandSplit.Best(hand).Deadwood;
        return candidates.MinBy(card =>
            DeadwoodWithout(hand, card) + 4 * loose.Count(other => other != card && other._CardInfo.ConnectsWith(card._CardInfo)))
            ?? throw new InvalidOperationException("The hand holds no card that may leave it.");
    }

    private bool IsWorthKnocking(int deadwood)
    {
        if (deadwood > KnocksUpTo || !Peeks) return deadwood <= KnocksUpTo;

        var bots = HandSplit.Best(Table._BotPlayer._HandCard).Deadwood;
        var laidOff = LayOff.GetLayoffOptions(bots, HandSplit.Best(Hand).Melds).Select(option => option.Original);
        return bots.Except(laidOff).Points() > deadwood;
    }

    private bool Think()
    {
        if (!AwaitTurn()) return false;
        if (Thinking is null && !UsesPowers) return true;
        ConsiderPower();
        if (!AwaitTurn()) return false;
        Thinking?.Invoke();
        return AwaitTurn();
    }

    private bool WantsOpenCard()
    {
        if (Table.m_openDeckCards is not [{ _IsPassedCard: false } top, ..]) return false;
        if (Table._BotPlayer._SuperPowerType == SuperPowerType.OpenDeckLock) return false;

        List<Card> withTop = [.. Hand, top];
        return !HandSplit.Best(withTop).Deadwood.Contains(top)
            && Hand.Naturals().Min(card => DeadwoodWithout(withTop, card)) < Table._MyPlayer.DeadWoodCount;
    }

    private void Move(Node from, Node to)
    {
        if (_moves++ % 3 == 0) game.Click(from);
        else game.Drag(from, to, seconds: 0.2f);
    }
}
