using System.Text.Json.Nodes;

namespace Tolvane.Backend;

// Attaching the guest's progress to a signed-in account, and deleting an account.
public sealed partial class UrlRequester
{
    private const string UndecipherableReply = "The reply could not be deciphered.";

    /// <summary>
    /// Asks the backend to attach this device's account to the user's, and takes over the account that it answers with. The new
    /// identity is stored only as part of that answer, so a failure or a quit on the way leaves the player who they were.
    /// </summary>
    public void MergeAccountAndReplace(string ult, SignedInUser user) => StartRoutine(CoMergeAccount(ult, user));

    /// <summary>Calls back with the outcome and a reason or message. After a deletion the game then wipes and quits.</summary>
    public void RequestDeleteAccount(Action<bool, string?> completed) => StartRoutine(CoRequestDeleteAccount(completed));

    public void WipeLocalAndQuit()
    {
        Log.Guard(() => ClearData(asked: true));
        Host.Services.Quit();
    }

    private IEnumerator CoMergeAccount(string ult, SignedInUser user)
    {
        if (LoginTypes.IdMember(ult) is not { } idMember || user.UserId.Length == 0)
        {
            LogW(nameof(CoMergeAccount), $"Skipped: Ult='{ult}' (nothing to merge)");
        }
        else if (!Key.IsNetworkAvailable())
        {
            LogW(nameof(CoMergeAccount), "Offline → skip merge; continue with local data.");
        }
        else
        {
            var body = new JsonObject { ["ult"] = ult, ["did"] = GetSetValue.Did, ["pn"] = user.DisplayName, [idMember] = user.UserId };
            yield return PostMergeJson_Minimal(Encode(body));
        }

        EndLoginStep();
    }

    private IEnumerator PostMergeJson_Minimal(string jsonBody)
    {
        using var call = Api.Send(HttpMethod.Put, Api.MergeAccount, jsonBody);
        yield return call;

        HttpReply reply = call.Reply;
        string? text = Api.ReadResponse(reply.Text);
        if (!reply.Succeeded)
        {
            LogW(nameof(CoMergeAccount), $"Merge failed: {Describe(reply)}");
            m_firebaseData.LoginFailed(reply.Text.Length == 0 ? reply.Error : text ?? UndecipherableReply);
        }
        else if (Replies.TryParseServer(text) is { } server)
        {
            ReplaceLocalData(server, "MergeAccount Replace Data");
        }
        else
        {
            LogW(nameof(CoMergeAccount), "Merge parse failed/empty → keeping local data.");
        }
    }

    private IEnumerator CoRequestDeleteAccount(Action<bool, string?> completed)
    {
        if (!Key.IsNetworkAvailable())
        {
            completed(false, "no_network");
            yield break;
        }

        using var call = Api.Send(HttpMethod.Delete, Api.DeleteAccount, "{}");
        yield return call;

        if (!call.Reply.Succeeded)
        {
            LogW(nameof(CoRequestDeleteAccount), $"HTTP fail {Describe(call.Reply)}");
            completed(false, "http_error");
            yield break;
        }

        var (acknowledged, text) = Replies.ReadDeletion(Api.ReadResponse(call.Reply.Text));
        Log.Guard(() => completed(acknowledged, text));
        if (acknowledged)
            WipeLocalAndQuit();
    }
}
