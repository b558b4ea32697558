/*
 * Checks that an exception inside a guarded start routine is logged, stops the rest of the start
 * and leaves the player a Quit button, and that a normal start reports no failure.
 */
namespace Tolvane.Tests.Shell;

public sealed class StartFailureTests
{
    [Fact]
    public void AnErrorThatEscapesTheStartIsLoggedAndThePlayerIsToldAndCanOnlyQuit()
    {
        using var game = new GameDriver();
        bool after = false;
        // The exception comes from a routine that Start yields, so the guard has to cover nested
        // routines too, not just the outermost one.
        game.Game._SplashScreen.StartRoutine(StartFailure.Guard(Start()));

        Assert.Contains("a part of the start failed", Assert.Throws<PlaytestException>(() => game.Run(1)).Message);
        Assert.True(StartFailure.Happened);
        Assert.False(after);
        game.Click("StartFailure/Quit");
        Assert.True(game.Services.QuitRequested);

        IEnumerator Start()
        {
            yield return null;
            yield return Part();
            after = true;
        }

        static IEnumerator Part()
        {
            yield return Wait.Seconds(0.2f);
            throw new InvalidOperationException("a part of the start failed");
        }
    }

    [Fact]
    public void AStartWithoutErrorsIsNoFailure()
    {
        using var game = GameDriver.AtHome(wins: 3);

        Assert.False(StartFailure.Happened);
        Assert.False(game.IsShown("StartFailure/Quit"));
    }
}
