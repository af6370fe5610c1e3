using Game.Atm;
using Game.Badges;
using Game.CashRegisters;
using Game.CashRunner;
using Game.Character;
using Game.Customers;
using Game.Customization;
using Game.Dollars;
using Game.DriveOrders;
using Game.Levels;
using Game.Movement;
using Game.Offers;
using Game.Productions;
using Game.Products;
using Game.Purchases;
using Game.RateUs;
using Game.Shop;
using Game.ShortTermTasks;
using Game.SmartBubbles;
using Game.Stalls;
using Game.Trash;
using Game.Tutorial;
using Game.WheelOfFortune;
using Game.Work;
using Game.Workers;
using Screens.CheatsPopup;
using Screens.CustomizationPopup;
using Screens.Dialogs;
using Screens.DriveOrderPopup;
using Screens.FantasticDealPopup;
using Screens.FlyingCurrency;
using Screens.LanguagesPopup;
using Screens.MainScreen;
using Screens.NoInternetConnectionPopup;
using Screens.RateUsPopup;
using Screens.SettingsPopup;
using Screens.ShopPopup;
using Screens.UpgradesPopup;
using Screens.WelcomeBackPopup;
using Screens.WheelOfFortuneScreen;
using Services;
using Services.Ads;

namespace Shell;

/// <summary>The scope of a mart scene. Objects initialise in the order in which they are bound here.</summary>
public sealed class GameSceneInstaller : Installer
{
    public required IReadOnlyList<Func<CustomerView>> customerTemplates;
    public required IReadOnlyDictionary<ProductType, Func<ProductView>> productTemplates;
    public required Func<DollarView> dollarTemplate;
    public required Func<FallingOutDollarView> fallingOutDollarTemplate;
    public required Func<ProductsBoxView> productsBoxTemplate;
    public required Func<FlyingDollar> flyingDollarTemplate;
    public required Func<CustomizationItemView> customizationItemTemplate;

    public override void Install(Bindings bind)
    {
        bind.Single<ActivatablesController>();
        bind.Single<GameSceneActivatablesQueue>();
        BindScreens(bind);
        BindWorldObjects(bind);
        bind.Single<MoveSystem>();
        BindControllers(bind);
        BindBoosters(bind);
        BindWheelOfFortune(bind);
        BindShop(bind);
        bind.SceneComponent<TouchInputHandler>();
        BindFactories(bind);
        bind.SceneComponent<InterstitialTimerBadge>();
        bind.BindViewAndPresenter<TutorialView, TutorialPresenter>();
        BindShortTermTasks(bind);
        bind.BindViewAndPresenter<CashRunnerView, CashRunnerPresenter>();
    }

    private static void BindShortTermTasks(Bindings bind)
    {
        bind.Single<HudToastsManager>();
        bind.BindViewAndPresenter<ShortTermTaskPanelView, ShortTermTaskPanelPresenter>();
        bind.Single<ShortTermTasksController>();
    }

    private static void BindScreens(Bindings bind)
    {
        bind.BindViewAndPresenter<MainScreenView, MainScreenPresenter>();
        bind.BindViewAndPresenter<UpgradesPopupView, UpgradesPopupPresenter>();
        bind.BindViewAndPresenter<SettingsPopupView, SettingsPopupPresenter>();
        bind.BindViewAndPresenter<LanguagesPopupView, LanguagesPopupPresenter>();
        bind.BindViewAndPresenter<WelcomeBackPopupView, WelcomeBackPopupPresenter>();
        bind.BindViewAndPresenter<RateUsPopupView, RateUsPopupPresenter>();
        bind.BindViewAndPresenter<CheatsPopupView, CheatsPopupPresenter>();
        bind.SceneComponent<NoInternetConnectionPopupView>();
        bind.BindViewAndPresenter<CustomizationPopupView, CustomizationPopupPresenter>();
        bind.BindViewAndPresenter<DriveOrderPopupView, DriveOrderPopupPresenter>();
        bind.SceneComponent<DriveOrderBadge>();
    }

