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

        using var window = new Window(game);
        game.RunUntil(() => game.CanClick("Dashboard/WelcomeOffer") && !window.Held);
        RasterCache.ReleaseUnused();
        var balances = (GetSetValue.TotalGold, GetSetValue.TotalGems);

        window.Click(game.AimAt(game.Find("Dashboard/WelcomeOffer"))!.Value);
        Assert.True(window.Held, "the frame is held for the new screen's pictures");
        window.Click(aim);
        game.Run(1);
        Assert.Equal(balances, (GetSetValue.TotalGold, GetSetValue.TotalGems));
        Assert.True(game.IsShown<WelcomeOfferScreen>() && !game.IsShown<PurchasedScreen>(), "the screens stay as they were");

        game.RunUntil(() => game.CanClick("WelcomeOfferScreen/Buy"));
        window.Click(aim);
        Assert.True(game.TryRunUntil(game.IsShown<PurchasedScreen>, 2), "the same click buys once seen");
    }

    /// <summary>No one can see a price and aim at it within a frame, nor within a tenth of a second; by a third of one they can.</summary>
    [Theory]
    [InlineData(GameDriver.FrameSeconds, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.3f, true)]
    public void APricePressedSoonAfterItFirstShowsBuysNothing(float after, bool buys)
    {
        using var game = GameDriver.AtHome();
        using var window = new Window(game);
        game.Run(0.5f);
        bool shown = false;
        window.Drawn += () => shown |= game.IsShown("WelcomeOfferScreen/Buy");
        game.Click("Dashboard/WelcomeOffer");
        game.RunUntil(() => shown);
        var aim = game.Find("WelcomeOfferScreen/Buy").CanvasBounds.Center;
        game.Run(after);
        var balances = (GetSetValue.TotalGold, GetSetValue.TotalGems);

        window.Click(aim);
        game.Run(1);
        Assert.Equal(buys, game.IsShown<PurchasedScreen>());
        Assert.Equal(buys, balances != (GetSetValue.TotalGold, GetSetValue.TotalGems));
    }

    /// <summary>
    /// A returning player presses Play as soon as the home shows it, just as the start-up offer opens with its price where Play was:
    /// the press buys nothing and starts nothing. Aimed at the price once it has been in sight, the same press buys.
    /// </summary>
    [Fact]
    public void TheStartUpOfferThatOpensWherePlayWasTakesNoPressAimedAtPlay()
    {
        using var game = new GameDriver(new GameSetup { Wins = 5 });
        using var window = new Window(game);
        Vector2? play = null;
        OfferScreen? offer = null;
        window.Drawn += () =>
        {
            if (offer is null && game.IsShown("Dashboard/Play")) play = game.Find("Dashboard/Play").CanvasBounds.Center;
            offer ??= game.Visible().OfType<OfferScreen>().FirstOrDefault();
        };
        game.RunUntil(() => offer is not null);
        var price = game.Visible(offer).Single(node => node.Name == "Buy");
        Assert.True(game.Stage.Pointer.HitTest(play!.Value)?.IsWithin(price), "the price stands where Play was");
        var balances = (GetSetValue.TotalGold, GetSetValue.TotalGems);

        game.Step();
        window.Click(play.Value);
        game.Run(1);
        Assert.Equal(balances, (GetSetValue.TotalGold, GetSetValue.TotalGems));
        Assert.True(offer!.IsVisible && !game.IsShown<PurchasedScreen>() && !game.IsShown<PowerScreen>(), "the screens stay as they were");

        window.Click(play.Value);
        Assert.True(game.TryRunUntil(game.IsShown<PurchasedScreen>, 2), "the same press buys once the price has been seen");
    }

    /// <summary>
    /// A brisk player at the table presses the Sort button, which pulses, as soon as the turn comes, and a card of the hand as soon as
    /// the drawn card has joined it, without waiting to be told that the press would be taken. The cards slide a little to make room
    /// meanwhile. No press is lost.
    /// </summary>
    [Fact]
    public void AtTheTableNoPressOnAStillCardOrAPulsingButtonIsLost()
    {
        using var game = GameDriver.AtTable();
        using var window = new Window(game);
        var (table, player, hand) = (game.Table, new ScriptedPlayer(game), game.Table._MyPlayer._HandCard);
        int sorts = 0;
        table.m_sortBTN.Clicked += () => sorts++;
        table.m_sortBTN.ScaleTo(1.1f, 0.3f).Loop(-1, LoopType.Yoyo);
        game.Run(1);

        var (cards, sortPresses) = (0, 0);
        while (cards < 4 && player.AwaitTurn())
        {
            if (game.PointOn(table.m_sortBTN) is { } sort)
            {
                window.Click(sort);
                Assert.Equal(++sortPresses, sorts);
            }

            List<Card> held = [.. hand];
            if (!player.Draw()) continue;
            game.RunUntil(() => table._PlayState == PlayeState.MyPlayerTurn_DiscardCard || !game.IsHandRunning);
            if (!game.IsHandRunning) break;
            var card = held.First(card => !card._IsOpenDeckCard && game.PointOn(card) is not null);
            window.Click(game.PointOn(card)!.Value);
            Assert.True(game.TryRunUntil(() => !hand.Contains(card), 1), $"the press on {card.Name} was lost");
            cards++;
        }

        Assert.True(cards >= 3 && sortPresses >= 3, $"{cards} cards and {sortPresses} presses on Sort");
    }

    /// <summary>
    /// Draws each frame as the window does: none while a new screen's pictures hold it, and input then waits for the first frame that
    /// is not held. Presses are judged by the frames shown and the clock of the driver.
    /// </summary>
    private sealed class Window : IDisposable
    {
        private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(540, 960));
        private readonly GameDriver _game;
        private Action? _queued;

        public Window(GameDriver game)
        {
            _game = game;
            game.Stage.PaintsInBackground = true;
            game.RunFrame = Frame;
        }

        public bool Held { get; private set; }

        /// <summary>Raised after each frame that is shown.</summary>
        public event Action? Drawn;

        /// <summary>Presses and releases at a canvas point, as the window reads them: at the start of the first frame that is not held.</summary>
        public void Click(Vector2 at)
        {
            _queued = () =>
            {
                _game.Stage.Pointer.Move(at);
                _game.Stage.Pointer.Press();
            };
            _game.RunUntil(() => _queued is null);
            _queued = _game.Stage.Pointer.Release;
            _game.RunUntil(() => _queued is null);
        }

        public void Dispose() => _surface.Dispose();

        private void Frame(Stage stage)
        {
            // The window shows nothing new, and the game stands still, for as long as the frame is held; input waits meanwhile.
            Held = stage.HoldsFrame(540, 960);
            if (Held)
            {
                Thread.Sleep(1);
                return;
            }

            _queued?.Invoke();
            _queued = null;
            stage.Update(GameDriver.FrameSeconds);
            Held = stage.HoldsFrame(540, 960);
            if (Held) return;
            stage.Draw(_surface.Canvas, 540, 960);
            Drawn?.Invoke();
        }
    }
}
