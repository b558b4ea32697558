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
        game.Run(12);

        game.Restart();
        game.RunUntil(() => ViewManager.GetView<Dashboard>() is not null);
        game.Run(12);
    }
}
