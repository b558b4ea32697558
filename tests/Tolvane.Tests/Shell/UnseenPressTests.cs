using SkiaSharp;

namespace Tolvane.Tests.Shell;

public sealed class UnseenPressTests
{
    /// <summary>
    /// Frames drawn as the window draws them, with pictures painted on other threads and none of the new screen's painted yet: a click
    /// where the price of an offer that is opening will stand, made while the frame is held and so read once the hold is over, but
    /// before the player has seen the purchase there, changes no balance and no screen; once it has been shown, the same click buys.
    /// </summary>
    [Fact]
    public void AClickQueuedWhileTheFrameIsHeldBuysNothing()
    {
        using var game = GameDriver.AtHome();
        game.Click("Dashboard/WelcomeOffer");
        var aim = game.AimAt(game.Find("WelcomeOfferScreen/Buy"))!.Value;
        game.Click("WelcomeOfferScreen/Close");
        game.ReachHome();

        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        bool held = false;
        Action? queued = null;
        game.Stage.PaintsInBackground = true;
        game.RunFrame = stage =>
        {
            // The window shows nothing new, and the game stands still, for as long as the frame is held; input waits meanwhile.
            held = stage.HoldsFrame(540, 960);
            if (held)
            {
                Thread.Sleep(1);
                return;
            }

            queued?.Invoke();
            queued = null;
            stage.Update(GameDriver.FrameSeconds);
            held = stage.HoldsFrame(540, 960);
            if (!held) stage.Draw(window.Canvas, 540, 960);
        };
        game.Run(0.1f);
        game.RunUntil(() => !held);
        RasterCache.ReleaseUnused();
        var balances = (GetSetValue.TotalGold, GetSetValue.TotalGems);

        // As the window reads it: at the start of the first frame that is not held.
        void Click(Vector2 at)
        {
            queued = () =>
            {
                game.Stage.Pointer.Move(at);
                game.Stage.Pointer.Press();
                game.Stage.Pointer.Release();
            };
            game.RunUntil(() => queued is null);
        }

        Click(game.AimAt(game.Find("Dashboard/WelcomeOffer"))!.Value);
        Assert.True(held, "the frame is held for the new screen's pictures");
        Click(aim);
        game.Run(1);
        Assert.Equal(balances, (GetSetValue.TotalGold, GetSetValue.TotalGems));
        Assert.True(game.IsShown<WelcomeOfferScreen>() && !game.IsShown<PurchasedScreen>(), "the screens stay as they were");

        game.RunUntil(() => game.CanClick("WelcomeOfferScreen/Buy"));
        Click(aim);
        Assert.True(game.TryRunUntil(game.IsShown<PurchasedScreen>, 2), "the same click buys once seen");
    }
}
