/*
 * Builds the feedback dialog once, in the constructor, and keeps the two fields and two toasts
 * that the other half of the class reads and shows. The handlers for sending and closing are
 * attached here, while those for typing wait until Init.
 */
namespace Tolvane.Services.Engagement;

public sealed partial class FeedBackScreen
{
    private const float FieldWidth = 780;

    private readonly TextField m_emailField;
    private readonly TextField m_feedbackField;
    private readonly FieldToast m_invalidEmailToast;
    private readonly FieldToast m_emptyFeedbackToast;

    public FeedBackScreen()
    {
        var email = Kit.TextBox("Email", FieldWidth, placeholder: "you@example.com");
        var feedback = Kit.TextBox("Message", FieldWidth, 360, "What could be better?", multiline: true);
        // Caps what can be typed at 254 characters, and the message below at 2000. Submitting
        // checks the form of the address but not its length.
        m_emailField = email.Field.Set(field => field.CharacterLimit = 254);
        m_feedbackField = feedback.Field.Set(field => field.CharacterLimit = 2000);

        Frame(Kit.Dialog("Feedback", 920, 1240)).With(
            Pops(Kit.Paragraph("Found a bug, or have an idea?\nWe would love to hear it!", FieldWidth, 130).At(0, 420)),
            Pops(Captioned("Your e-mail", email).At(0, 215)),
            Pops(Captioned("Your message", feedback).At(0, -110)),
            Pops(new OnlineButton(Kit.Button("Send", ButtonStyle.Confirm, "Send", Glyphs.Mail).OnClick(SubmitBtnClick)).At(0, -440)),
            Pops(Kit.CloseButton()).OnClick(CloseBtnClick),
            m_invalidEmailToast = new FieldToast("InvalidEmail", "Please enter a valid e-mail address").At(0, -720),
            m_emptyFeedbackToast = new FieldToast("EmptyFeedback", "Please write a few words first").At(0, -720));
    }

    /// <summary>
    /// The caption is a child of its box and moves with it. It is 780 - 30 = 750 wide.
    /// </summary>
    private static TextBox Captioned(string caption, TextBox box) =>
        box.With(Kit.Label(caption, Theme.InkNote.Sized(36)).Size(FieldWidth - 30, 50).Aligned(Anchor.Left).At(Anchor.Top, 0, 32));
}
