using Data.DataProxy.Levels;
using Screens;
using Screens.NoInternetConnectionPopup;

namespace Services;

/// <summary>Freezes the game behind a popup while the device has no network.</summary>
public sealed class InternetConnectionController(
    ScreenNavigationSystem screens,
    ILevelsDataProxy levels,
    Lifetime lifetime
) : IInitializable
{
    private const float CheckInterval = 5;

    private static bool IsReachable => Platform.Current.Device.IsNetworkReachable;

    public void Initialize() => lifetime.Every(CheckInterval, Check);

    private void Check()
    {
        // While the mart changes there is no popup to show; the next mart's watchdog takes over.
        if (!IsReachable && Time.Scale > 0 && !levels.IsChangingLevel)
            lifetime.Run(WaitForNetwork());
    }

    private IEnumerator<Wait> WaitForNetwork()
    {
        // Another screen's transition is about to freeze, so waiting for it would leave the freeze unexplained.
        screens.Show<NoInternetConnectionPopupView>(checkAnotherScreenAnimation: false);
        Time.Scale = 0;
        while (!IsReachable)
            yield return Wait.Frame;
        Time.Scale = 1;
        screens.Close<NoInternetConnectionPopupView>();
    }
}
