namespace Tolvane.Local;

/// <summary>A desktop has no store whose dialog could be shown.</summary>
public sealed class LocalReview : IReviewService
{
    private const string NoStore = "StoreNotFound";

    public void RequestReviewFlow(Action<string?> completed) => completed(NoStore);

    public void LaunchReviewFlow(Action<string?> completed) => completed(NoStore);
}
