namespace Tolvane.Table.Bot;

/// <summary>
/// Everything the bot knows when it decides. That includes the order of the closed deck and the human's deadwood. A value, since the bot
/// takes one at each step of its turn, mostly in frames that show nothing new.
/// </summary>
public readonly record struct BotSituation(HandSplit Hand) : ISeatCards
{
    /// <summary>Until the player has won this many matches, the bot spoils its own melds and never ends a hand.</summary>
    private const int WinsBeforeBotPlaysToWin = 6;

    public IReadOnlyList<Card> OpenDeck { get; init; } = [];

    public IReadOnlyList<Card> ClosedDeck { get; init; } = [];

    public DifficultyLevel Difficulty { get; init; }

    /// <summary>The score that wins the match.</summary>
    public int Target { get; init; }

    public int Score { get; init; }

    /// <summary>The bot's turns since the match began or it last used a power.</summary>
    public int TurnCount { get; init; }

    public int HumanScore { get; init; }

    public int HumanDeadwood { get; init; }

    public IReadOnlyList<MeldCard> HumanMelds { get; init; } = [];

    public SuperPowerType HumanSuperPower { get; init; }

    public int HumanWins { get; init; }

    public bool HumanLostLastMatch { get; init; }

    public bool IsFirstTutorial { get; init; }

    /// <summary>It is the first hand of a match in which a power is still to be taught.</summary>
    public bool IsPowerLesson { get; init; }

    public bool IsPowerRunning { get; init; }

    public bool FacesNewcomer => HumanWins < WinsBeforeBotPlaysToWin;

    public int Deadwood => Hand.Deadwood.Points();

    List<MeldCard> ISeatCards._Melds => Hand.Melds;

    List<Card> ISeatCards._NotInMeldCard => Hand.Deadwood;
}
