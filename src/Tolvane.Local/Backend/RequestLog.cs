using System.Text.Json.Nodes;

namespace Tolvane.Local.Backend;

/// <summary>What the game has told the local backend, for anyone who wants to look. Ids and e-mail addresses are masked.</summary>
public sealed class RequestLog(string folder)
{
    public const string FileName = "backend-requests.log";

    private readonly BatchedLog _log = new(Path.Combine(folder, FileName));

    public void Add(BackendRequest request) => _log.Add($"{request.Method} {request.Route} {Json.Serialize(Masked(request.Body))}");

    public void Flush() => _log.Flush();

    private static JsonObject Masked(JsonObject body) => new(body.Select(member => KeyValuePair.Create(member.Key, member switch
    {
        { Key: "did" or "gid" or "fid" or "aid" or "email" } => "***",
        { Value: JsonObject nested } => Masked(nested),
        _ => member.Value?.DeepClone(),
    })));
}
