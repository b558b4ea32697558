namespace Tolvane.Engine.Net;

/// <summary>
/// A request under way. Yield it from a routine, then read <see cref="Reply"/>. Disposing it abandons the request, so with
/// <c>using</c> a routine that is stopped takes its request with it.
/// </summary>
public sealed class HttpCall : IWait, IDisposable
{
    private readonly Task<HttpReply> _answer;
    private readonly CancellationTokenSource _abort;
    private readonly double _deadline;
    private HttpReply? _reply;

    internal HttpCall(Task<HttpReply> answer, CancellationTokenSource abort, float timeoutSeconds) =>
        (_answer, _abort, _deadline) = (answer, abort, GameTime.UnscaledTime + timeoutSeconds);

    public bool IsDone
    {
        get
        {
            if (_answer.IsCompleted) _reply ??= _answer.Result;
            else if (GameTime.UnscaledTime >= _deadline) Abandon("Request timeout");
            return _reply is not null;
        }
    }

    public HttpReply Reply => _reply ?? throw new InvalidOperationException("The request has not ended yet.");

    public void Dispose() => Abandon("Request aborted");

    private void Abandon(string reason)
    {
        if (_reply is not null) return;
        _reply = HttpReply.NoAnswer(reason);
        _abort.Cancel();
    }
}
