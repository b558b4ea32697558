/*
 * Checks that progress in the live events survives the trip to the backend and back, and that a
 * damaged server copy leaves them playable. The first test signs in, plays, logs out, plays as a
 * guest and signs in again, comparing the state by LiveEvents and the fruit market by FruitBoard.
 * The second feeds the game an account with absurd numbers through a loopback backend, then opens
 * the active events and restarts. Both helpers turn state into text, so that one comparison covers
 * it.
 */
using System.Text.RegularExpressions;
using static Tolvane.Profile.PrefrenceManager;

namespace Tolvane.Tests.Backend;

/// <summary>The live events as they are played, on their way to the backend and back.</summary>
public class LiveEventAccountTests
{
    [Fact]
    public void BoardsPlayedWhileSignedInAreOnTheBackendAndComeBackAfterAGuestHasPlayed()
    {
        using var game = GameDriver.AtHome(saved: () => SavedGames.Phase(EventPhase.Fruit_Roll, ago: TimeSpan.FromDays(1)));
        game.SignIn();
        game.ReachHome();
        (getsetUserTikam, getsetUserRollTheDiceEventDice, getsetbubble) = (40, 9, 7);

        game.OpenEvent(GameEventType.Fruit);
        game.StonesOverFruit().ForEach(game.Dig);
        // The line above clears the first board, which earns chest 1. This one leaves the last two
        // stones of the second board, so the saved state is a half-dug board; digging them at the
        // end earns chest 2.
        game.StonesOverFruit()[..^2].ForEach(game.Dig);
        string board = FruitBoard(game);
        game.ReachHome();
        game.OpenEvent(GameEventType.RollDice);
        int square = game.Roll() + game.Roll();
        game.ReachHome();

        string played = LiveEvents(AccountSnapshot.BuildPayloadFromLocal());
        var stored = game.Services.LocalBackend.Accounts.Find(LoginTypes.Google, GetSetValue.Gid)!;
        Assert.Equal(played, LiveEvents(Json.Parse<UserLoginRequest>(stored.ToJsonString())));

        game.LogOut();
        game.PlayUntilFree();
        game.WinMatch();
        Assert.True(EventCycleManager.IsEventActive(GameEventType.Fruit));
        // The guest's play must have changed the local events, or the match after the next sign-in
        // would prove nothing.
        Assert.NotEqual(played, LiveEvents(AccountSnapshot.BuildPayloadFromLocal()));

        game.SignIn();
        game.ReachHome();
        Assert.Equal(played, LiveEvents(AccountSnapshot.BuildPayloadFromLocal()));
        Assert.Equal(square, getsetMonopolyPlayerPinPos);

        game.OpenEvent(GameEventType.Fruit);
        Assert.Equal(board, FruitBoard(game));
        game.StonesOverFruit().ForEach(game.Dig);
        Assert.Equal([1, 2], game.Sent("fruitMarketClaimChest").Select(body => int.Parse($"{body["ChestIndex"]}")));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(1_000_000)]
    public void AServerCopyFullOfImpossibleNumbersCanStillBePlayed(int number)
    {
        using var backend = new LoopbackBackend();
        var game = backend.AtHome(saved: () => SavedGames.Phase(EventPhase.Fruit_Roll));

        // Every number but the levels and the times, so that the events still run and this copy is taken over.
        var account = AccountSnapshot.BuildPayloadFromLocal();
        var cycle = account.EventCycle;
        // A number is replaced if it directly follows a member name: with -7, "gold":300 becomes
        // "gold":-7, while "updatedUnix":300 and "level":5 stay. Numbers inside an array are not
        // touched.
        account = Json.Parse<UserLoginRequest>(Regex.Replace(Json.Serialize(account), @"(?<!Unix"":|level"":)(?<="":)-?\d+", $"{number}"));
        account.RollTheDiceEvent!.updatedUnix = account.bubblegum!.updatedUnix = DayClock.NowUnix();
        // Put back as it was before the replacement, so that the cycle keeps its events active.
        account.EventCycle = cycle;
        backend.Answers = request => request.Route == "margeAccount" ? (200, Json.Serialize(account)) : null;

        game.SignIn();
        game.ReachHome();
        // Both numbers lie outside the range, one below and one above, and must be brought back
        // into it.
        Assert.InRange(getsetUserTikam, 0, Reach.EventStock);
        Assert.Contains(game.Warnings, warning => warning.StartsWith("The stored UserTikam cannot be read"));
        foreach (var type in Enum.GetValues<GameEventType>().Where(EventCycleManager.IsEventActive))
        {
            game.OpenEvent(type);
            game.ReachHome();
        }

        game.Restart();
        game.ReachHome();
        game.WinMatch();
    }

    /// <summary>The four areas without their stamps, which move whenever a value is stored again.</summary>
    private static string LiveEvents(UserLoginRequest account) => Regex.Replace(
        Json.Serialize<object?[]>([account.EventCycle, account.FruiteEvent, account.RollTheDiceEvent, account.bubblegum]),
        @"""updatedUnix"":\d+", "");

    /// <summary>
    /// Sorted, so that two boards compare equal whatever order their nodes are visited in.
    /// </summary>
    private static string FruitBoard(GameDriver game) => string.Join(' ', game.Visible(game.Market)
        .Where(node => node is Stone or FruitData).Select(node => $"{node.Name}@{node.Parent?.Name}{node.Position}").Order());
}
