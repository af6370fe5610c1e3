/*
 * Moves the game into a mart. Enter covers the view and books the scene load, and OnLoaded
 * refreshes the level data, uncovers the view and enters GameLoopState.
 */
using Data.DataProxy.Levels;
using Screens;
using Screens.Loading;
using Services;

namespace Shell;

/// <summary>Swaps the scene behind the loading screen. The callback runs before the new scene's objects initialise.</summary>
public sealed class LoadLevelState(
    GameStateMachine stateMachine,
    SceneLoader sceneLoader,
    ScreenNavigationSystem screens,
    LoadingScreenView loadingScreen,
    ILevelsDataProxy levels,
    Lifetime lifetime
) : IPayloadedState<SceneNames, Action?>
{
    /// <summary>
    /// Keeps the loading screen up for this long before the scene load begins.
    /// </summary>
    private const float Delay = 1;

    public void Enter(SceneNames scene, Action? callback)
    {
        screens.ClearAvailableScreens();
        loadingScreen.ShowLoadingScreen();
        lifetime.After(Delay, () => sceneLoader.Load(scene, () => OnLoaded(scene, callback)));
    }

    public void Exit() { }

    private void OnLoaded(SceneNames scene, Action? callback)
    {
        // Clearing has to come before the callback: at boot the callback is UpdateProxies, whose
        // result would otherwise be wiped.
        levels.ClearDataProxies();
        callback?.Invoke();
        loadingScreen.HideLoadingScreen(() => Log.Info($"Playing in {scene}"));
        Log.Info($"Loaded {scene}");
        DevToDevManager.SetEventWith(DevToDevKeys.main_scene_loaded);
        stateMachine.Enter<GameLoopState>();
    }
}
