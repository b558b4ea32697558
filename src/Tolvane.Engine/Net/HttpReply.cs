namespace Tolvane.Engine.Net;

public enum HttpResult
{
    Success,

    /// <summary>No answer: a bad address, a refused or broken connection, or the time-out.</summary>
    ConnectionError,

    /// <summary>An answer with a status of 400 or more.</summary>
    ProtocolError,
}

/// <summary>How a request ended. Without an answer the status is 0 and the text is empty.</summary>
public sealed record HttpReply(HttpResult Result, int Status, string Text, string Error)
{
    public bool Succeeded => Result == HttpResult.Success;

    internal static HttpReply NoAnswer(string error) => new(HttpResult.ConnectionError, 0, "", error);
}
