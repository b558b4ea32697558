/*
 * Checks the event cycle, in which phases of paired events and cooldowns take turns, also while
 * the game is closed. The first test asks EventSchedule for the record after a given absence; the
 * others drive a whole game, let time pass with Minimise, Run or the clock, and read the event
 * buttons and counters. Phases follow one another as Fruit_Roll, Roll_Bubble, Bubble_Fruit and
 * then Fruit_Roll again.
 */
using static Tolvane.Events.EventPhase;

namespace Tolvane.Tests.Events;

public sealed class EventCycleTests
{
    /// <summary>
    /// All in seconds: a phase lasts 6 days and a pause 12 hours, so a cycle takes 561,600 seconds,
    /// or 6.5 days.
    /// </summary>
    private const long Start = 1_000_000, Phase = 518_400, Pause = 43_200, Cycle = Phase + Pause;

    /// <summary>
    /// At exactly Phase seconds the cooldown has already begun. A clock set back by 500 moves the
    /// start back with it, so the phase is whole again. Two and a half cycles land in the third
    /// phase, which began at Start + 2 * Cycle and not at the moment of return.
    /// </summary>
    [Theory]
    [InlineData(Phase - 1, Fruit_Roll, Start, 0, None)]
    [InlineData(-500, Fruit_Roll, Start - 500, 0, None)]
    [InlineData(Phase, None, 0, Start + Phase, Fruit_Roll)]
    [InlineData(Cycle, Roll_Bubble, Start + Cycle, 0, Fruit_Roll)]
    [InlineData(Cycle * 5 / 2, Bubble_Fruit, Start + 2 * Cycle, 0, Roll_Bubble)]
    [InlineData(3 * Cycle - 1, None, 0, Start + 3 * Cycle - Pause, Bubble_Fruit)]
    public void TheCycleRunsOnWhileTheGameIsClosed(long away, EventPhase phase, long phaseStart, long cooldownStart, EventPhase last) =>
        Assert.Equal(
            new CycleRecord(phase, phaseStart, cooldownStart, last),
            EventSchedule.ReconcileStateByElapsed(CycleRecord.Running(Fruit_Roll, Start, None), Start + away));

    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "FruitEvent MonoPolyEvent")]
    public void TheSecondWinStartsTheFirstPhase(int wins, string buttons)
    {
        using var game = GameDriver.AtHome(wins, () => GetSetValue.FruitEventStartAfterPlayGameCounter = 9);

        Assert.Equal(buttons, Buttons(game));
        // Starting the first phase resets the counter from 9 to 0, and the timer shows just under
        // 6 days. After one win both are untouched.
        Assert.Equal(wins == 2 ? (0, "5d 23h") : (9, "00:00"), (game.Market.GamesPlayed, game.Market.TimerText.Text));
    }

    [Fact]
    public void APhaseThatBeginsDuringPlayStartsItsEventsAfresh()
    {
        using var game = GameDriver.AtHome();
        PrefrenceManager.getsetUserRollTheDiceEventDice = PrefrenceManager.getsetbubble = PrefrenceManager.getsetUserTikam = 7;

        // Leaves 4 seconds of the phase, so the 6 seconds run next cross its end while the game is
        // open.
        game.Minimise(TimeSpan.FromSeconds(EventCycleManager.GetRemainingForCurrent() - 4));
        game.Run(6);
        // A level win must not cut the cooldown short by starting a phase.
        game.Game._EventCycleManager.TryStartByLevelIfNeeded(2);
        Assert.Equal(("", CycleState.InCooldown), (Buttons(game), GetSetPrefs.Record.State));

        game.Minimise(TimeSpan.FromSeconds(EventCycleManager.GetRemainingCooldownSeconds() - 4));
        game.Run(6);
        Assert.Equal("MonoPolyEvent BubbleEvent", Buttons(game));
        // The new phase brings the dice and bubble events, so their counters start afresh at 2 and
        // 0. The axes belong to the fruit event, which is not in this phase, and keep their 7.
        Assert.Equal((2, 0), (PrefrenceManager.getsetUserRollTheDiceEventDice, PrefrenceManager.getsetbubble));
        Assert.Equal(7, PrefrenceManager.getsetUserTikam);
    }

    [Fact]
    public void AFruitPhaseThatBeganDuringAnAbsenceKeepsItsAxesAndCanBePlayed()
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Phase(Roll_Bubble));
        (PrefrenceManager.getsetUserTikam, game.Market.GamesPlayed) = (30, 4);

        game.Minimise(TimeSpan.FromSeconds(Cycle));
        game.OpenEvent(GameEventType.Fruit);
        Assert.Equal((30, 0), (PrefrenceManager.getsetUserTikam, game.Market.GamesPlayed));

        // The next check against the clock falls into a dig, and must neither disturb it nor reset the counter again.
        game.Market.GamesPlayed = 3;
        game.Click(game.StonesOverFruit()[0]);
        game.Clock.Now += TimeSpan.FromMinutes(3);
        game.AwaitEventMove();
        game.StonesOverFruit().ForEach(game.Dig);
        // The counter is still 3, so the check during the dig reset nothing, and the axes went
        // from 30 to 22 by digging alone.
        Assert.Equal((1, 22, 3), (PrefrenceManager.getsetFruitMarket_Stages, PrefrenceManager.getsetUserTikam, game.Market.GamesPlayed));
    }

    [Fact]
    public void EventsReturnAfterAVeryLongAbsence()
    {
        // Sixty cycles are a multiple of the three phases, so the order is back at Fruit_Roll and
        // a new phase begins just now, with almost all of its time left.
        using var game = GameDriver.AtHome(saved: () => SavedGames.Phase(Fruit_Roll, ago: TimeSpan.FromSeconds(60 * Cycle)));

        Assert.InRange(EventCycleManager.GetRemainingForCurrent(), Phase - 60, Phase);
        Assert.Equal("FruitEvent MonoPolyEvent", Buttons(game));
    }

    /// <summary>
    /// Gives the names of the active buttons in the dashboard's order, or an empty text when none
    /// is active, as in a cooldown.
    /// </summary>
    private static string Buttons(GameDriver game) =>
        string.Join(' ', game.Get<Dashboard>().EventButtons.Where(button => button.Active).Select(button => button.Name));
}
