// OUTLINE
namespace Tolvane.Backend;

public sealed partial class LoginScreen : GameNode
{
    public void Init() { }

    /// <summary>
    /// Passes straight on to GuestLogin, with no request to the backend.
    /// </summary>
    public void ExistingUserLogin() => m_loginManager.GuestLogin();
}
