namespace Tolvane.Services.Notifications;

/// <summary>Asks the player to allow notifications, and closes by itself once they are allowed.</summary>
public sealed partial class NotificationScreen : Popup
{
    private Routine? m_notiPermissionCR;

    public override void Init()
    {
        base.Init();
        Lifecycle.FocusChanged += focused =>
        {
            if (focused) RetestPermission();
        };
    }

    private void AllowBtnClick()
    {
        m_soundManager.ClickSound();

        // Lets the backend tell a change made through this pop-up from one made elsewhere.
        GetSetValue.NotiTrueFromUI = "UI";
        Host.Services.OpenNotificationSettings(returned: RetestPermission);
    }

    private void CloseBtnClick()
    {
        m_soundManager.ClickSound();
        Close(then: static () => GetSetValue.NotiTrueFromUI = "");
    }

    private void RetestPermission()
    {
        // While the pop-up comes or goes, its input is the animation's to give back.
        if (!Active || (!Interactable && m_notiPermissionCR is not { IsDone: false })) return;

        m_notiPermissionCR?.Stop();
        m_notiPermissionCR = StartRoutine(RetestPermissionCR());
    }

    private IEnumerator RetestPermissionCR()
    {
        Interactable = false;
        yield return Key.Wait01;
        Interactable = true;
        if (!GetSetValue.IsNotificationEnabled()) yield break;

        // A desktop game stays in the foreground meanwhile, so there is no return that would record the change.
        GetSetValue.IsNotification = true;
        CloseBtnClick();
    }
}
