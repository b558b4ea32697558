using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Backend;

/// <summary>
/// The backend client: login, merge and deletion, the per-value sync, tracking events and the remote configuration. No failure of the
/// backend stops the game or reaches the player.
/// </summary>
public sealed partial class UrlRequester : GameNode
{
    private static readonly JsonSerializerOptions BodyFormat = new() { IncludeFields = true };

    /// <summary>Raised once when a login or a merge has ended, whatever the outcome.</summary>
    public static event Action? OnLogin;

    /// <summary>Whether a queued value may start a flush. It is off while the account is changing.</summary>
    public static bool UpdatesEnabled { get; private set; }

    public static string GetDeviceOSVersion() => RuntimeInformation.OSDescription;

    /// <summary>Calls back once, with the parsed configuration and true, or with null and false.</summary>
    public void FetchConfig(Action<JsonNode?, bool> onComplete) => StartRoutine(FetchConfigRoutine(onComplete));

    internal static void ResetStatics()
    {
        OnLogin = null;
        UpdatesEnabled = false;
    }

    protected override void OnStart()
    {
        Lifecycle.PauseChanged += paused => StartRetryWindowUpdates(resumed: !paused);
        Lifecycle.FocusChanged += StartRetryWindowUpdates;
    }

    private static IEnumerator FetchConfigRoutine(Action<JsonNode?, bool> onComplete)
    {
        using var call = Host.Services.Backend.Http.Get(Api.ConfigApp, Api.TimeoutSeconds);
        yield return call;

        JsonNode? root = null;
        if (!call.Reply.Succeeded)
            LogW(nameof(FetchConfigRoutine), $"Custom config fetch failed: {Describe(call.Reply)}");
        else if (!Json.TryParse(call.Reply.Text, out root))
            LogW(nameof(FetchConfigRoutine), $"Failed to parse custom config JSON: {Describe(call.Reply)}");
        onComplete(root, root is not null);
    }

    /// <summary>
    /// Encodes bodies like the ones the game sends, so that the serialiser has built what it needs for them before the first real one,
    /// which would otherwise cost a frame several times over. Touches no player data, so it may run on any thread.
    /// </summary>
    internal static void PrepareEncoding()
    {
        Encode(new OrderedDictionary<string, object>
        {
            ["number"] = 0,
            ["text"] = "",
            ["flag"] = false,
            ["words"] = Array.Empty<string>(),
            ["bonus"] = new DailyBonusData(),
            ["missions"] = new DailyMissionSave(),
        });
        Encode(new { version = "", did = "", level = 0, isfree = false });
        Encode(new ExeReport("", new InventoryChange("", 0, 0, 0, "", "", "", "")));
        new Crypto(new string('0', 32), new byte[16]).Encrypt3("{}");
    }

    private static string Encode(object body) => JsonSerializer.Serialize(body, BodyFormat);

    /// <summary>Addresses and bodies hold ids, the access code and e-mail addresses, so the log gets neither.</summary>
    private static string Describe(HttpReply reply) =>
        $"result={reply.Result}, code={reply.Status}, err={reply.Error}, bodyLen={reply.Text.Length}";

    private static void LogW(string where, string msg) => Log.Warning(Line(where, msg));

    private static void LogE(string where, string msg) => Log.Error(Line(where, msg));

    private static string Line(string where, string msg) => $"{Clock.LocalNow:HH:mm:ss.fff} | UrlReq | {where} | {msg}";
}
