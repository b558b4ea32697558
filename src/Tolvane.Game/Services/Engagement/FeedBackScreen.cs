/*
 * Checks the two fields on submit and either shows one toast or closes and sends. The cleaned text
 * lives only in locals, so the fields keep what was typed. Toasts are hidden on reset, before each
 * check and when the panel starts to leave.
 */
namespace Tolvane.Services.Engagement;

/// <summary>Sends the player's e-mail address and message to the backend. What was typed stays for the rest of the run.</summary>
public sealed partial class FeedBackScreen : Popup
{
    public override void Init()
    {
        base.Init();
        m_emailField.TextChanged += OnTyped;
        m_feedbackField.TextChanged += OnTyped;
    }

    protected override void ResetUI()
    {
        base.ResetUI();
        HideToasts();
    }

    protected override IEnumerator HidePanelAnimation()
    {
        // This method is no iterator itself, so the toasts vanish as soon as it is called and not
        // at the animation's first step.
        HideToasts();
        return base.HidePanelAnimation();
    }

    private void SubmitBtnClick()
    {
        m_soundManager.ClickSound();
        string email = FeedbackText.SanitizeEmail(m_emailField.Text);
        string feedback = FeedbackText.SanitizeFeedback(m_feedbackField.Text);

        HideToasts();
        // The address is checked first, so with both fields wrong only its toast appears.
        if (!FeedbackText.IsValidEmail(email))
        {
            m_invalidEmailToast.ShowToast();
        }
        else if (feedback.Length == 0)
        {
            m_emptyFeedbackToast.ShowToast();
        }
        else
        {
            // From now on SheduleFeedBack plans no more requests for feedback.
            GetSetValue.FeedBackGive = true;
            Close();
            m_urlRequester.SendFeedback(email, feedback);
        }
    }

    private void CloseBtnClick()
    {
        m_soundManager.ClickSound();
        Close();
    }

    private void OnTyped(string text)
    {
        m_invalidEmailToast.StopMoving();
        m_emptyFeedbackToast.StopMoving();
    }

    private void HideToasts()
    {
        m_invalidEmailToast.Hide();
        m_emptyFeedbackToast.Hide();
    }
}
