/*
 * Checks what the account store, the feedback file and the request log keep in the data folder.
 * The account tests drive an AccountStore directly on a temporary folder, and build a second store
 * there to learn what reached the disk. The last test plays a whole game through GameDriver and
 * reads the files after the quit. Body turns hand-written JSON into the requests that the stores
 * take.
 */
using System.Text.Json.Nodes;
using Tolvane.Local.Backend;

namespace Tolvane.Tests.Local;

public class LocalBackendTests
{
    [Fact]
    public void OnlyAnAccountThatHasLoggedInIsKnownAndItSurvivesARestart()
    {
        using var folder = new TempFolder();
        var accounts = new AccountStore(folder.Path);
        var reply = accounts.Update("", "d", Body("""{"gold":5,"source":"x","isFrom":"gold","transactionAmount":70}"""));
        Assert.Equal("""{"isFrom":"gold","total":5}""", reply.ToJsonString());

        // The store decides isfirstSP by itself: it answers true here though the request says
        // false, and false after the restart though the request says true. The update above, made
        // without a login, does not count as a first visit.
        Assert.True((bool)accounts.Login(Body("""{"did":"d","ult":"GUEST","gold":1,"gems":2,"isfirstSP":false}"""))["isfirstSP"]!);
        accounts.Update("GUEST", "d", Body("""{"gold":9,"isFrom":"gold"}"""));
        accounts.Save();

        // The second login sends no balances, so both come from the file: gold 9 from the update,
        // gems 2 from the first login. Comparing text also pins the order of the keys.
        Assert.Equal(
            """{"did":"d","ult":"GUEST","gold":9,"gems":2,"isfirstSP":false}""",
            new AccountStore(folder.Path).Login(Body("""{"did":"d","ult":"GUEST","isfirstSP":true}""")).ToJsonString());
    }

    [Fact]
    public void ADeletionTakesOnlyTheAccountThatTheDeviceIsSignedInTo()
    {
        using var folder = new TempFolder();
        var accounts = new AccountStore(folder.Path);
        // With no login from this device yet there is no account to merge, and the answer is null.
        Assert.Null(accounts.Merge("d", Body("""{"ult":"GOOGLE","gid":"a"}""")));
        // Ending on "a" again makes it the current account although "b" was added later, so a
        // deletion that took the newest account would fail the test.
        foreach (string gid in (string[])["a", "b", "a"])
        {
            accounts.Login(Body("""{"did":"d","ult":"GUEST"}"""));
            accounts.Merge("d", Body($$"""{"ult":"GOOGLE","gid":"{{gid}}"}"""));
        }

        accounts.Delete("GOOGLE", "d");

        Assert.Null(accounts.Find("GOOGLE", "a"));
        Assert.NotNull(accounts.Find("GOOGLE", "b"));
        Assert.NotNull(accounts.Find("GUEST", "d"));
    }

    /// <summary>
    /// Each damage is well-formed JSON with a wrong shape: a null account, a text for a flag, a
    /// list for the values. A check of the syntax alone would let them through.
    /// </summary>
    [Theory]
    [InlineData("""{"Accounts":{"GUEST:d":null}}""")]
    [InlineData("""{"Accounts":{"GUEST:d":{"IsWhole":"yes"}}}""")]
    [InlineData("""{"Accounts":{"GUEST:d":{"Values":[]}}}""")]
    public void ADamagedAccountSetsTheFileAsideAndThePreviousCopyServes(string damage)
    {
        using var folder = new TempFolder();
        var accounts = new AccountStore(folder.Path);
        accounts.Login(Body("""{"did":"e","ult":"GUEST","gold":3}"""));
        // Two saves are needed, because the second leaves the first, with gold 3, as the previous
        // copy. That is why 3 and not 4 is expected below.
        accounts.Save();
        accounts.Update("GUEST", "e", Body("""{"gold":4}"""));
        accounts.Save();
        File.WriteAllText(folder[AccountStore.FileName], damage);

        accounts = new AccountStore(folder.Path);
        accounts.Update("GUEST", "d", Body("""{"gold":9}"""));
        accounts.Save();

        // The save above must not have written over the damaged file, which keeps its exact text
        // under the new name.
        Assert.Equal(damage, File.ReadAllText(folder[AccountStore.FileName + ".damaged-1"]));
        var reread = new AccountStore(folder.Path);
        Assert.Equal((3, 9), ((int)reread.Find("GUEST", "e")!["gold"]!, (int)reread.Find("GUEST", "d")!["gold"]!));
    }

    [Fact]
    public void FeedbackIsKeptAndTheRequestLogHoldsNoIdOrAddress()
    {
        using var game = new GameDriver();
        game.Run(4);
        game.Game._UrlRequester.SendFeedback("ann@example.org", "More jokers");
        GetSetValue.TotalGold = 4242;
        game.Step();
        // The quit has to come before the reads below, which look only at what is on disk.
        Lifecycle.Quit();

        Assert.Contains("ann@example.org", Read(LocalBackend.FeedbackFile));
        Assert.Contains("4242", Read(AccountStore.FileName));
        string log = Read(RequestLog.FileName);
        Assert.Contains("More jokers", log);
        // Three alternatives in one pattern: a single hit on the address's domain, the player's id
        // or the access code fails the test.
        Assert.DoesNotMatch($"example.org|{GetSetValue.Did}|{game.Services.Backend.AccessCode}", log);

        string Read(string name) => File.ReadAllText(Path.Combine(game.DataFolder, name));
    }

    private static JsonObject Body(string json) => JsonNode.Parse(json)!.AsObject();
}
