/*
 * Answers the game's service interfaces with fixed replies. Requests that take a callback go
 * through Reply, which posts the answer to the current application instead of calling back from
 * inside the request.
 */
using Services;
using Services.Api;

namespace Desktop;

/// <summary>A desktop has no store, push messaging, social account or vibration motor. These are the honest answers.</summary>
public sealed class AbsentServices : IPushMessaging, IInstallReferrer, IReviewService, IHaptics, ISocialService
{
    void IPushMessaging.Start(Action<DependencyStatus> onChecked) => Reply(onChecked, DependencyStatus.Available);

    void IPushMessaging.RequestToken(Action<string?> onReceived) => Reply(onReceived, IPushMessaging.StubToken);

    /// <summary>
    /// Reports an organic install at the application's own version; onError is never used.
    /// </summary>
    void IInstallReferrer.GetDetails(Action<InstallReferrerInfo> onReceived, Action<Exception> onError) =>
        Reply(onReceived, new InstallReferrerInfo("utm_medium=organic", installVersion: Platform.Current.App.Version));

    /// <summary>
    /// Reply carries a single value, so a lambda adds the NoError code as the second argument.
    /// </summary>
    void IReviewService.RequestReviewFlow(Action<ReviewInfo?, ReviewErrorCode> onCompleted) =>
        Reply(info => onCompleted(info, ReviewErrorCode.NoError), new ReviewInfo());

    void IReviewService.LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> onCompleted) =>
        Reply(onCompleted, ReviewErrorCode.NoError);

    void IHaptics.Play(HapticType type) { }

    /// <summary>
    /// A type outside this list gives null, not zero, so a caller must handle both cases.
    /// </summary>
    int? IHaptics.DurationMilliseconds(HapticType type) =>
        type switch
        {
            HapticType.Selection or HapticType.LightImpact => 40,
            HapticType.MediumImpact => 80,
            HapticType.HeavyImpact => 160,
            HapticType.Success or HapticType.Warning => 240,
            HapticType.Failure => 480,
            _ => null,
        };

    void ISocialService.Initialize() { }

    private static void Reply<T>(Action<T> callback, T answer) => Application.Current.Post(() => callback(answer));
}
