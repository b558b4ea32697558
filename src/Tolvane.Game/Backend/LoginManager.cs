// OUTLINE
namespace Tolvane.Backend;

public sealed partial class LoginManager : GameNode
{
    public void Init() { }

    public void GoogleLogin(bool setting) { }

    public void LogOutUser() { }

    /// <summary>
    /// Sends no request itself: AfterLoginInit is called first, and then the loader is shown.
    /// </summary>
    public void GuestLogin()
    {
        Initializer.Instance.AfterLoginInit();
        m_splashScreen.ShowLoader();
    }
}
