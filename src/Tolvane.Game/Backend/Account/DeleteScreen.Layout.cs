/*
 * Builds the delete dialog, where the No and close buttons share NoBtnClick and the Yes button,
 * wrapped in an OnlineButton, starts the request through YesBtnClick.
 */
namespace Tolvane.Backend.Account;

public sealed partial class DeleteScreen
{
    /// <summary>
    /// YesBtnClick shows it while the request runs and hides it when the answer arrives.
    /// </summary>
    private readonly Node m_loaderScreenGO;

    public DeleteScreen()
    {
        const string Warning = "Your level, gold, gems, powers and village will be gone for good, and the game will close.";

        Frame(Kit.Dialog("Delete Account?", 920, 900, Theme.Red)).With(
            Pops(Kit.Seal(Glyphs.Trash, Theme.Red, 200).At(0, 215)),
            Pops(Kit.Label("This cannot be undone", Theme.InkHeading).At(0, 50)),
            Pops(Kit.Paragraph(Warning, 760, 180).At(0, -85)),
            Pops(Kit.Button("No", ButtonStyle.Confirm, "No, Keep It").Size(380, 140).At(-200, -305)).OnClick(NoBtnClick),
            Pops(new OnlineButton(Kit.Button("Yes", ButtonStyle.Red, "Yes, Delete").OnClick(YesBtnClick)).Size(380, 140).At(200, -305)),
            Pops(Kit.CloseButton()).OnClick(NoBtnClick));
        m_loaderScreenGO = Add(Kit.Loader());
    }
}
