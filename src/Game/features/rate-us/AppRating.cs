/*
 * Runs the platform's review in two steps, request then launch, and sends the end of either step
 * through one local function, so the callback gets a single true or false and a failure is logged
 * with its step.
 */
using Services;

namespace Game.RateUs;

public static class AppRating
{
    public static void RateAndReview(Action<bool>? callback = null)
    {
        var review = Platform.Current.Review;
        review.RequestReviewFlow(
            (info, error) =>
            {
                if (info is not null && error == ReviewErrorCode.NoError)
                    review.LaunchReviewFlow(info, outcome => Finish("LaunchReviewFlow", outcome));
                else
                    Finish("RequestReviewFlow", error);
            }
        );

        void Finish(string step, ReviewErrorCode error)
        {
            if (error != ReviewErrorCode.NoError)
                Log.Error($"{step} error. {error}");
            callback?.Invoke(error == ReviewErrorCode.NoError);
        }
    }
}
