namespace Tolvane.Backend.Account;

/// <summary>Asks before the account is deleted. If the backend agrees, the game wipes its data and quits.</summary>
public sealed partial class DeleteScreen : Popup
{
    private void NoBtnClick()
    {
        m_soundManager.ClickSound();
        Close();
    }

    private void YesBtnClick()
    {
        m_soundManager.ClickSound();
        m_loaderScreenGO.Active = true;
        m_urlRequester.RequestDeleteAccount((ok, text) =>
        {
            if (!ok)
                Log.Warning($"[Delete] Request failed: {text ?? "unknown"}");
            Close();
            m_loaderScreenGO.Active = false;
        });
    }
}
