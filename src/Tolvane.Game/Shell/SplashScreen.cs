namespace Tolvane.Shell;

/// <summary>The first thing on screen. It starts the login, and afterwards runs the loading bar that leads to the home screen.</summary>
public sealed partial class SplashScreen : GameNode
{
    private readonly Image m_loadingFillBarIMG;

    /// <summary>Starts a login: at start-up, and again after a log-out.</summary>
    public void InitShow()
    {
        m_loadingFillBarIMG.FillAmount = 1;
        StartRoutine(StartFailure.Guard(LoaderFillBar()));
    }

    public void ShowLoader()
    {
        m_loadingFillBarIMG.FillAmount = 0;
        StartRoutine(StartFailure.Guard(ShowLoaderCR()));
    }

    private static IEnumerator LoaderFillBar()
    {
        yield return Key.Wait01;
        if (GetSetValue.IsWelcomeScreenShowed)
        {
            GetSetValue.IsUserCreated = true;
            m_loginScreen.ExistingUserLogin();
        }
        else
        {
            m_urlRequester.SendNewUserTracking();
            m_loginManager.GuestLogin();
        }
    }

    private IEnumerator ShowLoaderCR()
    {
        yield return Key.Wait02;
        if (GetSetValue.GamePlayStreak.TotalWins == 1) Initializer.Instance.RequestAuthorization();

        yield return m_loadingFillBarIMG.FillTo(1, Rng.Range(1.5f, 2.5f));
        yield return Key.Wait05;
        m_dashboard.StepByStepShowPanel();
    }
}
