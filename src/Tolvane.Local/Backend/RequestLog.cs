using System.Text.Json.Nodes;

namespace Tolvane.Local.Backend;

/// <summary>What the game has told the local backend, for anyone who wants to look. Ids and e-mail addresses are masked.</summary>
public sealed class RequestLog(string folder)
{
    public const string FileName = "backend-requests.log";

    private const int BatchSize = 100;

    private readonly BoundedLogFile _file = new(Path.Combine(folder, FileName));
    private readonly List<string> _lines = [];

    public void Add(BackendRequest request)
    {
        _lines.Add($"{Clock.UtcNow:u} {request.Method} {request.Route} {Json.Serialize(Masked(request.Body))}");
        if (_lines.Count >= BatchSize)
            Flush();
    }

    public void Flush()
    {
        if (_lines.Count > 0)
            _file.Append(string.Join('\n', _lines));
        _lines.Clear();
    }

    private static JsonObject Masked(JsonObject body) => new(body.Select(member => KeyValuePair.Create(member.Key, member switch
    {
        { Key: "did" or "gid" or "fid" or "aid" or "email" } => "***",
        { Value: JsonObject nested } => Masked(nested),
        _ => member.Value?.DeepClone(),
    })));
}
