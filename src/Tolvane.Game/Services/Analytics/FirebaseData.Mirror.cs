/*
 * Sends an event on at once when the service is ready, and otherwise queues it and asks the
 * service to start. When the start succeeds, OnInitComplete activates the app and then sends the
 * queue through the same entry method. The queue lives in memory only, so what still waits at the
 * end of the run is lost.
 */
namespace Tolvane.Services.Analytics;

// Repeats some of the backend's tracking events to the social network. The newest few wait while its service is not ready.
public sealed partial class FirebaseData
{
    private const int MaxPendingFacebookEvents = 50;

    private readonly Queue<PendingFacebookEvent> _pendingFacebookEvents = [];

    public void SendServerEventToFacebook(string serverUrl, string eventJson)
    {
        if (string.IsNullOrEmpty(serverUrl)) return;

        string endpoint = AppEventFormat.GetServerEventEndpoint(serverUrl);
        if (!Host.Services.AppEvents.IsInitialized)
        {
            Log.Warning($"{TAG} FB is not ready, event queued. Endpoint={endpoint}");
            // Queued before the start is requested, so a callback that comes at once already finds
            // this event.
            QueueFacebookEvent(serverUrl, eventJson);
            InitFacebookIfNeeded();
            return;
        }

        try
        {
            string name = AppEventFormat.ToFacebookEventName(endpoint);
            Host.Services.AppEvents.LogAppEvent(new AnalyticsEvent(name, AppEventFormat.BuildFacebookParams(endpoint, eventJson)));
        }
        catch (Exception e)
        {
            // The failed event is not queued again, and during a flush the ones after it still go
            // out.
            Log.Warning($"{TAG} FB EVENT FIRE FAILED. Endpoint={endpoint}, Error={e.Message}");
        }
    }

    private void InitFacebookIfNeeded()
    {
        try
        {
            if (Host.Services.AppEvents.IsInitialized) OnInitComplete();
            else Host.Services.AppEvents.Initialize(OnInitComplete, static shown => GameTime.Scale = shown ? 1 : 0);
        }
        catch (Exception e)
        {
            Log.Warning($"{TAG} FB start failed: {e.Message}");
        }
    }

    private void OnInitComplete()
    {
        if (!Host.Services.AppEvents.IsInitialized)
        {
            // The queue is kept, and the next event to arrive asks for another start.
            Log.Error($"{TAG} FB start failed.");
            return;
        }

        Host.Services.AppEvents.ActivateApp();
        FlushPendingFacebookEvents();
    }

    private void QueueFacebookEvent(string serverUrl, string eventJson)
    {
        // At 50 waiting events, the oldest makes room for the new one.
        if (_pendingFacebookEvents.Count >= MaxPendingFacebookEvents) _pendingFacebookEvents.Dequeue();
        _pendingFacebookEvents.Enqueue(new PendingFacebookEvent(serverUrl, eventJson));
    }

    private void FlushPendingFacebookEvents()
    {
        // Copied and cleared first, because sending may put an event back in the queue, which
        // would break a loop over the queue itself.
        PendingFacebookEvent[] waiting = [.. _pendingFacebookEvents];
        _pendingFacebookEvents.Clear();
        foreach (var (serverUrl, json) in waiting) SendServerEventToFacebook(serverUrl, json);
    }

    private sealed record PendingFacebookEvent(string ServerUrl, string Json);
}
