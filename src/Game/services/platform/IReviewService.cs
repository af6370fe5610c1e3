namespace Services;

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

/// <summary>The store's permission to show its rating dialog once.</summary>
public sealed class ReviewInfo;

/// <summary>The store's rating dialog. Whether it really appears is the store's decision.</summary>
public interface IReviewService
{
    /// <summary>Completes with the information, or with null and an error.</summary>
    void RequestReviewFlow(Action<ReviewInfo?, ReviewErrorCode> onCompleted);

    void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> onCompleted);
}
