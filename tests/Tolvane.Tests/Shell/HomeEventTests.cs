/*
 * Checks how the home screen points at its live-event buttons and how it opens running events by
 * itself. xUnit builds a new instance for each test case, so each has its own game and Dispose
 * ends it. The pointer tests first call PointAtFruit, then disturb the pointer and watch where it
 * goes.
 */
namespace Tolvane.Tests.Shell;

public sealed class HomeEventTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.AtHome();
    private readonly EventButton _fruit;
    private readonly EventButton _dice;

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when Home looks up the
    /// dashboard.
    /// </summary>
    public HomeEventTests() => (_fruit, _dice) = (Home.m_fruitEventBTN, Home.m_monoPolyEventBTN);

    private Dashboard Home => _game.Get<Dashboard>();

    private bool IsPointing => _game.Game._TutorialManager.IsShowPowerTutorial();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePointerLetsGoOfAButtonThatHides(bool anotherIsPending)
    {
        PrefrenceManager.getsetDiceEventTutorial = anotherIsPending;
        PointAtFruit();

        _fruit.Active = false;
        _game.Step();

        Assert.False(IsPointing || _fruit.Marker.Active);
        // With the dice tutorial pending, the marker moves on to the dice button and Play stays
        // blocked; with none pending, Play is free again.
        Assert.Equal((anotherIsPending, !anotherIsPending), (_dice.Marker.Active, _game.CanClick("Dashboard/Play")));
    }

    [Fact]
    public void ThePointerMakesWayForAPopUpAndComesBackAfterIt()
    {
        PointAtFruit();

        ViewManager.ShowOverlay<AlertScreen>();
        _game.Click("AlertScreen/Close");

        _game.RunUntil(() => IsPointing && _game.CanClick(_fruit));
    }

    [Fact]
    public void RunningEventsTakeTurnsToOpenByThemselves()
    {
        // The third entry proves that the turn comes back to the dice after the fruit event.
        GameEventType[] turns = [GameEventType.RollDice, GameEventType.Fruit, GameEventType.RollDice];

        Assert.All(turns, expected =>
        {
            _game.Restart();
            _game.CloseUntil(() => _game.OpenedEvent is not null);
            Assert.Equal(expected == GameEventType.Fruit, _game.Market.IsOpen);
        });
    }

    [Fact]
    public void TheTurnOfAnEventIsSavedEvenIfNothingElseChanges()
    {
        // Lets earlier changes be flushed first, so that the turn is what the second wait has to
        // save.
        _game.Run(PrefsSaver.kFlushIntervalSeconds + 0.1f);
        Assert.True(Home.OpenEventPopUp());
        _game.Run(PrefsSaver.kFlushIntervalSeconds + 0.1f);

        Assert.False(Prefs.HasChanges);
    }

    private void PointAtFruit()
    {
        PrefrenceManager.getsetFruitMarketTutorial = true;
        Home.StartEventTutorial();
        _game.RunUntil(() => IsPointing);
        Assert.True(_game.CanClick(_fruit));
        Assert.False(_game.CanClick("Dashboard/Play"));
    }
}
