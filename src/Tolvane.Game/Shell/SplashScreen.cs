// OUTLINE
namespace Tolvane.Shell;

public sealed partial class SplashScreen : GameNode
{
    public void Init() { }

    public void InitShow() => StartRoutine(LoaderFillBar());

    public void ShowLoader() => m_dashboard.StepByStepShowPanel();

    private IEnumerator LoaderFillBar()
    {
        yield return Key.Wait01;
        m_loginManager.GuestLogin();
    }
}
