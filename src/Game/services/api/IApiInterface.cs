namespace Services.Api;

/// <summary>The game server. A failure callback gets the error text, once for every attempt that fails.</summary>
public interface IApiInterface
{
    void SignIn(Action<SignInResponse>? onSuccess = null, Action<string>? onFailure = null);

    void FirstOpen(InstallReferrerInfo info, Action? onSuccess = null, Action<string>? onFailure = null);

    void SetFirebaseToken(string token, Action? onSuccess = null, Action<string>? onFailure = null);

    void ViewAd(ViewedAdInfo info, int level, Action? onSuccess = null, Action<string>? onFailure = null);

    void UpdateProgress(
        PurchaseType purchaseType,
        LevelType levelType,
        Action? onSuccess = null,
        Action<string>? onFailure = null
    );
}
