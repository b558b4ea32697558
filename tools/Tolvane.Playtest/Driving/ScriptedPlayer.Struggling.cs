namespace Tolvane.Playtest.Driving;

// Playing badly on purpose, to be offered help.
public sealed partial class ScriptedPlayer
{
    /// <summary>Draws from the closed deck and throws the same card away, then waits for the next turn.</summary>
    public void WasteTurn()
    {
        AwaitTurn();
        if (Table._IsFirstRound)
        {
            game.Click(Table.m_passBTN);
            AwaitTurn();
        }

        List<Card> before = [.. Hand];
        game.Click(Table._CloseDeckRect);
        AwaitTurn();
        Discard(Hand.Except(before).Single());

        // Not AwaitTurn, which would close a suggestion that is in the way.
        game.RunUntil(() => MustDraw || !game.IsHandRunning);
    }

    public PowerSuggestionPanel WasteTurnsUntilPowerIsSuggested()
    {
        while (!game.IsShown<PowerSuggestionPanel>())
        {
            if (!game.IsHandRunning) throw game.Failure("The hand ended before a power was suggested");
            WasteTurn();
        }

        return game.Get<PowerSuggestionPanel>();
    }
}
