/*
 * Builds a red dialog from a seal, a fixed message and one button. The button plays the click
 * sound and closes the popup; it does not repeat the failed action itself.
 */
namespace Tolvane.Shell.Settings;

/// <summary>Says that something failed, and has one button to close it.</summary>
public sealed class AlertScreen : Popup
{
    public AlertScreen() => Frame(Kit.Dialog("Oops!", 860, 800, Theme.Red)).With(
        Pops(Kit.Seal(Glyphs.Alert, Theme.Red, 190).At(0, 160)),
        Pops(Kit.Paragraph("Something went wrong.\nPlease try again in a moment.", 720, 140).At(0, -50)),
        Pops(Kit.Button("Close", ButtonStyle.Confirm, "Try Again").At(0, -245)).OnClick(RetryBtnClick));

    private void RetryBtnClick()
    {
        m_soundManager.ClickSound();
        Close();
    }
}
