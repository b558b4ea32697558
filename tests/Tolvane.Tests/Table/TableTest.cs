namespace Tolvane.Tests.Table;

/// <summary>A match on a real table, with hands chosen so that the outcome of each move is known.</summary>
public abstract class TableTest : IDisposable
{
    /// <summary>Two melds, and a third that lacks only the king of spades; the rest counts 3.</summary>
    protected const string NearKnock = "3H 4H 5H 8S 8D 8C AC 2D JS QS";

    /// <summary>No melds, and no use for any card that the tests throw.</summary>
    protected const string PoorBot = "KH 9H 7D 6C 4S 2C 10C QD AD 5S";

    protected TableTest(int wins = 9, Action? saved = null)
    {
        Game = GameDriver.AtTable(wins, saved: saved);
        Player = new ScriptedPlayer(Game);
    }

    protected GameDriver Game { get; }

    protected ScriptedPlayer Player { get; }

    protected PlayingManager Table => Game.Table;

    protected List<Card> Hand => Table._MyPlayer._HandCard;

    protected ToolTipManager Hints => Game.Game._ToolTipManager;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Takes the king of spades from the open deck, which allows a knock for 1.</summary>
    protected void DrawIntoKnock()
    {
        Game.DealHands(NearKnock, PoorBot, stock: "KS");
        Game.Click(Table._OpenDeckRect);
        Player.AwaitTurn();
    }

    /// <summary>Both seats pass on the upcard, which leaves the human an ordinary turn.</summary>
    protected void PassToOrdinaryTurn(string stock = "JH")
    {
        Game.DealHands(NearKnock, PoorBot, stock);
        Game.Click(Table.m_passBTN);
        Player.AwaitTurn();
    }

    protected void Exit()
    {
        Game.Click("GamePlayScreen/Back");
        Game.Click("PauseMenu/Exit");
        Game.ReachHome();
    }
}
