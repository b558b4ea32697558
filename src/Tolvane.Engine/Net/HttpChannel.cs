namespace Tolvane.Engine.Net;

/// <summary>Sends requests through one handler: the network's, or one that answers inside the process.</summary>
public sealed class HttpChannel(HttpMessageHandler handler)
{
    private const int MaxReplyBytes = 8 << 20;

    // Each call keeps its own time-out, on the frame loop's clock.
    private readonly HttpClient _client = new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxReplyBytes };
    private int _outstanding;

    /// <summary>Requests that are still on their way.</summary>
    public int Outstanding => Volatile.Read(ref _outstanding);

    public HttpCall Get(string url, float timeoutSeconds) => Send(HttpMethod.Get, url, timeoutSeconds);

    /// <summary>Starts a request. It never throws: whatever goes wrong, a bad address too, is the call's result.</summary>
    public HttpCall Send(HttpMethod method, string url, float timeoutSeconds, Action<HttpRequestMessage>? prepare = null)
    {
        Interlocked.Increment(ref _outstanding);
        var abort = new CancellationTokenSource();
        var reply = ExchangeAsync(method, url, prepare, abort.Token);
        reply.ContinueWith(_ => Interlocked.Decrement(ref _outstanding), TaskContinuationOptions.ExecuteSynchronously);
        return new HttpCall(reply, abort, timeoutSeconds);
    }

    private async Task<HttpReply> ExchangeAsync(HttpMethod method, string url, Action<HttpRequestMessage>? prepare, CancellationToken abort)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpReply.NoAnswer("Malformed URL");

        try
        {
            using var request = new HttpRequestMessage(method, address);
            prepare?.Invoke(request);
            using var response = await _client.SendAsync(request, abort).ConfigureAwait(false);
            string text = await response.Content.ReadAsStringAsync(abort).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            return status < 400
                ? new HttpReply(HttpResult.Success, status, text, "")
                : new HttpReply(HttpResult.ProtocolError, status, text, $"HTTP {status}");
        }
        catch (Exception e)
        {
            return HttpReply.NoAnswer(e.Message);
        }
    }
}
