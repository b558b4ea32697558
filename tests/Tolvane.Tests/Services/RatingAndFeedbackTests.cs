/*
 * Plays through the rating screen, the feedback form and the store's review dialog as a player
 * would, by clicks and typing. Start clears the stored marks for a rating and for feedback given,
 * since the tests need both to be open, and OpenFeedback goes on from there to the form. The
 * address rules are tested directly on FeedbackText. For the review dialog, StoreDialog replaces
 * the service and minimises the game in the middle of the flow.
 */
namespace Tolvane.Tests.Services;

public sealed class RatingAndFeedbackTests
{
    /// <summary>
    /// Without a store address five stars still count as a rating, but no page opens. An address
    /// that ends in "id=" is completed with the app's id.
    /// </summary>
    [Theory]
    [InlineData(3, "https://example.com/app", "")]
    [InlineData(5, null, "")]
    [InlineData(5, "https://example.com/app", "https://example.com/app")]
    [InlineData(5, "https://example.com/details?id=", "https://example.com/details?id=tolvane")]
    public void FiveStarsGoToTheStoreAndFewerToFeedback(int stars, string? storeUrl, string opened)
    {
        using var game = Start(new GameSettings { StoreUrl = storeUrl });
        List<Uri> pages = [];
        game.Services.Browser = pages.Add;

        game.Click("BottomBar/RateUs");
        // A star chosen before closing must not survive to the next opening: the Submit below is
        // pressed without a star, and the screen has to stay up for the real choice.
        game.Click("RateUsScreen/Star5");
        game.Click("RateUsScreen/Close");
        game.Click("BottomBar/RateUs");
        game.Click("RateUsScreen/Submit");
        game.Run(1);
        game.Click($"RateUsScreen/Star{stars}");
        game.Click("RateUsScreen/Submit");
        game.Run(1);

        // Joining the pages checks the number as well: none gives an empty text, and a page opened
        // twice would give the address twice.
        Assert.Equal(opened, string.Concat(pages));
        Assert.Equal((stars == 5, stars < 5), (GetSetValue.RateGive, game.IsShown<FeedBackScreen>()));
        Assert.Equal(stars < 5, game.Texts(game.Get<BottomBar>()).Contains("Rate Us"));
    }

    /// <summary>
    /// Spaces, line ends, no-break and zero-width characters are removed wherever they stand, even
    /// inside the name. What is left needs one @, plain Latin letters and an ending longer than one
    /// letter.
    /// </summary>
    [Theory]
    [InlineData(" O'Hara+gin\u00A0@Mail.Example.COM\n", true)]
    [InlineData("ro bin@\u200Bexample.com", true)]
    [InlineData("robin@example.c", false)]
    [InlineData("robin@@example.com", false)]
    [InlineData("róbin@example.com", false)]
    [InlineData(" ", false)]
    public void AnAddressIsJudgedOnceItIsCleaned(string typed, bool valid) => Assert.Equal(valid, FeedbackText.IsValidEmail(typed));

    [Fact]
    public void FeedbackIsSentOnceCleanedAndOnlyWhenCompleteAndOnline()
    {
        using var game = OpenFeedback();
        // Both fields are empty here, and the address is complained about first.
        game.Click("FeedBackScreen/Send");
        Assert.True(game.IsShown("InvalidEmail"));

        game.Type("FeedBackScreen/Email", " ro bin@example.com ");
        // A zero-width space between blanks counts as an empty message.
        game.Type("FeedBackScreen/Message", " \u200B ");
        game.Click("FeedBackScreen/Send");
        Assert.Equal((false, true), (game.IsShown("InvalidEmail"), game.IsShown("EmptyFeedback")));

        game.Type("FeedBackScreen/Message", "  Nice.\n   More villages! ");
        game.SetOnline(false);
        // While offline this button is clicked instead of Send, and nothing may be recorded as
        // given.
        game.Click("FeedBackScreen/NoInternet");
        Assert.False(GetSetValue.FeedBackGive);

        game.SetOnline(true);
        game.AwaitClickable("FeedBackScreen/Send");
        // The position is taken once and clicked twice without looking the button up again, like a
        // double tap. The second click must not send the feedback a second time.
        Vector2 send = game.Find("FeedBackScreen/Send").CanvasPosition;
        game.ClickAt(send);
        game.ClickAt(send);
        game.ReachHome();

        var sent = Assert.Single(game.Sent("feedbackEvent"));
        Assert.Equal(("robin@example.com", "Nice. More villages!"), ($"{sent["email"]}", $"{sent["feedback"]}"));
        Assert.True(GetSetValue.FeedBackGive);
    }

    /// <summary>
    /// Typing at once leaves the toast up for the moment, while typing after 2.03 seconds, when it
    /// is still visible, takes it away immediately. In both cases it is gone 2.2 seconds later.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(2.03f, false)]
    public void TypingNeverLeavesAToastUp(float typedAfter, bool staysForNow)
    {
        using var game = OpenFeedback();
        game.Click("FeedBackScreen/Send");
        game.Run(typedAfter);
        Assert.True(game.IsShown("InvalidEmail"));

        game.Type("FeedBackScreen/Email", "r");
        Assert.Equal(staysForNow, game.IsShown("InvalidEmail"));
        game.Run(2.2f);
        Assert.False(game.IsShown("InvalidEmail"));
    }

    [Fact]
    public void AStoresReviewDialogIsNotThePlayerLeaving()
    {
        using var game = GameDriver.AtHome();
        var (review, ads) = (game.Game._InAppReviewManager, game.Game._AdsIntegration);
        review.RequestReview();
        Assert.False(GetSetValue.IsBackGround || ads.IsNotiAndRevivew);

        // Every win asks again, and a desktop without a store always answers the same.
        review.RequestReview();
        Assert.Contains("request failed with error: StoreNotFound", Assert.Single(game.Warnings));

        game.Services.Review = new StoreDialog(game);
        // Runs the set-up again so that the manager works with the service just swapped in.
        review.Init();
        review.RequestReview();

        // An ordinary pause stores the exit time. The pause that the dialog causes must leave no
        // such key, and both flags must be down again afterwards.
        Assert.False(Prefs.HasKey(Key.LAST_EXIT_TIME_KEY));
        Assert.False(GetSetValue.IsBackGround || ads.IsNotiAndRevivew);
    }

    private static GameDriver Start(GameSettings settings) => GameDriver.AtHome(
        new GameSetup { Wins = 5, Settings = settings, Saved = () => GetSetValue.RateGive = GetSetValue.FeedBackGive = false });

    private static GameDriver OpenFeedback() => Start(new GameSettings()).After(game =>
    {
        game.Click("BottomBar/RateUs");
        game.Click("RateUsScreen/Feedback");
    });

    private sealed class StoreDialog(GameDriver game) : IReviewService
    {
        public void RequestReviewFlow(Action<string?> completed) => completed(null);

        /// <summary>
        /// Minimises before reporting completion, so the pause and the return both happen while the
        /// review is still under way.
        /// </summary>
        public void LaunchReviewFlow(Action<string?> completed)
        {
            game.Minimise(TimeSpan.FromSeconds(20));
            completed(null);
        }
    }
}
