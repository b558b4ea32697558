namespace Tolvane.Platform;

/// <summary>A store's own rating dialog. Each step completes with an error code, or with null.</summary>
public interface IReviewService
{
    void RequestReviewFlow(Action<string?> completed);

    /// <summary>Shows the dialog that the last successful request prepared.</summary>
    void LaunchReviewFlow(Action<string?> completed);
}
