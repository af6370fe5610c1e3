using Services.Api;

namespace Services;

/// <summary>The store's record of how the game came to be installed.</summary>
public interface IInstallReferrer
{
    /// <summary>What the store does not know is left empty, 0 or false.</summary>
    void GetDetails(Action<InstallReferrerInfo> onReceived, Action<Exception> onError);
}
