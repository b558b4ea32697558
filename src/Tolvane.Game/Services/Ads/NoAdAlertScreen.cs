namespace Tolvane.Services.Ads;

/// <summary>Answers a watch-an-ad button when no ad is loaded. Asking again is left to the player.</summary>
public sealed class NoAdAlertScreen : Popup
{
    public NoAdAlertScreen() => Frame(Kit.Dialog("No Ad Ready", 860, 860, Theme.Blue)).With(
        Pops(Kit.Icon(Art.Video, 270).At(0, 170)).With(Kit.Seal(Glyphs.Clock, Theme.Red, 104).At(Anchor.BottomRight, -10, 40)),
        Pops(Kit.Paragraph("There is no video to watch right now.\nPlease try again in a moment.", 740, 140).At(0, -80)),
        Pops(Kit.Button("Close", ButtonStyle.Confirm, "OK").At(0, -275)).OnClick(RetryBtnClick));

    private void RetryBtnClick()
    {
        m_soundManager.ClickSound();
        Close();
    }
}
