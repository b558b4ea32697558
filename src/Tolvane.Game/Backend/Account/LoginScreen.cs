namespace Tolvane.Backend.Account;

/// <summary>The choice between playing as a guest and signing in. It lies under the splash, which picks the guest.</summary>
public sealed partial class LoginScreen : GameNode
{
    public void Init()
    {
        m_guestLoginBTN.Clicked += GuestLoginBtnClick;
        m_googleLoginBTN.Clicked += GoogleLoginBtnClick;
    }

    public void ExistingUserLogin() => m_loginManager.ExistingUserCreate();

    private static void GuestLoginBtnClick()
    {
        m_soundManager.ClickSound();
        m_loginManager.GuestLogin();
    }

    private static void GoogleLoginBtnClick()
    {
        m_soundManager.ClickSound();
        m_loginManager.GoogleLogin(setting: false);
    }
}
