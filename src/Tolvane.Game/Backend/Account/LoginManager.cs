namespace Tolvane.Backend.Account;

/// <summary>
/// The player's side of logging in, signing in and logging out. A loader covers the game while the backend client works; then the game
/// is initialised with the account's data and the splash takes over.
/// </summary>
public sealed class LoginManager : GameNode
{
    private const string TAG = ">>>  LOGIN MANAGER    >>    ";
    private const float VeilAlpha = 0.75f;

    private readonly Image m_loaderScreen;
    private bool m_logOutAndLogin;
    private bool m_loginFromSetting;

    public LoginManager() => m_loaderScreen = Add(Kit.Loader());

    /// <summary>A returning player goes on with the data on this machine. Nothing is sent.</summary>
    public void ExistingUserCreate()
    {
        StartLogin();
        OnSuccessLogin();
    }

    public void GuestLogin() => StartRoutine(StartFailure.Guard(GuestLoginCR()));

    /// <param name="setting">Whether the game is already running, rather than waiting at the login screen.</param>
    public void GoogleLogin(bool setting)
    {
        if (!RequireConnection())
            return;

        StartLogin();
        Host.Services.SignIn.SignIn(user => StartRoutine(user is null ? LoaderForRandom(RandomPause()) : MergeCR(user, setting)));
    }

    public void LogOutUser()
    {
        if (RequireConnection())
            StartRoutine(LogOutCR());
    }

    private static bool RequireConnection()
    {
        if (!NetWatcher.IsOnline)
            m_adsIntegration.ShowNoInternetToolTip();
        return NetWatcher.IsOnline;
    }

    private static Wait RandomPause() => Wait.Seconds(Rng.Range(1f, 2f));

    private IEnumerator GuestLoginCR()
    {
        while (!NetWatcher.HasProbed)
            yield return null;

        if (!NetWatcher.IsOnline)
        {
            // The first flush that finds a network makes up for the login. A log-out has switched those off.
            if (m_logOutAndLogin)
                m_urlRequester.UpdateTrue();
            OnSuccessLogin();
            yield break;
        }

        StartLogin();
        m_urlRequester.ClearData();
        GetSetValue.Ult = LoginTypes.Guest;
        GetSetValue.Did = Host.Services.DeviceId;
        UrlRequester.OnLogin += OnSuccessLogin;
        m_urlRequester.GuestCreate();
    }

    private IEnumerator MergeCR(SignedInUser user, bool setting) => SaveProgressThen(() =>
    {
        m_loginFromSetting = setting;
        m_urlRequester.UpdateFalse();
        UrlRequester.OnLogin += OnSuccessLogin;
        m_urlRequester.MergeAccountAndReplace(LoginTypes.Google, user);
    });

    private IEnumerator LogOutCR()
    {
        StartLogin();
        yield return SaveProgressThen(() =>
        {
            EndLogin();
            OnSignOut();
            m_urlRequester.ClearData(asked: true);
            m_logOutAndLogin = true;

            // With the data gone the splash sees a new player, and starts a guest login.
            m_splashScreen.Active = true;
            m_splashScreen.InitShow();
        });
    }

    private static void OnSignOut()
    {
        if (Host.Services.AppEvents.IsInitialized)
            Host.Services.AppEvents.LogOut();
        Host.Services.SignIn.SignOut();
    }

    /// <summary>Changing the account gives up the data on this machine, so it happens only once the backend has all of it.</summary>
    private IEnumerator SaveProgressThen(Action changeAccount) => m_urlRequester.UploadEverything(saved =>
    {
        if (saved)
        {
            changeAccount();
            return;
        }

        Log.Warning($"{TAG}The progress could not be saved on the backend, so the account stays as it is.");
        EndLogin();
        m_adsIntegration.ShowNoInternetToolTip();
    });

    /// <summary>Shows the loader, and holds back full-screen ads and notification scheduling.</summary>
    private void StartLogin()
    {
        m_adsIntegration.MarkOpen();
        GetSetValue.CanShedule = false;
        m_loaderScreen.Active = true;

        // The splash is a loading picture already, and the first thing that a player sees: it gets only the spinner.
        m_loaderScreen.Alpha = m_splashScreen.Active ? 0 : VeilAlpha;
    }

    private void EndLogin()
    {
        m_adsIntegration.MarkClose();
        m_loaderScreen.Active = false;
        GetSetValue.CanShedule = true;
    }

    private IEnumerator LoaderForRandom(Wait pause)
    {
        yield return pause;
        EndLogin();
    }

    private void OnSuccessLogin()
    {
        UrlRequester.OnLogin -= OnSuccessLogin;
        Wait pause = RandomPause();
        StartRoutine(LoaderForRandom(pause));
        StartRoutine(StartFailure.Guard(SuccessLoginCR(pause)));
    }

    private IEnumerator SuccessLoginCR(Wait pause)
    {
        // The pause is counted from now, so that the frames of the initialisation fall within it.
        double pauseEnd = GameTime.Time + pause.Duration;
        bool isRunning = m_logOutAndLogin || m_loginFromSetting;
        m_logOutAndLogin = m_loginFromSetting = false;
        if (isRunning)
            Initializer.Instance.InitFromSetting();
        else
            yield return Initializer.Instance.AfterLoginInitCR();

        yield return GameTime.Time < pauseEnd ? Wait.Seconds((float)(pauseEnd - GameTime.Time)) : null;
        m_urlRequester.SendDauTracking();
        m_splashScreen.Active = true;
        m_splashScreen.ShowLoader();
        m_loginScreen.Active = false;
    }
}
