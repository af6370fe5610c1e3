/*
 * Takes the game from launch to its first mart. Enter loads the boot scene, and Boot then starts
 * the services, loads the save and signs in. The outcome of the sign-in decides the rest:
 * OnSignInFailed shows the no-connection popup, while OnSignedIn either stops at the force-update
 * popup or hands over to LoadLevelState.
 */
using Data.DataProxy.Levels;
using Data.DataProxy.User;
using Screens;
using Screens.ForceUpdatePopup;
using Screens.Loading;
using Screens.NoInternetConnectionPopup;
using Services;
using Services.Ads;
using Services.Api;
using Services.Notifications;

namespace Shell;

/// <summary>Starts the services, loads the save, signs in, and goes on to the mart that the player was last in.</summary>
public sealed class BootstrapState(
    GameStateMachine stateMachine,
    SceneLoader sceneLoader,
    DataController dataController,
    ISaveSystem saveSystem,
    ScreenNavigationSystem screens,
    LoadingScreenView loadingScreen,
    LocalNotificationsManager localNotifications,
    AdsManager ads,
    ILevelsDataProxy levels,
    IApiInterface api,
    FirebaseNotificationsManager push,
    IUserDataProxy user,
    AdjustManager attribution
) : IState
{
    public void Enter() => sceneLoader.Load(SceneNames.BootScene, Boot);

    public void Exit() { }

    private void Boot()
    {
        Log.Info("Loaded BootScene");
        Application.Current.TargetFrameRate = 60;
        Application.Current.SleepTimeout = SleepTimeout.Never;
        DevToDevManager.SetEventWith(DevToDevKeys.app_opened);
        Platform.Current.Social.Initialize();
        push.Initialize();

        var state = saveSystem.RetrieveGameState();
        // Once a failure is recorded the boot must stop here, because SetGameState would at once
        // save whatever state came back.
        if (Application.Current.Failure is not null)
            return;
        dataController.SetGameState(state);

        localNotifications.Initialize();
        ads.Initialize();
        attribution.Initialize();
        loadingScreen.ShowLoadingScreen();
        api.SignIn(OnSignedIn, _ => OnSignInFailed());
    }

    private void OnSignInFailed()
    {
        // A repeated failure must not stack a second copy of the popup.
        if (!screens.IsScreenInStack<NoInternetConnectionPopupView>())
            screens.Show<NoInternetConnectionPopupView>();
    }

    private void OnSignedIn(SignInResponse reply)
    {
        screens.Close<NoInternetConnectionPopupView>();
        PlayerPrefsHelper.AccessToken = reply.access_token;
        // With 12 in the reply and 11 in the game the boot ends at the popup and no mart loads;
        // equal numbers carry on.
        if (reply.app_version > ApiSettingsHelper.AppVersion)
        {
            Log.Error("Force update showing");
            screens.Show<ForceUpdatePopupView>(reply.update_url);
            return;
        }

        user.SetUserData(reply.user);
        // UpdateProxies travels as the callback because it has to run after LoadLevelState has
        // cleared the level proxies.
        stateMachine.Enter<LoadLevelState, SceneNames, Action?>(levels.CurrentLevelScene, levels.UpdateProxies);
        // Either sign is enough: the server holds no token, or this device has not recorded
        // posting one.
        if (!reply.user.fcm_token_present || !PlayerPrefsHelper.IsFirebaseTokenPosted)
            push.RequestToken();
        if (!PlayerPrefsHelper.IsInstallReferrerInfoPosted)
            SendInstallReferrer();
    }

    /// <summary>
    /// The flag is set only in FirstOpen's callback, so a failed lookup leaves it false and a later
    /// sign-in tries again.
    /// </summary>
    private void SendInstallReferrer() =>
        Platform.Current.InstallReferrer.GetDetails(
            info => api.FirstOpen(info, () => PlayerPrefsHelper.IsInstallReferrerInfoPosted = true),
            error => Log.Error($"Getting play install referrer details failed. {error.Message}")
        );
}
