using SkiaSharp;

namespace Tolvane.Tests.Shell;

/// <summary>
/// A frame in which nothing changed is not drawn, and must not allocate either, though clocks tick once a second behind every screen.
/// </summary>
public sealed class IdleFrameTests
{
    [Theory]
    [InlineData("home")]
    [InlineData("table")]
    [InlineData("profile")]
    [InlineData("turns")]
    public void A_frame_that_draws_nothing_allocates_nothing(string screen)
    {
        using var game = GameDriver.AtHome(wins: 5);

        // Offline the ad button does not shimmer, so the home screen stands still between the seconds of its countdowns. The profile
        // covers it, countdowns and shimmer and all.
        if (screen == "home") game.SetOnline(false);
        else if (screen is "table" or "turns") game.StartMatch();
        else game.Click("Dashboard/Profile");
        game.Run(3);

        List<long> idle = [];
        using var nowhere = new SKNoDrawCanvas(540, 960);
        game.RunFrame = stage =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stage.Update(GameDriver.FrameSeconds);
            if (!stage.NeedsRedraw) idle.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            else stage.Draw(nowhere, 540, 960);
        };

        // Turns: the player's, then the bot's handover and thinking, in which the bot decides what to do in frames that show nothing.
        var player = new ScriptedPlayer(game);
        if (screen != "turns") game.Run(10);
        else for (int turn = 0; turn < 4; turn++) player.PlayTurn();

        Assert.True(idle.Count > 300, $"only {idle.Count} frames drew nothing");
        Assert.All(idle, bytes => Assert.Equal(0, bytes));
    }
}
