/*
 * Boots the game to its dashboard, for new and returning players, again after a restart, and while
 * WarmUp runs on another thread.
 */
namespace Tolvane.Tests;

public class BootTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(20)]
    public void TheGameStartsAndStartsAgainWithoutAnError(int? wins)
    {
        using var game = new GameDriver(new GameSetup { Wins = wins });
        game.RunUntil(() => ViewManager.GetView<Dashboard>() is not null);
        // Twelve further seconds let delayed start-up work run and fail here.
        game.Run(12);

        game.Restart();
        game.RunUntil(() => ViewManager.GetView<Dashboard>() is not null);
        game.Run(12);
    }

    [Fact]
    public async Task TheGameStartsWhileItWarmsUpOnOtherThreads()
    {
        var warming = Task.Run(TolvaneGame.WarmUp);
        using var game = new GameDriver(new GameSetup());
        game.RunUntil(() => ViewManager.GetView<Dashboard>() is not null);

        // Awaited so that an exception from the warm-up fails the test.
        await warming;
    }
}
