namespace Tolvane.Backend.Protocol;

/// <summary>Reads the backend's deciphered replies, which come either flat or inside an envelope's "data".</summary>
public static class Replies
{
    /// <summary>The account in a reply, or null. An object with neither a name nor a device id is no account.</summary>
    public static UserLoginRequest? TryParseServer(string? text)
    {
        if (Json.TryParse(text, out UserLoginRequest? flat) && IsAccount(flat))
            return flat;
        return Json.TryParse(text, out UserLoginEnvelope? envelope) && IsAccount(envelope.data) ? envelope.data : null;

        static bool IsAccount(UserLoginRequest? record) => record is { pn.Length: > 0 } or { did.Length: > 0 };
    }

    /// <summary>Whether a deletion was acknowledged, with the backend's message or the reason why the reply was of no use.</summary>
    public static (bool Acknowledged, string? Text) ReadDeletion(string? text)
    {
        if (text is null)
            return (false, "decrypt_failed");
        if (text.Length == 0)
            return (false, null);
        if (!Json.TryParse(text, out DeleteEnvelope? envelope))
            return (false, "parse_error");
        if (envelope.data is { } data)
            return (data.acknowledged, data.acknowledged ? envelope.message : null);
        return Json.TryParse(text, out DeleteResponse? flat) ? (flat.acknowledged, null) : (false, "parse_error");
    }
}

public sealed class UserLoginEnvelope
{
    public UserLoginRequest? data;
}

/// <summary>The backend's balance after an update of gold or gems.</summary>
public sealed class UpdateResponse
{
    public string isFrom = "";
    public int? total;
}

public sealed class DeleteEnvelope
{
    public string? message;
    public DeleteResponse? data;
}

public sealed class DeleteResponse
{
    public bool acknowledged;
    public int deletedCount;
}
