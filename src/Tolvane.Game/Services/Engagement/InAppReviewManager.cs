namespace Tolvane.Services.Engagement;

/// <summary>Asks the store to show its own rating dialog. Whether it appears is up to the store.</summary>
public sealed class InAppReviewManager : GameNode
{
    private IReviewService? _reviewManager;

    // Where there is no store, as on a desktop, every request gets the same answer: once a run says all there is to say.
    private readonly HashSet<string> _reported = [];

    public void Init() => _reviewManager = Host.Services.Review;

    public void RequestReview() => _reviewManager?.RequestReviewFlow(error =>
    {
        if (error is null) Launch(_reviewManager);
        else Report($"In-App Review: request failed with error: {error}");
    });

    private void Launch(IReviewService review)
    {
        // The dialog may send the game to the background, which must count as neither an exit nor a return.
        GetSetValue.IsBackGround = m_adsIntegration.IsNotiAndRevivew = true;
        review.LaunchReviewFlow(error =>
        {
            GetSetValue.IsBackGround = m_adsIntegration.IsNotiAndRevivew = false;
            if (error is not null) Report($"In-App Review: launch failed with error: {error}");
        });
    }

    private void Report(string warning)
    {
        if (_reported.Add(warning))
            Log.Warning(warning);
    }
}
