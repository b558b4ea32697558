using System.Text.Json.Nodes;

namespace Tolvane.Backend;

// Changed values wait in memory, the last write of a key winning, and a flush sends them one request at a time.
public sealed partial class UrlRequester
{
    private const float RetryWindowSeconds = 60;
    private const float UserCreationSeconds = 30;

    private static readonly Wait PauseAfterFailure = Wait.RealSeconds(4);

    private readonly OrderedDictionary<string, object> _pending = [];
    private Routine? _flush;
    private Routine? _retryWindow;

    /// <summary>Counts the updates that failed, or were answered by something that cannot have been the backend.</summary>
    private int _unconfirmedUpdates;

    private bool _pendingRunning => _flush is { IsDone: false };

    public void UpdateTrue() => UpdatesEnabled = true;

    /// <summary>Stops all sending, and discards any reply on its way: it would concern the account that is being left.</summary>
    public void UpdateFalse()
    {
        UpdatesEnabled = false;
        _flush?.Stop();
        _retryWindow?.Stop();
        _lateLogin?.Stop();
    }

    /// <param name="key">A member of <see cref="UserLoginRequest"/>.</param>
    /// <param name="value">A number, a flag, a text, an array of texts or a record of public fields.</param>
    public void DataUpdate(string key, object value)
    {
        if (string.IsNullOrEmpty(key))
        {
            LogW(nameof(DataUpdate), "Key is null/empty");
            return;
        }

        _pending[key] = value;
        if (UpdatesEnabled && Key.IsNetworkAvailable())
            StartFlush();
    }

    /// <summary>
    /// Sends every synced value and says whether the backend confirmed them all. Values still pending at a quit are never sent, so
    /// the backend's copy may be behind; this must succeed before the data on this machine is given up for it.
    /// </summary>
    public IEnumerator UploadEverything(Action<bool> done)
    {
        GuestCreateWhenPigCome();
        while (_lateLogin is { IsDone: false } && !IsMatchRunning)
            yield return null;

        if (!GetSetValue.IsUserCreated || !Key.IsNetworkAvailable())
        {
            done(false);
            yield break;
        }

        int unconfirmedBefore = _unconfirmedUpdates;
        QueueEverything();
        StartFlush();
        yield return Wait.Until(() => !_pendingRunning || _unconfirmedUpdates != unconfirmedBefore);
        done(_pending.Count == 0 && _unconfirmedUpdates == unconfirmedBefore);
    }

    private void StartFlush()
    {
        if (!_pendingRunning && _pending.Count > 0)
            _flush = StartRoutine(PendingUntilEmpty());
    }

    private IEnumerator PendingUntilEmpty()
    {
        if (!GetSetValue.IsUserCreated)
        {
            GuestCreateWhenPigCome();
            double deadline = GameTime.UnscaledTime + UserCreationSeconds;
            yield return Wait.Until(() => GetSetValue.IsUserCreated || GameTime.UnscaledTime >= deadline);
            if (!GetSetValue.IsUserCreated)
            {
                LogW(nameof(PendingUntilEmpty), $"User creation did not complete within {UserCreationSeconds}s — "
                    + $"aborting pending flush for now. pending={_pending.Count}");
                yield break;
            }
        }

        while (_pending.Count > 0)
        {
            bool allSent = true;
            foreach ((string key, object value) in _pending.ToArray())
            {
                using var call = Api.Send(HttpMethod.Put, Api.Update, UpdateBody(key, value));
                yield return call;
                allSent &= AcceptUpdateReply(key, value, call.Reply);
            }

            yield return allSent ? null : PauseAfterFailure;
        }
    }

    private static string UpdateBody(string key, object value)
    {
        bool audited = key is "gold" or "gems" or "Cube" or "energy";
        return Encode(new OrderedDictionary<string, object>
        {
            [key] = value,
            ["source"] = audited && GetSetValue.Source.Length > 0 ? GetSetValue.Source : " ",
            ["isFrom"] = audited ? key : "",
            ["transactionAmount"] = audited ? GetSetValue.TransactionAmount : 0,
        });
    }

    /// <returns>Whether the value counts as sent.</returns>
    private bool AcceptUpdateReply(string key, object sent, HttpReply reply)
    {
        if (!reply.Succeeded)
        {
            _unconfirmedUpdates++;
            LogW("UpdateData", $"[Sync] Update {key} failed: {Describe(reply)}");
            return false;
        }

        // A value written while the request was on its way stays for the next pass.
        if (sent.Equals(_pending.GetValueOrDefault(key)))
            _pending.Remove(key);

        string? text = Api.ReadResponse(reply.Text);
        if (text != "" && !Json.TryParse(text, out JsonNode? _))
        {
            _unconfirmedUpdates++;
            LogW("UpdateData", $"OK but the reply to {key} is unreadable: {Describe(reply)}");
        }
        else if (Json.TryParse(text, out UpdateResponse? response) && response.total is { } total && response.isFrom.Trim() == key)
        {
            ApplyServerTotal(key, sent, total);
        }

        return true;
    }

    /// <summary>The backend's total answers the value that was sent, so it must not replace a balance that has moved on since.</summary>
    private void ApplyServerTotal(string key, object sent, int total)
    {
        if (total < 0 && key is "gold" or "gems")
        {
            LogW("UpdateData", $"The reply to {key} gives a total below zero, {total}, which is ignored.");
            return;
        }

        _serverTotal = (key, total);
        if (key == "gold" && sent.Equals(GetSetValue.TotalGold))
            GetSetValue.TotalGold = total;
        else if (key == "gems" && sent.Equals(GetSetValue.TotalGems))
            GetSetValue.TotalGems = total;
        _serverTotal = null;
    }

    private void StartRetryWindowUpdates(bool resumed)
    {
        if (resumed && _retryWindow is not { IsDone: false } && _pending.Count > 0)
            _retryWindow = StartRoutine(RetryWindowUpdates());
    }

    private IEnumerator RetryWindowUpdates()
    {
        for (float elapsed = 0; elapsed < RetryWindowSeconds && _pending.Count > 0; elapsed += Key.Wait4.Duration)
        {
            if (Key.IsNetworkAvailable())
            {
                StartFlush();
                yield break;
            }

            yield return Key.Wait4;
        }
    }
}
