/*
 * Pins down what the game and its backend have to agree on: the cipher, the addresses, the members
 * of a login and the reading of replies. Some tests call Api and Replies directly with literal
 * texts, while others boot the game against the loopback backend and inspect the requests it
 * recorded. Api.ReadResponse gives null for a text it cannot decrypt, which is why the reply
 * readers are also tested with null.
 */
namespace Tolvane.Tests.Backend;

public sealed class ProtocolTests : IDisposable
{
    private readonly LoopbackBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void TheCipherMatchesTheBackendsAndRepliesMayBePlain()
    {
        _backend.Start();
        // The expected text is constant, so equal input has to encrypt to equal output on every
        // run.
        Assert.Equal("TQ9PpRM/s48m9akz37lpXA==", LoopbackBackend.Cipher.Encrypt3("{}"));
        // The byte order mark is encrypted along with the text and has to be gone after reading,
        // or a JSON parser could stumble over it.
        Assert.Equal("Zoë ♠", Api.ReadResponse(LoopbackBackend.Cipher.Encrypt3("\uFEFFZoë ♠")));
        Assert.Equal("""{"a":1}""", Api.ReadResponse("""{"a":1}"""));
        Assert.Equal("", Api.ReadResponse(""));
        Assert.Null(Api.ReadResponse("AAAA"));
    }

    /// <summary>
    /// The id is escaped as one path segment: the slash in "a/b c" becomes %2f and the space a
    /// plus. Only the exact text GOOGLE selects the gid, even an empty one; the lower-case "google"
    /// row falls back to the device id.
    /// </summary>
    [Theory]
    [InlineData("GOOGLE", "a/b c", "a%2fb+c/GOOGLE")]
    [InlineData("GOOGLE", "é?~*", "%c3%a9%3f~*/GOOGLE")]
    [InlineData("GOOGLE", "", "/GOOGLE")]
    [InlineData("google", "g", "..%2fd%26/google")]
    public void IdsCannotChangeTheShapeOfAnAddress(string ult, string gid, string updatePath)
    {
        _backend.Start();
        (GetSetValue.Ult, GetSetValue.Gid, GetSetValue.Did) = (ult, gid, "../d&");

        Assert.Equal($"{_backend.Address}/users/updateUser/{updatePath}", Api.Update);
        Assert.Equal($"{_backend.Address}/users/margeAccount/..%2fd%26/GUEST", Api.MergeAccount);
        Assert.Equal($"{_backend.Address}/users/requestforDelete?did=..%2fd%26&ult={ult}", Api.DeleteAccount);
    }

    [Fact]
    public void ALoginGoesOutWithTheAgreedHeadersAndMembers()
    {
        var game = _backend.Start();
        game.RunUntil(() => GetSetValue.IsUserCreated);

        var login = Assert.Single(_backend.To("userLogin"));
        Assert.Equal(("POST", "/users/userLogin"), (login.Method, login.Target));
        // The expected set comes first: these two headers must be present, and others may be as
        // well.
        Assert.Superset(new HashSet<string> { "Content-Type: text/plain; charset=utf-8", "Accept: text/plain" }, login.Headers.ToHashSet());
        // Joining the keys makes their order part of the check, so moving a member in the request
        // type fails here.
        Assert.Equal(
            "pp pn isnewNotification VideoCounter freeGemsClaimDay det level energy gold gems Cube layOff underCut openDeckLock "
            + "knockGinLock joker freeze exchange magnet peek extraTurn villagelevel villageIteam1 villageIteam2 villageIteam3 "
            + "villageIteam4 villageIteam5 isremoveAds IsWelcomeBonusCollected lastwinstreak winratio gameplay currentWS longestWS "
            + "totalearngold lastfivegme did fid gid aid ult source isfirstSP version aov isFrom transactionAmount dailyBonus "
            + "dailyMission EventCycle FruiteEvent RollTheDiceEvent bubblegum",
            string.Join(' ', login.Body.Select(member => member.Key)));
        Assert.Contains($$"""
            "did":"{{game.Services.DeviceId}}","fid":"","gid":"","aid":"","ult":"GUEST"
            """, login.Json);
        Assert.True((bool)login.Body["isfirstSP"]!);
    }

    /// <summary>
    /// A record may stand at the top level or under "data". A name or device id that is missing,
    /// empty or null does not count, and one value of the wrong type, such as "many" for gold,
    /// rejects the whole record.
    /// </summary>
    [Theory]
    [InlineData("""{"pn":"Ann","gold":7}""", true)]
    [InlineData("""{"pn":"","data":{"did":"d","gold":7},"success":true}""", true)]
    [InlineData("""{"data":{}}""", false)]
    [InlineData("""{"data":{"gold":7}}""", false)]
    [InlineData("""{"pn":null,"gold":7}""", false)]
    [InlineData("""{"pn":"Ann","gold":"many"}""", false)]
    [InlineData("<html>", false)]
    [InlineData(null, false)]
    public void OnlyARecordWithANameOrADeviceIdIsAnAccount(string? reply, bool isAccount)
    {
        var account = Replies.TryParseServer(reply);
        Assert.Equal(isAccount ? 7 : null, account?.gold);
        Assert.Null(account?.dailyBonus);
    }

    /// <summary>
    /// The flag counts at the top level or under "data". A message is passed on only with an
    /// acknowledgement, so "No" comes back as null, while the two error texts tell unreadable JSON
    /// from a reply that could not be decrypted.
    /// </summary>
    [Theory]
    [InlineData("""{"message":"Gone","data":{"acknowledged":true}}""", true, "Gone")]
    [InlineData("""{"message":"No","data":{"acknowledged":false}}""", false, null)]
    [InlineData("""{"acknowledged":true}""", true, null)]
    [InlineData("""{"acknowledged":false,"deletedCount":1}""", false, null)]
    [InlineData("", false, null)]
    [InlineData("<html>", false, "parse_error")]
    [InlineData(null, false, "decrypt_failed")]
    public void ADeletionNeedsAnAcknowledgement(string? reply, bool acknowledged, string? text) =>
        Assert.Equal((acknowledged, text), Replies.ReadDeletion(reply));

    [Theory]
    [InlineData(200, """{"IsExe":1}""", true)]
    [InlineData(200, "<html>", false)]
    [InlineData(500, "{}", false)]
    [InlineData(0, "", false)]
    public void TheConfigurationFetchAlwaysEndsAndCallsBackOnce(int status, string reply, bool succeeds)
    {
        var game = _backend.Start(wins: 5);
        _backend.Answers = request => request.Route == "getconfigApp" ? (status, reply) : null;
        // Status 0 is the case without a reply: the request stalls, and the fetch has to give up
        // by itself within the 10.1 seconds below.
        _backend.Stalls = request => request.Route == "getconfigApp" && status == 0;
        List<(bool, bool)> results = [];

        game.Game._UrlRequester.FetchConfig((root, ok) => results.Add((root is not null, ok)));
        game.Run(10.1f);

        // Comparing the whole list catches a callback that never comes as well as a second one.
        Assert.Equal([(succeeds, succeeds)], results);
        Assert.EndsWith($"?code={_backend.Settings.AccessCode}", _backend.To("getconfigApp")[0].Target);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("file:///etc/hostname")]
    public void ABadAddressIsAConnectionError(string url)
    {
        using var call = new HttpChannel(new SocketsHttpHandler()).Get(url, timeoutSeconds: 5);
        // Checked straight after Get, so the refusal may not wait for a frame or a timeout.
        Assert.True(call.IsDone);
        Assert.Equal(HttpResult.ConnectionError, call.Reply.Result);
    }
}
