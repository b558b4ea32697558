/*
 * Lays out the login screen and keeps its two buttons in fields, so that Init can attach their
 * handlers.
 */
namespace Tolvane.Backend.Account;

public sealed partial class LoginScreen
{
    /// <summary>
    /// Assigned while the tree is being built; a click reaches LoginManager only after Init.
    /// </summary>
    private readonly Button m_guestLoginBTN;
    private readonly Button m_googleLoginBTN;

    public LoginScreen() => this.With(
        Kit.Backdrop(),
        Kit.Glow(1100).At(0, 360).Set(glow => glow.Alpha = 0.35f),
        new Image(Brand.Logo).At(0, 360),
        m_guestLoginBTN = Kit.Button("Guest", ButtonStyle.Confirm, "Play as Guest", Glyphs.Play).Size(720, 160).At(0, -260),
        m_googleLoginBTN = Kit.Button("SignIn", ButtonStyle.Blue, "Sign In", Glyphs.User).Size(720, 160).At(0, -460),
        Kit.Paragraph("Sign in to keep your progress in an account.", 860, 70, Theme.LightNote).At(0, -610));
}
