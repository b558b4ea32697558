/*
 * Shows a notice whose button opens the address given to SetUrl. Show stops the game's time, and
 * Hide starts it again and forgets the address, so SetUrl is needed for each showing.
 */
namespace Tolvane.Services.Engagement;

/// <summary>Asks the player to move to a new app, with the game's time stopped. Only the remote configuration opens it.</summary>
public sealed class TransferAppScreen : Popup
{
    private string? urlToOpen;

    /// <summary>
    /// The pop-up's timing is set to real time, since Show sets the game's time scale to zero.
    /// </summary>
    public TransferAppScreen() : base(PopupTiming.Panel with { RealTime = true }) => Frame(Kit.Dialog("We Have Moved!", 900, 1080)).With(
        Pops(Kit.DarkPanel(760, 420).At(0, 195)).With(new Image(Brand.Logo).Size(540, 360)),
        Pops(Kit.Paragraph("Tolvane has a new home.\nGet the new version to keep\nenjoying the latest features.", 760, 200).At(0, -155)),
        Pops(Kit.Button("Update", ButtonStyle.Confirm, "Update", Glyphs.Up).At(0, -380)).OnClick(UpdateBtnClick),
        Pops(Kit.CloseButton()).OnClick(CloseBtnClick));

    public void SetUrl(string url) => urlToOpen = url;

    public override void Show()
    {
        GameTime.Scale = 0;
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        urlToOpen = null;
        // The scale becomes 1 whatever it was before Show.
        GameTime.Scale = 1;
    }

    private void CloseBtnClick() => Close();

    private void UpdateBtnClick()
    {
        m_soundManager.ClickSound();
        if (string.IsNullOrEmpty(urlToOpen))
        {
            Log.Warning("[TransferAppPopup] No URL to open.");
            // With no address there is nothing to wait for, so the pop-up goes. After a successful
            // opening it stays, and time stays stopped.
            Hide();
            return;
        }

        Host.Services.OpenUrl(urlToOpen);
    }
}
