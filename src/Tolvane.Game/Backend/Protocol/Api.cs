/*
 * Builds the backend's addresses and carries bodies to and from it in enciphered form. Send puts a
 * JSON text through MakeBody and adds the headers; once the call has ended, the caller passes the
 * reply's text to ReadResponse. Addresses are put together anew at each read, so they follow the
 * account's current ids and login type, and one read before a login change names the earlier
 * account.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Backend.Protocol;

/// <summary>The backend's addresses, and what all its requests share. The spelling of every path is the backend's own.</summary>
public static class Api
{
    public const float TimeoutSeconds = 10;

    /// <summary>
    /// Printable characters that Escape must still encode. Since "+" is among them, a literal plus
    /// becomes "%2b" and can't be taken for a space.
    /// </summary>
    private const string Reserved = "@&;:<>=?/!#%+$,{}|^[]\"'\\`";

    public static string BASE => Link.BaseUrl;

    public static string Login => $"{BASE}/users/userLogin";

    /// <summary>
    /// Names the guest account of this device whatever the current login type is; the account to
    /// merge into travels in the body.
    /// </summary>
    public static string MergeAccount => $"{BASE}/users/margeAccount/{Escape(GetSetValue.Did)}/{LoginTypes.Guest}";

    /// <summary>
    /// The id comes before its type, so a Google account ends in its Gid and then "/GOOGLE".
    /// </summary>
    public static string Update => $"{BASE}/users/updateUser/{Escape(LoginType)}/{Escape(GetSetValue.Ult)}";

    public static string DeleteAccount => $"{BASE}/users/requestforDelete?did={Escape(GetSetValue.Did)}&ult={Escape(GetSetValue.Ult)}";

    public static string ConfigApp => $"{BASE}/tracklist/getconfigApp?code={Link.AccessCode}";

    public static string DauTracking => $"{BASE}/users/DAUTrack";

    public static string NewUserTracking => $"{BASE}/users/loginScreenTrack";

    public static string EventTrack => $"{BASE}/trackdata";

    public static string Exe => $"{EventTrack}/Exe";
    public static string PlayingGame => $"{EventTrack}/playGameEevent";
    public static string PointCycleTracking => $"{EventTrack}/PointCycleTracking";
    public static string AutoPopupCorrectionTracking => $"{EventTrack}/AutoPopupCorrectionTracking";
    public static string FeedBack => $"{EventTrack}/feedbackEvent";
    public static string SuperPower => $"{EventTrack}/superPowerEvent";
    public static string PlayingPower => $"{EventTrack}/playingPowerEvent";
    public static string RoundComplete => $"{EventTrack}/roundComplete";
    public static string RobotPowerUse => $"{EventTrack}/RobotPowerUse";
    public static string LevelUpAvgCounter => $"{EventTrack}/LevelUpAvgCounter";
    public static string VillageUpdate => $"{EventTrack}/villageUpdateEvent";
    public static string VillageItemUpdate => $"{EventTrack}/dailyvillageUpdateEvent";
    public static string FruitMarketRewardClaim => $"{EventTrack}/fruitMarketClaimChest";
    public static string RollDiceRewardClaim => $"{EventTrack}/rollDiceClaimChest";
    public static string BubbleGumRewardClaim => $"{EventTrack}/bubblegim";
    public static string PhaseCompleteEvent => $"{EventTrack}/phaseComplete";
    public static string RedealEvent => $"{EventTrack}/reDealTracing";
    public static string WatchVideoEvent => $"{EventTrack}/WatchVideoTracking";
    public static string DailyBonusEvent => $"{EventTrack}/DailyBonusTracking";
    public static string DailyMissionEvent => $"{EventTrack}/DailyMissionTracking";

    /// <summary>The id under which the backend knows the player.</summary>
    public static string LoginType => GetSetValue.Ult switch
    {
        LoginTypes.Google => GetSetValue.Gid,
        LoginTypes.Facebook => GetSetValue.Fid,
        LoginTypes.Apple => GetSetValue.Aid,
        _ => GetSetValue.Did,
    };

    private static BackendLink Link => Host.Services.Backend;

    /// <summary>Starts a request with an enciphered body. A body that cannot be enciphered fails the request.</summary>
    public static HttpCall Send(HttpMethod method, string url, string json) => Link.Http.Send(method, url, TimeoutSeconds, request =>
    {
        // Runs MakeBody inside the callback, so an exception from the cipher becomes a failure of
        // the call and not of the caller.
        request.Content = new ByteArrayContent(MakeBody(json));
        ApplyHeaders(request.Headers, request.Content.Headers);
    });

    /// <summary>
    /// Encrypt3 refuses an empty text, so a request with nothing to say has to pass "{}", as the
    /// account deletion does.
    /// </summary>
    public static byte[] MakeBody(string json) => Encoding.UTF8.GetBytes(Link.Cipher.Encrypt3(json));

    /// <summary>The deciphered reply. One that is not Base64 comes back as it is, and Base64 that is not our cipher text as null.</summary>
    public static string? ReadResponse(string responseText)
    {
        // Base64 decodes to fewer bytes than it has characters, so this buffer can't be too small,
        // and a false result below can only mean that the text is not Base64.
        byte[] bytes = new byte[responseText.Length];
        // Zero length covers an empty or blank reply, which counts as valid Base64. It must return
        // here, because Decrypt3 throws an ArgumentException for no bytes, and the catch below
        // doesn't take that.
        if (!Convert.TryFromBase64String(responseText, bytes, out int length) || length == 0)
            return responseText;

        try
        {
            // Cuts off the unused end of the buffer: 24 characters ending in "==" hold 16 bytes,
            // one whole block, while all 24 bytes would fail as a broken one.
            return Link.Cipher.Decrypt3(bytes[..length]);
        }
        catch (CryptographicException)
        {
            // Null keeps this case apart from an empty reply: ReadDeletion reports
            // "decrypt_failed" for null, but gives no reason for an empty text.
            return null;
        }
    }

    /// <summary>Escapes one part of an address the way the backend reads it: "+" for a space, and lower-case hexadecimal.</summary>
    public static string Escape(string part) => string.Concat(Encoding.UTF8.GetBytes(part).Select(code => code switch
    {
        (byte)' ' => "+",
        _ when code is < 0x20 or > 0x7E || Reserved.Contains((char)code) => $"%{code:x2}",
        _ => ((char)code).ToString(),
    }));

    private static void ApplyHeaders(HttpRequestHeaders request, HttpContentHeaders upload)
    {
        // The content type belongs to the body's headers; .NET rejects it among the request's own.
        upload.ContentType = new MediaTypeHeaderValue("text/plain", "utf-8");
        request.Accept.Add(new MediaTypeWithQualityHeaderValue("text/plain"));
    }
}
