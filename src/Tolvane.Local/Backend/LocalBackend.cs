using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane.Local.Backend;

/// <summary>
/// A backend inside the process, for a game that has not been given one. It speaks the same protocol through the same client code,
/// opens no port, and keeps what it is sent in the data folder.
/// </summary>
public sealed class LocalBackend(string folder) : HttpMessageHandler
{
    public const string FeedbackFile = "feedback.json";
    public const string ConfigFile = "config.json";

    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(30);

    private readonly Lock _gate = new();
    private readonly RequestLog _log = new(folder);
    private readonly SafeFile _feedbackFile = new(Path.Combine(folder, FeedbackFile));
    private DateTime _savedAt = Clock.UtcNow;

    // Read when first needed, and kept: a write that failed is tried again with all of it.
    private JsonArray? _feedback;

    /// <summary>Made for this run: nothing that is stored depends on it.</summary>
    public Crypto Cipher { get; init; } = new(RandomNumberGenerator.GetHexString(32), RandomNumberGenerator.GetBytes(16));

    public string AccessCode { get; init; } = RandomNumberGenerator.GetHexString(18, lowercase: true);

    public AccountStore Accounts { get; } = new(folder);

    /// <summary>The files it keeps, besides its log.</summary>
    public IReadOnlyList<SafeFile> Files => [Accounts.File, _feedbackFile];

    /// <summary>Raised for every request that could be deciphered, before it is answered.</summary>
    public event Action<BackendRequest>? Received;

    /// <summary>Writes what has piled up. Updates come by the dozen, so they are not written one by one.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            Accounts.Save();
            _log.Flush();
            _savedAt = Clock.UtcNow;
        }
    }

    /// <summary>Answers before it returns, so that a run without a window is the same every time.</summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        lock (_gate)
        {
            var response = Read(request) is { } read ? Answer(read) : Reply(HttpStatusCode.BadRequest, Message("Unreadable request"));
            if ((Clock.UtcNow - _savedAt).Duration() >= SaveInterval)
                Flush();
            return Task.FromResult(response);
        }
    }

    private static JsonObject Message(string text) => new() { ["message"] = text };

    private BackendRequest? Read(HttpRequestMessage request)
    {
        if (request.RequestUri is not { } address)
            return null;
        if (request.Content is null)
            return new BackendRequest(request.Method.Method, address, []);

        try
        {
            using var reader = new StreamReader(request.Content.ReadAsStream());
            string json = Cipher.Decrypt3(Convert.FromBase64String(reader.ReadToEnd()));
            return new BackendRequest(request.Method.Method, address, Json.Parse<JsonObject>(json));
        }
        catch (Exception e) when (e is FormatException or ArgumentException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    private HttpResponseMessage Answer(BackendRequest request)
    {
        _log.Add(request);
        Received?.Invoke(request);
        return (request.Method, request.Path) switch
        {
            ("POST", ["users", "userLogin"]) => ChangeAccount(Accounts.Login(request.Body)),
            ("PUT", ["users", "margeAccount", var did, _]) => ChangeAccount(Accounts.Merge(did, request.Body)),
            ("PUT", ["users", "updateUser", var id, var ult]) => Reply(HttpStatusCode.OK, Accounts.Update(ult, id, request.Body)),
            ("DELETE", ["users", "requestforDelete"]) => ChangeAccount(Accounts.Delete(request.Query("ult"), request.Query("did"))),
            ("GET", ["tracklist", "getconfigApp"]) => Config(request.Query("code")),
            ("POST", ["trackdata", "feedbackEvent"]) => KeepFeedback(request.Body),
            ("POST", ["trackdata", _] or ["users", "DAUTrack" or "loginScreenTrack"]) => Reply(HttpStatusCode.OK, Message("Tracked")),
            _ => Reply(HttpStatusCode.NotFound, Message("No such route")),
        };
    }

    /// <summary>The game is about to act on this answer, so it is on disk first.</summary>
    private HttpResponseMessage ChangeAccount(JsonObject? answer)
    {
        Flush();
        return answer is null ? Reply(HttpStatusCode.NotFound, Message("No such account")) : Reply(HttpStatusCode.OK, answer);
    }

    private HttpResponseMessage Config(string code)
    {
        if (code != AccessCode)
            return Reply(HttpStatusCode.Forbidden, Message("Wrong code"));

        string path = Path.Combine(folder, ConfigFile);
        try
        {
            return new HttpResponseMessage { Content = new StringContent(RegularFile.ReadText(path, SafeFile.MaxBytes) ?? "{}") };
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            // The game then goes on with the configuration it has, as when a real backend cannot be reached.
            Log.Warning($"{path} cannot be served as the configuration. {e.Message}");
            return new HttpResponseMessage(HttpStatusCode.InternalServerError) { Content = new StringContent(e.Message) };
        }
    }

    private HttpResponseMessage KeepFeedback(JsonObject feedback)
    {
        _feedback ??= _feedbackFile.Read(Json.Parse<JsonArray>) ?? [];
        _feedback.Add(feedback.DeepClone());
        return _feedbackFile.TryWrite(Json.Serialize(_feedback, indented: true))
            ? Reply(HttpStatusCode.OK, Message("Thank you"))
            : Reply(HttpStatusCode.InternalServerError, Message("Not saved"));
    }

    private HttpResponseMessage Reply(HttpStatusCode status, JsonObject body) =>
        new(status) { Content = new StringContent(Cipher.Encrypt3(body.ToJsonString())) };
}
