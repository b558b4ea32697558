/*
 * Runs routines built by Steps, which appends each text it reaches to _trace and yields the waits,
 * so that the trace shows how far a routine has come. StartRoutine runs the first step before it
 * returns; later steps come as Run advances time. The tests cover waits, nesting, stopping, a
 * hidden owner and an exception.
 */
namespace Tolvane.Tests.Engine;

public class RoutineTests : StageTest
{
    private string _trace = "";

    [Fact]
    public void TheFirstStepRunsAtOnceAndEachWaitEndsOnTime()
    {
        var shared = Wait.Seconds(0.1f);
        // The move starts when these arguments are evaluated, not when the routine reaches it. It
        // ends at 0.5 seconds, so h is there by 0.52, the sum of the runs; begun after g at 0.22
        // it would end at 0.72.
        Root.StartRoutine(Steps(
            "a", Wait.EndOfFrame, "b", null, "c", shared, "d", Steps("e", shared, "f"), "g", Root.MoveXTo(1, 0.5f), "h"));

        (float, string)[] timeline = [(0, "a"), (0.01f, "ab"), (0.01f, "abc"), (0.09f, "abc"), (0.01f, "abcde"), (0.1f, "abcdefg")];
        foreach (var (seconds, expected) in timeline)
        {
            Run(seconds);
            Assert.Equal(expected, _trace);
        }

        Run(0.3f);
        Assert.EndsWith("h", _trace);
    }

    [Fact]
    public void StoppedGameTimeHoldsOnlyGameTimeWaits()
    {
        GameTime.Scale = 0;
        Root.StartRoutine(Steps(Wait.RealSeconds(0.1f), "real", Wait.Seconds(0.1f), "game"));
        Run(1);
        Assert.Equal("real", _trace);
    }

    [Fact]
    public void StoppingEndsNestedRoutinesToo()
    {
        // The innermost routine starts first, as an argument, and rests on its null. Stopping the
        // outer one must stop it too, though it was started apart.
        Root.StartRoutine(Steps(Steps(Root.StartRoutine(Steps(null, "started")), "nested"), "outer")).Stop();
        Run(1);
        Assert.Equal("", _trace);
    }

    [Fact]
    public void HidingTheOwnerLetsTheStepFinishAndRefusesNewRoutines()
    {
        var panel = Root.Add(new Node());
        var owner = panel.Add(new Node());
        // The action hides the panel while the first step runs, so the rest of that step is noted.
        // The routine is not resumed after the null, even though the panel is shown again before
        // time runs.
        owner.StartRoutine(Steps(() => { panel.Active = false; }, "same step", null, "next step"));
        owner.StartRoutine(Steps("never"));
        panel.Active = true;
        Run(1);

        Assert.Equal("same step", _trace);
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);
    }

    [Fact]
    public void AnExceptionEndsThatRoutineAlone()
    {
        // The leading null moves the throw out of StartRoutine and into a frame.
        Root.StartRoutine(Steps(null, new Action(() => throw new InvalidOperationException("boom")), "broken"));
        Root.StartRoutine(Steps(null, null, "sound"));
        Run(1);

        Assert.Equal("sound", _trace);
        Assert.Contains("boom", Assert.Single(Logged).Message);
    }

    /// <summary>Notes the texts, runs the actions and yields everything else.</summary>
    private IEnumerator Steps(params object?[] steps)
    {
        foreach (object? step in steps)
        {
            if (step is string note) _trace += note;
            else if (step is Action action) action();
            else yield return step;
        }
    }
}
