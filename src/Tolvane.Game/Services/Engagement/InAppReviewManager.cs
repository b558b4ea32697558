namespace Tolvane.Services.Engagement;

/// <summary>Asks the store to show its own rating dialog. Whether it appears is up to the store.</summary>
public sealed class InAppReviewManager : GameNode
{
    private IReviewService? _reviewManager;

    public void Init() => _reviewManager = Host.Services.Review;

    public void RequestReview() => _reviewManager?.RequestReviewFlow(error =>
    {
        if (error is null) Launch(_reviewManager);
        else Log.Warning($"In-App Review: request failed with error: {error}");
    });

    private static void Launch(IReviewService review)
    {
        // The dialog may send the game to the background, which must count as neither an exit nor a return.
        GetSetValue.IsBackGround = m_adsIntegration.IsNotiAndRevivew = true;
        review.LaunchReviewFlow(error =>
        {
            GetSetValue.IsBackGround = m_adsIntegration.IsNotiAndRevivew = false;
            if (error is not null) Log.Warning($"In-App Review: launch failed with error: {error}");
        });
    }
}
