/*
 * Starts four games in turn, each with the settings or service answers its pop-ups need, and
 * disposes each before the next begins. The first covers a rewarded ad and the feedback form, the
 * second a missing ad and notifications, the third the app-open and banner ads, and the last the
 * notice of a new app.
 */
using Tolvane.Local.Ads;

namespace Tolvane.Playtest.Touring;

/// <summary>The placeholder ads, and the pop-ups for rating, feedback, notifications and the move to a new app.</summary>
public static class ServicesLeg
{
    public static void Walk(Tour tour)
    {
        using (var game = GameDriver.AtHome(saved: () => GetSetValue.RateGive = false))
        {
            game.Click("BottomBar/WatchAd");
            tour.Shoot(game, "rewarded-ad", 1.5f);
            tour.Shoot(game, "rewarded-ad-earned", 2);
            // The ad is already open from the click above, so no button is named here.
            game.WatchAd();
            game.ReachHome();

            game.Click("BottomBar/RateUs");
            game.Click("RateUsScreen/Star4");
            tour.Shoot(game, "rate-us");
            game.Click("RateUsScreen/Submit");
            // Sent while the form is still empty, to get the refusal before the fields are filled
            // in.
            game.Click("FeedBackScreen/Send");
            tour.Shoot(game, "feedback-refused");
            game.Type("FeedBackScreen/Email", "robin@example.com");
            game.Type("FeedBackScreen/Message", "Lovely game! The bot knocks a little too early for my taste, though.");
            tour.Shoot(game, "feedback", 2);
        }

        using (var game = GameDriver.AtHome(new GameSetup { Wins = 5, Settings = new() { AdsNoFill = true, DenyNotifications = true } }))
        {
            game.Click("BottomBar/WatchAd");
            tour.Shoot(game, "no-ad", 1.5f);
            game.Click("NoAdAlertScreen/Close");
            game.ReachHome();
            game.Game.OpenNotificationPopUp();
            tour.Shoot(game, "notifications", 1.5f);
        }

        using (var game = GameDriver.AtHome(new GameSetup { Wins = 5, Settings = new() { IsTest = true } }))
        {
            // An ad that has just closed holds the app-open ad back, and so does the first return after it.
            game.Run(11);
            // Stops at the first return that shows an ad and tries two at most: if the first
            // brings none, the second is the last attempt.
            for (int returns = 0; returns < 2 && !game.IsShown<AdPlaceholder>(); returns++) game.Minimise(TimeSpan.FromMinutes(1));
            tour.Shoot(game, "app-open-ad");
            game.SkipAd();
            game.Click("Dashboard/Play");
            game.RunUntil(() => game.IsShown("AdBanner"));
            tour.Shoot(game, "banner-ad");
        }

        const string Moved = """{ "TransferApp": { "androidURL": "https://example.com/new" } }""";
        // Built directly and not through AtHome, so nothing waits for the home screen before the
        // notice is photographed.
        using (var game = new GameDriver(new GameSetup { Wins = 5, Services = GameDriver.Config(Moved) }))
            tour.Shoot(game, "move-to-new-app", 2);
    }
}