    private static void BindWorldObjects(Bindings bind)
    {
        bind.BindViewAndPresenter<CharacterView, CharacterPresenter>();
        bind.BindViewAndPresenter<NavigationArrowView, NavigationArrow>();
        bind.BindViewAndPresenter<NextLevelView, NextLevelPresenter>();
        bind.SceneComponents<ProductionView>();
        bind.SceneComponents<CashRegisterView>();
        bind.SceneComponents<StallView>();
        bind.SceneComponents<ExpansionView>();
        bind.SceneComponents<WorkerObjectsView>();
        bind.SceneComponents<TrashCanView>();
        bind.SceneComponent<ShopNavigator>();
        bind.SceneComponent<GameCamera>();
        bind.SceneComponent<PreviewCharacterView>();
        bind.BindViewAndPresenter<DriveOrderView, DriveOrderPresenter>();
    }

    private static void BindControllers(Bindings bind)
    {
        bind.Single<CharacterSpawnPointController>();
        bind.Single<PurchasesController>();
        bind.Single<ProductionsController>();
        bind.Single<StallsController>();
        bind.Single<CashRegistersController>();
        bind.Single<CustomersController>();
        bind.Single<DriveOrdersController>();
        bind.Single<RateUsController>();
        bind.Single<MartIncomeController>();
        bind.Single<InternetConnectionController>();
        bind.Single<AdsController>();
        bind.Single<WorkersController>();
        bind.Single<TrashCansController>();
        bind.Single<ExpansionsController>();
        bind.Single<NextLevelController>();
        bind.Single<FlyingDollarsSpawner>();
        bind.Single<WorkController>();
        bind.Single<WorkGenerator>();
        bind.Single<FallingOutDollarsController>();
        bind.Single<UpgradeShow>();
        bind.Single<TicketOrAd>();
        bind.Single<CustomizationShop>();
        bind.Single<CustomizationController>();
    }

    private static void BindBoosters(Bindings bind)
    {
        bind.SceneComponents<BadgeView>();
        bind.SceneComponents<SmartBubbleView>();
        bind.SceneComponents<AtmView>();
        bind.Single<BadgesController>();
        bind.Single<SmartBubblesController>();
        bind.Single<AtmController>();
        bind.Factory<BadgePresenter>();
        bind.Factory<AtmPresenter>();
    }

    private static void BindWheelOfFortune(Bindings bind)
    {
        bind.BindViewAndPresenter<WheelOfFortuneScreenView, WheelOfFortuneScreenPresenter>();
        bind.SceneComponents<WheelOfFortuneView>();
        bind.Single<WheelOfFortuneController>();
    }

    /// <summary>After the controllers, as the deal's controller may open its popup as it starts.</summary>
    private static void BindShop(Bindings bind)
    {
        bind.Single<InAppPurchasesController>();
        bind.BindViewAndPresenter<ShopPopupView, ShopPopupPresenter>();
        bind.Factory<InAppOfferItemPresenter>();
        bind.Single<ShopPopupReminder>();
        bind.BindViewAndPresenter<FantasticDealPopupView, FantasticDealPopupPresenter>();
        bind.Single<FantasticDealController>();
        bind.BindViewAndPresenter<RewardReceivingPopupView, RewardReceivingPopupPresenter>();
        bind.BindViewAndPresenter<TicketsPopupView, TicketsPopupPresenter>();
        bind.BindViewAndPresenter<PurchaseHelperDialogView, PurchaseHelperDialogPresenter>();
    }

    private void BindFactories(Bindings bind)
    {
        var resting = bind.Root.Add("Pools");
        foreach (var template in customerTemplates)
            bind.Instance(new CustomerFactory(template, resting));
        foreach (var (product, template) in productTemplates)
            bind.Instance(new ProductFactory(product, template, resting));
        bind.Single<ProductFactories>();
        bind.Instance(new DollarFactory(dollarTemplate, resting));
        bind.Instance(new FallingOutDollarFactory(fallingOutDollarTemplate, resting));
        bind.Instance(new ProductsBoxFactory(productsBoxTemplate, resting));
        bind.Instance(new FlyingDollarsFactory(flyingDollarTemplate, resting));
        bind.Instance(new CustomizationItemsFactory(customizationItemTemplate, resting));

        bind.Factory<MainScreenButtons>();
        bind.Factory<UpgradeItemPresenter>();
        bind.Factory<MartItemPresenter>();
        bind.Factory<PurchaseAreaPresenter>();
        bind.Factory<CashRegister>();
        bind.Factory<ShelverPresenter>();
        bind.Factory<ChefPresenter>();
        bind.Factory<CashierPresenter>();
        bind.Factory<TutorialMoneyArea>();
        bind.Factory<CustomizationItemPresenter>();
    }
}
