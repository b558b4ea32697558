/*
 * Drives the fruit market and dice events through GameDriver and checks what the player may press
 * while a tutorial, a pop-up, a tooltip or a move is in the way. Each test opens an event with
 * InEvent, whose optional action sets the preferences it starts from. From there clicks and
 * elapsed time are the only input, and the checks read what is shown, clickable or live. Most
 * tests run once per event type, because both panels are held to the same rules except where the
 * test data says otherwise.
 */
namespace Tolvane.Tests.Events;

public sealed class EventPanelTests
{
    [Theory]
    [InlineData(GameEventType.Fruit, true, "Fruit Market has closed")]
    [InlineData(GameEventType.Fruit, false, "out of axes")]
    [InlineData(GameEventType.RollDice, true, "Dice is over")]
    [InlineData(GameEventType.RollDice, false, "out of dice")]
    public void ARefusedMoveSaysWhyAndLeadsOnEvenInTheTutorial(GameEventType type, bool timeIsUp, string reason)
    {
        // The deconstruction sets both flags in one expression: Fruit gives (true, true), while
        // RollDice gives (false, true).
        using var game = GameDriver.InEvent(type, () =>
            (PrefrenceManager.getsetFruitMarketTutorial, PrefrenceManager.getsetDiceEventTutorial) = (type == GameEventType.Fruit, true));
        game.Click("InfoPanel/Play");
        // The two refusals are set up differently: time runs out while the game is minimised,
        // whereas the chained assignment empties axes and dice alike, so one line serves either
        // event.
        if (timeIsUp) game.Minimise(TimeSpan.FromSeconds(EventSchedule.eventDurationSeconds));
        else PrefrenceManager.getsetUserTikam = PrefrenceManager.getsetUserRollTheDiceEventDice = 0;

        game.ClickTutorialHole();
        Assert.Single(game.Texts(), text => text.Contains(reason));
        game.Click(timeIsUp ? "EventEndScreen/Home" : "NotEnoughScreen/Continue");

        // A closed event leads back to the home screen, but running out leads straight into a
        // match, so each branch waits for its own destination before the panel is checked.
        if (timeIsUp) game.RunUntil(() => game.CanClick("Dashboard/Play") && game.CanClick("BottomBar/Shop"));
        else game.AwaitDeal();
        Assert.Null(game.OpenedEvent);
    }

    [Theory]
    [InlineData(GameEventType.Fruit)]
    [InlineData(GameEventType.RollDice)]
    public void WhatTheTutorialsHoleKeepsOutOfReachIsGreyUntilTheTutorialEnds(GameEventType type)
    {
        using var game = GameDriver.InEvent(type, () => (PrefrenceManager.getsetFruitMarketTutorial, PrefrenceManager.getsetUserTikam,
            PrefrenceManager.getsetDiceEventTutorial) = (type == GameEventType.Fruit, 2, type == GameEventType.RollDice));
        var panel = game.OpenedEvent!;

        // From the opening on: the info panel comes first, and the panel's ways out do nothing until the tutorial has let them go.
        var waysOut = new[] { game.Find($"{panel.Name}/Info"), game.Find($"{panel.Name}/Close") }.Cast<Button>().ToList();
        Assert.All(waysOut, button => Assert.False(button.IsLive, $"{button} looks live"));
        game.Click("InfoPanel/Play");

        // The steps are counted so that a tutorial ending too early fails. Fruit starts with 2
        // axes and needs 3 presses, one more than the axes can pay for; the dice tutorial lets go
        // after a single roll.
        int steps = 0;
        for (; game.Game._TutorialManager.IsShowPowerTutorial(); steps++)
        {
            game.RunUntil(() => Shown().Any(game.CanClick));
            var reachable = Assert.Single(Shown(), game.CanClick);
            // Equality checks both directions: the reachable button must look live and the others
            // must look grey.
            Assert.All(Shown(), button => Assert.Equal(button == reachable, button.IsLive));
            game.Click(reachable);
            // The second condition is needed for a press that is refused, since NotEnoughScreen
            // then takes the place of a finished move.
            game.RunUntil(() => !panel.IsBusy || game.IsShown<NotEnoughScreen>());
        }

        Assert.Equal(type == GameEventType.Fruit ? 3 : 1, steps);
        Assert.All(panel.SelfAndDescendants().OfType<Button>(), button => Assert.True(button.IsLive, $"{button} is grey"));

        List<Button> Shown() => [.. game.Visible(panel).OfType<Button>()];
    }

    [Fact]
    public void AMarketThatReopensUnderTheTimeUpPopUpLeavesItsButtonFree()
    {
        using var game = GameDriver.InEvent(GameEventType.Fruit, () => PrefrenceManager.getsetFruitMarketTutorial = true);
        game.Click("InfoPanel/Play");
        game.Minimise(TimeSpan.FromSeconds(EventSchedule.eventDurationSeconds));
        game.ClickTutorialHole();

        // The pop-up from the first closing is still open while eight more days pass, so its Home
        // button is pressed at a time when the market is active again.
        game.Minimise(TimeSpan.FromDays(8));
        game.RunUntil(() => EventCycleManager.IsEventActive(GameEventType.Fruit));
        game.Click("EventEndScreen/Home");

        game.RunUntil(() => game.OpenedEvent is null);
    }

    [Fact]
    public void AToolTipThatOpenedByItselfOutlastsOnePressAndOneThatWasAskedForDoesNot()
    {
        using var game = GameDriver.InEvent(GameEventType.RollDice);
        var nowhere = new Vector2(0, 740);

        game.ClickAt(nowhere);
        Assert.Equal(["x50"], game.Texts(game.Find("ToolTip")));
        game.ClickAt(nowhere);
        Assert.False(game.IsShown("ToolTip"));

        // This tooltip was asked for by a click, so the first press elsewhere must already close
        // it, unlike the one above that needed two.
        game.Click("RollDiceManager/Chest4");
        Assert.Equal(["x2", "x1", "x1"], game.Texts(game.Find("ToolTip")));
        game.ClickAt(nowhere);
        Assert.False(game.IsShown("ToolTip"));
    }

    [Theory]
    [InlineData(GameEventType.Fruit, "FruitMarketManager", true)]
    [InlineData(GameEventType.RollDice, "RollDiceManager", false)]
    public void OnlyTheMarketsChestsOpenTheirToolTipsDuringAMove(GameEventType type, string panel, bool answers)
    {
        using var game = GameDriver.InEvent(type);
        if (type == GameEventType.Fruit) game.Click(game.StonesOverFruit()[0]);
        else game.Click("RollDiceManager/Roll");
        // A short run puts the chest click inside the move. IsBusy is checked together with the
        // tooltip, so the test can't pass merely because the move was already over.
        game.Run(0.2f);

        game.Click($"{panel}/Chest3");
        Assert.Equal((true, answers), (game.OpenedEvent!.IsBusy, game.IsShown("ToolTip")));
    }
}
