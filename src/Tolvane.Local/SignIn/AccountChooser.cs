/*
 * Builds a dialog with one button for each offered account and a Cancel button, and reports the
 * outcome through a callback. LocalSignIn prepares the offers and shows the dialog. Rows and
 * Cancel both end in Choose, which closes the dialog, destroys it and only then hands over the
 * chosen user, or null for Cancel.
 */
namespace Tolvane.Local.SignIn;

/// <summary>One line of the chooser. An account that has never been used has no avatar.</summary>
public sealed record AccountOffer(SignedInUser User, string Name, string Note, int? Avatar);

/// <summary>The dialog that stands in for a provider's account picker. It lives for one choice.</summary>
public sealed class AccountChooser : Popup
{
    private const float RowWidth = 780;
    /// <summary>
    /// Rows are 170 high, so this leaves a gap of 20 between them.
    /// </summary>
    private const float RowPitch = 190;

    private readonly Action<SignedInUser?> _completed;

    public AccountChooser(IReadOnlyList<AccountOffer> offers, Action<SignedInUser?> completed)
    {
        const string Notice = "These accounts exist only in this game. No outside account is contacted.";

        _completed = completed;
        // The height grows by one pitch per offer: three offers give 550 + 3 * 190 = 1120, with
        // rows at -370, -560 and -750.
        Frame(Kit.Dialog("Sign In", 920, 550 + offers.Count * RowPitch, Theme.Blue)).With(
        [
            Pops(Kit.Paragraph(Notice, RowWidth, 120).At(Anchor.Top, 0, -190)),
            .. offers.Select((offer, index) => Pops(AccountRow(offer).At(Anchor.Top, 0, -370 - index * RowPitch))),
            Pops(Kit.Button("Cancel", ButtonStyle.Red, "Cancel").Size(380, 130).At(Anchor.Bottom, 0, 140)).OnClick(() => Choose(null)),
        ]);
    }

    private Button AccountRow(AccountOffer offer)
    {
        // The index comes from stored data, so it is clamped into the list: -1 shows the first
        // picture.
        Node picture = offer.Avatar is { } index
            ? new Avatar(120) { Picture = Art.AllAvatars[Math.Clamp(index, 0, Art.AllAvatars.Count - 1)] }
            : Kit.Seal(Glyphs.User, Theme.Blue, 120);

        return new Button(offer.User.DisplayName).Size(RowWidth, 170).OnClick(() => Choose(offer.User)).With(
            Kit.Tile(RowWidth, 170),
            picture.At(Anchor.Left, 92, 5),
            Line(offer.Name, Theme.InkHeading, 34),
            Line(offer.Note, Theme.InkNote, -28),
            Kit.Seal(Glyphs.Right, Theme.Green, 76).At(Anchor.Right, -70, 5));

        static Label Line(string text, TextStyle style, float y) =>
            Kit.Label(text, style).Size(480, 64).At(Anchor.Left, 420, y).Aligned(Anchor.Left);
    }

    private void Choose(SignedInUser? user)
    {
        m_soundManager.ClickSound();
        Close(then: () =>
        {
            Destroy();
            _completed(user);
        });
    }
}
