using System.Net;
using System.Text.Json.Nodes;
using System.Web;

namespace Tolvane.Local.Backend;

/// <summary>A request as the backend sees it, with its body deciphered.</summary>
public sealed record BackendRequest(string Method, Uri Address, JsonObject Body)
{
    /// <summary>The parts of the path, unescaped.</summary>
    public string[] Path { get; } = [.. Address.AbsolutePath.Split('/').Skip(1).Select(part => WebUtility.UrlDecode(part))];

    /// <summary>The part of the path that names the operation, such as "updateUser". Ids only ever follow it.</summary>
    public string Route => Path.ElementAtOrDefault(1) ?? "";

    public string Query(string name) => HttpUtility.ParseQueryString(Address.Query)[name] ?? "";
}
