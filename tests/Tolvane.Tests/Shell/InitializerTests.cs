/*
 * Covers what happens as the game starts: the frame rate chosen for the display, the request for
 * notifications, and the outside services that wait for a network. The rate is a pure function;
 * the rest runs a game whose GameSetup fixes the wins, the permission and the connection before
 * the first frame.
 */
namespace Tolvane.Tests.Shell;

public class InitializerTests
{
    [Theory]
    [InlineData(0, 60)]
    [InlineData(double.NaN, 60)]
    [InlineData(59.94, 60)]
    [InlineData(90, 90)]
    [InlineData(240, 120)]
    public void TheFrameRateFollowsTheDisplayWithinBounds(double hertz, int frames) =>
        Assert.Equal(frames, Initializer.TargetFrameRate(hertz));

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void TheSplashAsksForNotificationsAfterTheFirstWinOnly(int wins, bool asked)
    {
        // Permission is denied in both cases, so the flag tells whether the player was asked, not
        // what the answer was.
        using var game = new GameDriver(new GameSetup { Wins = wins, Settings = new() { DenyNotifications = true } });
        game.RunUntil(game.IsShown<Dashboard>);

        Assert.Equal(asked, game.Game._AdsIntegration.IsNotiAndRevivew);
        Assert.False(game.Services.HasNotificationPermission);
    }

    [Fact]
    public void OutsideServicesWaitForTheNetworkAndAreAnnouncedOnce()
    {
        using var game = new GameDriver(new GameSetup { Wins = 5, Services = services => services.IsNetworkReachable = false });
        int announced = 0;
        Initializer.OnCoreServicesReady += () => announced++;
        game.ReachHome();
        Assert.False(game.Game._FirebaseData.IsInitialized || game.Game._AdsIntegration.IsInitialized);

        game.SetOnline(true);
        game.RunUntil(() => game.IsShown("BottomBar/Highlight"));
        // Losing and regaining the network after the services are ready must not announce them
        // again.
        game.SetOnline(false);
        game.SetOnline(true);
        game.Run(3);

        Assert.Equal(1, announced);
    }

    [Fact]
    public void TheNotificationPopUpIsOfferedOnceADay()
    {
        using var game = GameDriver.AtHome(new GameSetup { Wins = 5, Settings = new() { DenyNotifications = true } });

        Assert.True(Offer());
        Assert.False(Offer());
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(Offer());

        bool Offer()
        {
            // Hides the pop-up of the call before, so that IsShown reports only what this call
            // did.
            game.Get<NotificationScreen>().Hide();
            game.Game.OpenNotificationPopUp();
            return game.IsShown<NotificationScreen>();
        }
    }
}
