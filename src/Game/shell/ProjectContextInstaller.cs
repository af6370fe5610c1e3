/*
 * Binds what outlives any one scene: configuration, the state machine, saves, services, assets and
 * data proxies. Install is the full set for a running game, and BindState is a smaller one built
 * from the same private helpers, so a binding added to a helper reaches both. The run starts from
 * GameStateMachine, whose Initialize enters BootstrapState. The order in BindDataProxies also
 * matters after start-up, because DataController refreshes the proxies in the order it receives
 * them.
 */
using Data.Balances;
using Data.DataProxy.Atm;
using Data.DataProxy.Boosters;
using Data.DataProxy.CashRegisters;
using Data.DataProxy.Character;
using Data.DataProxy.Customers;
using Data.DataProxy.Customization;
using Data.DataProxy.DriveOrders;
using Data.DataProxy.Levels;
using Data.DataProxy.MartsIncome;
using Data.DataProxy.Offers;
using Data.DataProxy.Productions;
using Data.DataProxy.Products;
using Data.DataProxy.Purchases;
using Data.DataProxy.ShortTermTasks;
using Data.DataProxy.Stalls;
using Data.DataProxy.Stations;
using Data.DataProxy.Tutorial;
using Data.DataProxy.User;
using Data.DataProxy.Wallets;
using Data.DataProxy.WheelOfFortune;
using Data.DataProxy.Workers;
using Game.Levels;
using Screens;
using Screens.Loading;
using Services;
using Services.Ads;
using Services.Api;
using Services.Notifications;

namespace Shell;

/// <summary>The scope that lasts for the whole run. The host installs its <see cref="Platform"/> first.</summary>
public sealed class ProjectContextInstaller : Installer
{
    /// <summary>
    /// This and the three data assets beside it go through BindConfiguration to both Install and
    /// BindState; audioAssets and scenes are bound by Install alone.
    /// </summary>
    public required GameBalances balances;
    public required SpriteAssets spriteAssets;
    public required AudioAssets audioAssets;
    public required CustomizationsDataSo customizations;
    public required CustomizationAssetsSo customizationAssets;
    public required SceneBuilder scenes;

    public override void Install(Bindings bind)
    {
        // Platform.Current throws when no platform is installed, so the host has to call
        // Platform.Install before this runs.
        bind.Instance(Platform.Current.Settings);
        bind.Instance(audioAssets);
        bind.Instance(scenes);
        BindConfiguration(bind);
        bind.Single<GameStateMachine>();
        // The machine needs its states and the states need the machine. Factories break that
        // circle: GameStateMachine receives functions and passes itself to them.
        bind.Factory<BootstrapState>();
        bind.Factory<LoadLevelState>();
        bind.Single<SceneLoader>();
        BindSaves(bind);
        bind.Single<PushNotificationManager>();
        bind.Single<FirebaseNotificationsManager>();
        bind.Single<AdsManager>();
        bind.Single<ApiInterface>();
        bind.Single<AdjustManager>();
        bind.Single<LocalNotificationsManager>();
        BindAssets(bind);
        bind.NewComponent<ScreenNavigationSystem>();
        bind.NewComponent<SoundsManager>();
        // Belongs to this scope because BootstrapState and LoadLevelState both use it while scenes
        // are being swapped.
        bind.SceneComponent<LoadingScreenView>();
        bind.Single<LevelsController>();
        BindDataProxies(bind);
    }

    /// <summary>The saved state and what its owners need, which can run without any scene or service.</summary>
    public void BindState(Bindings bind)
    {
        // GameStateMachine is left out, so no boot runs. The caller must pass a state to
        // DataController.SetGameState, as UpdateData does nothing until then.
        BindConfiguration(bind);
        BindSaves(bind);
        BindAssets(bind);
        BindDataProxies(bind);
    }

    private void BindConfiguration(Bindings bind)
    {
        bind.Instance(balances);
        bind.Instance(spriteAssets);
        bind.Instance(customizations);
        bind.Instance(customizationAssets);
    }

    /// <summary>
    /// DataController asks for ISaveSystem, and BinarySaveSystem is the binding that answers it.
    /// </summary>
    private static void BindSaves(Bindings bind)
    {
        bind.Single<DataController>();
        bind.Single<BinarySaveSystem>();
    }

    private static void BindAssets(Bindings bind)
    {
        bind.Single<AssetsProvider>();
        bind.Single<CustomizationDataProvider>();
        bind.Single<CustomizationAssetsProvider>();
    }

    /// <summary>
    /// DataController keeps this order in its array. Moving a line changes which proxies already
    /// hold the new state when a given one is refreshed: LevelsDataProxy, being first, is up to
    /// date before the rest.
    /// </summary>
    private static void BindDataProxies(Bindings bind)
    {
        // Every change of the state is handed to the owners in this order.
        bind.Single<LevelsDataProxy>();
        bind.Single<WorkersDataProxy>();
        bind.Single<ChefsDataProxy>();
        bind.Single<MachinesDataProxy>();
        bind.Single<CharacterDataProxy>();
        bind.Single<DollarWalletDataProxy>();
        bind.Single<TicketsWalletDataProxy>();
        bind.Single<PurchasesDataProxy>();
        bind.Single<ProductionsDataProxy>();
        bind.Single<StallsDataProxy>();
        bind.Single<CashRegistersDataProxy>();
        bind.Single<CustomersDataProxy>();
        bind.Single<ProductsDataProxy>();
        bind.Single<DriveOrdersDataProxy>();
        bind.Single<AtmDataProxy>();
        bind.Single<BadgesDataProxy>();
        bind.Single<SmartBubblesDataProxy>();
        bind.Single<TutorialDataProxy>();
        bind.Single<MartsIncomeDataProxy>();
        bind.Single<NoAdsOffersDataProxy>();
        bind.Single<NextLevelDataProxy>();
        bind.Single<UserDataProxy>();
        bind.Single<CustomizationDataProxy>();
        bind.Single<WheelOfFortuneDataProxy>();
        bind.Single<ShortTermTasksDataProxy>();
    }
}
