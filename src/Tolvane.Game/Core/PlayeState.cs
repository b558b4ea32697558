namespace Tolvane.Core;

/// <summary>The state of the hand being played.</summary>
public enum PlayeState
{
    None = 0,
    Dealing = 1,
    MyPlayerTurn_PickCard = 2,
    MyPlayerTurn_DiscardCard = 3,
    BotTurn = 4,
}
