/*
 * Answers install referrer and review requests through posted callbacks, from values that a test
 * sets, and counts the review calls as they are made, before the answer arrives.
 */
using Services;
using Services.Api;

namespace Playtesting;

/// <summary>The store that the game came from. It answers in the next frame.</summary>
public sealed class FakeStore : IInstallReferrer, IReviewService
{
    public InstallReferrerInfo Referrer { get; set; } = new("utm_source=test");
    public Exception? ReferrerError { get; set; }
    public ReviewErrorCode ReviewRequestError { get; set; }
    public ReviewErrorCode ReviewLaunchError { get; set; }
    public int ReviewsRequested { get; private set; }
    public int ReviewsLaunched { get; private set; }

    /// <summary>
    /// A set ReferrerError wins over Referrer. Which of the two answers is settled at the call,
    /// though Referrer itself is read when the callback runs.
    /// </summary>
    public void GetDetails(Action<InstallReferrerInfo> onReceived, Action<Exception> onError) =>
        Application.Current.Post(ReferrerError is { } error ? () => onError(error) : () => onReceived(Referrer));

    public void RequestReviewFlow(Action<ReviewInfo?, ReviewErrorCode> onCompleted)
    {
        ReviewsRequested++;
        // The review info is null whenever the error is other than NoError.
        Application.Current.Post(() =>
            onCompleted(ReviewRequestError == ReviewErrorCode.NoError ? new ReviewInfo() : null, ReviewRequestError)
        );
    }

    public void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> onCompleted)
    {
        ReviewsLaunched++;
        Application.Current.Post(() => onCompleted(ReviewLaunchError));
    }
}
