using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Backend;

// A login sends the whole account. If the backend already knows it, the backend's copy replaces the data on this machine.
public sealed partial class UrlRequester
{
    /// <summary>The login that a flush asks for when the first one never got through. The game is already being played.</summary>
    private Routine? _lateLogin;

    /// <summary>Digests of the accounts as this device has sent them since the last wipe, with the first-sign-up flag left out.</summary>
    private readonly HashSet<string> _sentAccounts = [];

    /// <summary>From the choice of super powers until the result has been left: the table stays the current panel beneath it.</summary>
    private static bool IsMatchRunning =>
        m_powerScreen.Active || Screen<SerchingScreen>().Active || ViewManager.IsFading || ViewManager.CurrentView is GamePlayScreen;

    public void GuestCreate() => StartRoutine(ProcessLoginRequest(nameof(GuestCreate), isFirstSP: true, ReplaceAfterLogin));

    /// <summary>Deletes everything that the game keeps about the player on this machine, and leaves a fresh profile.</summary>
    /// <param name="asked">
    /// Whether the player asked for it, by logging out or deleting the account. Only then do the safety copies go too: the file's
    /// previous copy and the texts that could not be read.
    /// </param>
    public void ClearData(bool asked = false)
    {
        Wipe(asked);
        PrefsSaver.FlushNow();
    }

    private void GuestCreateWhenPigCome()
    {
        if (!GetSetValue.IsUserCreated && _lateLogin is not { IsDone: false })
            _lateLogin = StartRoutine(ProcessLoginRequest("LoginExistingUser", isFirstSP: false, ReplaceBetweenMatches));
    }

    private IEnumerator ProcessLoginRequest(string methodName, bool isFirstSP, Func<UserLoginRequest, IEnumerator> replace)
    {
        UpdatesEnabled = false;
        if (Key.IsNetworkAvailable())
        {
            GetSetValue.IsFirstSP = isFirstSP;
            yield return PostJson(AccountSnapshot.BuildPayloadFromLocal(), replace);
        }
        else
        {
            LogW(methodName, "Offline → proceed with local data; enabling partial updates for later.");
        }

        EndLoginStep();
    }

    private IEnumerator PostJson(UserLoginRequest payload, Func<UserLoginRequest, IEnumerator> replace)
    {
        _sentAccounts.Add(DigestOf(payload));
        using var call = Api.Send(HttpMethod.Post, Api.Login, Json.Serialize(payload));
        yield return call;

        HttpReply reply = call.Reply;
        string? text = Api.ReadResponse(reply.Text);
        if (!reply.Succeeded)
        {
            LogW(nameof(PostJson), $"Login POST failed: {Describe(reply)}");
            SendExe(payload);
            m_firebaseData.LoginFailed(reply.Text.Length == 0 ? reply.Error : text is null ? UndecipherableReply : "");
        }
        else if (Replies.TryParseServer(text) is not { } server)
        {
            LogW(nameof(PostJson), "Parse failed or empty JSON → continuing with local data; enabling partial updates.");
        }
        else if (server.isfirstSP)
        {
            GetSetValue.IsUserCreated = true;
            m_firebaseData.CreateUser(GetSetValue.Ult);
        }
        else if (_sentAccounts.Contains(DigestOf(server)))
        {
            // An earlier answer was lost on its way, and the backend holds only what this device sent then: less than it has now.
            GetSetValue.IsUserCreated = true;
            QueueEverything();
        }
        else
        {
            yield return replace(server);
        }
    }

    private static string DigestOf(UserLoginRequest account)
    {
        var copy = Json.Parse<UserLoginRequest>(Json.Serialize(account));
        copy.isfirstSP = false;
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Json.Serialize(copy))));
    }

    private static void EndLoginStep()
    {
        UpdatesEnabled = true;
        OnLogin.Raise();
    }

    /// <summary>The sign-in flow is waiting, and initialises the game with whatever data it then finds.</summary>
    private IEnumerator ReplaceAfterLogin(UserLoginRequest server)
    {
        ReplaceLocalData(server, "Login And Replace Data");
        yield break;
    }

    /// <summary>Nobody waits for a late login, so it picks its own moment and brings the game in line itself.</summary>
    private IEnumerator ReplaceBetweenMatches(UserLoginRequest server)
    {
        while (IsMatchRunning)
            yield return null;

        // The wipe cancels a late login, and this one must not cancel itself.
        _lateLogin = null;
        bool couldSchedule = GetSetValue.CanShedule;
        yield return ReplaceAfterLogin(server);
        GetSetValue.CanShedule = couldSchedule;
        if (ViewManager.GetView<Dashboard>() is not null)
            Log.Guard(Initializer.Instance.InitFromSetting);
    }

    /// <summary>All or nothing: the disk sees the new account only once it is whole, and a failure brings the old one back.</summary>
    private void ReplaceLocalData(UserLoginRequest server, string source)
    {
        var (earlierPrefs, earlierStreak, wasCreated) = (Prefs.Snapshot(), GetSetValue.GamePlayStreak, GetSetValue.IsUserCreated);
        m_soundManager.MuteOrUnmute(true);
        try
        {
            Wipe();
            GetSetValue.Source = source;
            AccountSnapshot.ApplyServerToLocal(server);
            UserProfileManager.MarkReturning(UserProfileManager._UserProfileData, GetSetValue.GamePlayStreak.Level);
            UserProfileManager.UpdateProfile();
            GetSetValue.IsUserCreated = true;
            PrefsSaver.FlushNow();
        }
        catch (Exception e)
        {
            LogE(nameof(ReplaceLocalData), $"The server's copy could not be applied; the earlier data stays. {e}");
            Prefs.Restore(earlierPrefs);
            UserProfileManager.Init();
            (GetSetValue.GamePlayStreak, GetSetValue.IsUserCreated) = (earlierStreak, wasCreated);
        }
        finally
        {
            m_soundManager.MuteOrUnmute(false);
        }
    }

    /// <summary>The wipe, in memory only.</summary>
    private void Wipe(bool asked = false)
    {
        GetSetValue.CanShedule = false;
        GetSetValue.IsUserCreated = false;
        m_offersService.ClearData();
        UpdateFalse();
        _pending.Clear();
        _eventQueue.Clear();
        _sentAccounts.Clear();
        _followsChanges = false;

        UserProfileManager._UserProfileData = new UserProfileData();
        GetSetValue.GamePlayStreak = new Streak();
        m_eventCycleManager.ClearAllState();
        EventCloudSync.ForgetChanges();
        Prefs.DeleteAll(forgetCopies: asked);
        OffersService.IsSplashAdShow = false;
        UserProfileManager.Init();
    }
}
