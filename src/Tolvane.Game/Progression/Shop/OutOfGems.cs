namespace Tolvane.Progression.Shop;

/// <summary>Offers three packs of gems to a player who lacks them, then returns to whatever opened it.</summary>
public sealed partial class OutOfGems : Popup
{
    private static readonly string[] kProducts = [PackIds.OutOfGems1, PackIds.Gems2, PackIds.OutOfGems3];

    private View? m_lastViewScreen;

    /// <summary>Names the view to show again when this pop-up closes.</summary>
    public void ShowLastPanel(View? view) => m_lastViewScreen = view;

    protected override void OnEnable()
    {
        foreach (string product in kProducts) m_iapManager.RegisterSuccessCallback(product, OnPurchased);
    }

    protected override void OnDisable()
    {
        foreach (string product in kProducts) m_iapManager.UnregisterSuccessCallback(product, OnPurchased);
    }

    private void OnPurchased() => Close(ReturnToOpener, delay: 0.1f);

    private void CloseBtnClick()
    {
        m_soundManager.ClickSound();
        Close(ReturnToOpener);
    }

    private void ReturnToOpener()
    {
        ViewManager.ShowOverlay(m_lastViewScreen);
        m_lastViewScreen = null;
    }
}
