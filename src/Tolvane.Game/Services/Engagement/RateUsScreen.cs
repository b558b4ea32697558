/*
 * Keeps the chosen number of stars, which a click sets and Submit turns into a route. Each Show
 * starts again from zero, so an earlier choice never carries over.
 */
namespace Tolvane.Services.Engagement;

/// <summary>Five stars lead to the store's page, and fewer to the feedback pop-up.</summary>
public sealed partial class RateUsScreen : Popup
{
    private int m_selectedStars;

    public override void Show()
    {
        SetStars(0);
        base.Show();
    }

    /// <summary>The store setting is the page itself, or a prefix that waits for the application's id.</summary>
    private static void OpenStorePage()
    {
        // Without a store address nothing opens. One that ends in "id=" gets the application's id
        // appended, and others are used as they are.
        if (Host.Settings.StoreUrl is { } address)
            Host.Services.OpenUrl(address.EndsWith("id=", StringComparison.Ordinal) ? address + DeviceInfo.AppId : address);
    }

    private static void OpenFeedback() => ViewManager.ShowOverlay<FeedBackScreen>();

    private void SetStars(int stars)
    {
        m_selectedStars = stars;
        // Three stars light indexes 0 to 2 and put out 3 and 4.
        for (int index = 0; index < StarCount; index++) m_starFills[index].Active = index < stars;
    }

    private void OnStarClicked(int stars)
    {
        m_soundManager.ClickSound();
        foreach (var (index, star) in m_rateBTN.Index())
        {
            // Ending the running shake and restoring the scale keeps quick clicks from leaving a
            // star at an odd size.
            star.KillTweens();
            star.SetScale(1);
            // Each star starts 0.02 seconds after the one before, so the fifth starts after 0.08.
            if (index < stars) star.ShakeScale(0.15f, 0.22f, vibrato: 12).Delay(index * 0.02f);
        }

        SetStars(stars);
    }

    private void SubmitBtnClick()
    {
        m_soundManager.ClickSound();
        switch (m_selectedStars)
        {
            // With no star chosen the dialog only bounces and stays open.
            case 0:
                m_popUpRect.KillTweens();
                m_popUpRect.SetScale(1);
                m_popUpRect.PunchScale(0.05f, 0.2f, vibrato: 8, elasticity: 0.7f);
                break;
            // Zero is taken above, so this covers one to four.
            case < StarCount:
                Close(then: OpenFeedback);
                break;
            default:
                OpenStorePage();
                // Records that the player chose five stars and submitted. Whether a rating was
                // left is not known here.
                GetSetValue.RateGive = true;
                Close(then: m_bottomBar.RateUsAndFeedBack);
                break;
        }
    }

    private void FeedBackBtnClick()
    {
        m_soundManager.ClickSound();
        Close(then: OpenFeedback);
    }

    private void CloseBtnClick()
    {
        m_soundManager.ClickSound();
        Close();
    }
}
