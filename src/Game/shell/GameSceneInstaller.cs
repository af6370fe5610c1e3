/*
 * Binds what a mart scene consists of: screens, world objects, controllers and factories. Install
 * calls one helper for each group, and the order of those calls matters because it sets the order
 * of initialisation. Starting play is a second step, in which ActivatablesController walks
 * GameSceneActivatablesQueue a frame later. The templates are supplied from outside and reach the
 * scope only through BindFactories. Data proxies and services are not bound here, since
 * ProjectContextInstaller holds them for the whole run.
 */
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
    /// <summary>
    /// Each template gets a CustomerFactory of its own, so an empty list leaves the scope with
    /// none.
    /// </summary>
    public required IReadOnlyList<Func<CustomerView>> customerTemplates;
    /// <summary>
    /// The key allows one template for each product, and BindFactories passes both to a
    /// ProductFactory.
    /// </summary>
    public required IReadOnlyDictionary<ProductType, Func<ProductView>> productTemplates;
    /// <summary>
    /// Like the templates below, this is a function, so a factory can call it whenever it needs
    /// another object.
    /// </summary>
    public required Func<DollarView> dollarTemplate;
    public required Func<FallingOutDollarView> fallingOutDollarTemplate;
    public required Func<ProductsBoxView> productsBoxTemplate;
    public required Func<FlyingDollar> flyingDollarTemplate;
    public required Func<CustomizationItemView> customizationItemTemplate;

    /// <summary>
    /// Moving a line here changes when its objects initialise in relation to the rest.
    /// </summary>
    public override void Install(Bindings bind)
    {
        // Being first is harmless: Initialize only books the activation for the next frame, by
        // which time the objects bound below have initialised too.
        bind.Single<ActivatablesController>();
        bind.Single<GameSceneActivatablesQueue>();
        BindScreens(bind);
        BindWorldObjects(bind);
        // Placed between the two groups, so it comes after the world objects and before the
        // controllers.
        bind.Single<MoveSystem>();
        BindControllers(bind);
        bind.SceneComponent<TouchInputHandler>();
        BindFactories(bind);
        // These two badges follow the controllers and factories, so they initialise after both.
        bind.SceneComponent<DriveOrderBadge>();
        bind.SceneComponent<InterstitialTimerBadge>();
        // The tutorial is bound last but activates third in the queue, after the cash registers
        // and stalls.
        bind.BindViewAndPresenter<TutorialView, TutorialPresenter>();
    }

    /// <summary>
    /// Pairs each screen's view with its presenter. A new screen for the mart needs a line here;
    /// one for the boot scene belongs in BootSceneInstaller.
    /// </summary>
    private static void BindScreens(Bindings bind)
    {
        bind.BindViewAndPresenter<MainScreenView, MainScreenPresenter>();
        bind.BindViewAndPresenter<DriveOrderPopupView, DriveOrderPopupPresenter>();
        bind.BindViewAndPresenter<UpgradesPopupView, UpgradesPopupPresenter>();
        bind.BindViewAndPresenter<SettingsPopupView, SettingsPopupPresenter>();
        bind.BindViewAndPresenter<LanguagesPopupView, LanguagesPopupPresenter>();
        bind.BindViewAndPresenter<WelcomeBackPopupView, WelcomeBackPopupPresenter>();
        bind.BindViewAndPresenter<ShopPopupView, ShopPopupPresenter>();
        bind.BindViewAndPresenter<FantasticDealPopupView, FantasticDealPopupPresenter>();
        bind.BindViewAndPresenter<RateUsPopupView, RateUsPopupPresenter>();
        bind.BindViewAndPresenter<TicketsPopupView, TicketsPopupPresenter>();
        bind.BindViewAndPresenter<CustomizationPopupView, CustomizationPopupPresenter>();
        bind.BindViewAndPresenter<PurchaseHelperDialogView, PurchaseHelperDialogPresenter>();
        bind.BindViewAndPresenter<CheatsPopupView, CheatsPopupPresenter>();
        bind.BindViewAndPresenter<WheelOfFortuneScreenView, WheelOfFortuneScreenPresenter>();
        bind.BindViewAndPresenter<RewardReceivingPopupView, RewardReceivingPopupPresenter>();
        bind.BindViewAndPresenter<ShortTermTaskPanelView, ShortTermTaskPanelPresenter>();
        // Bound as a bare component because it has no presenter. The boot scene binds the same
        // popup for itself, since each scene has its own installer.
        bind.SceneComponent<NoInternetConnectionPopupView>();
    }

    /// <summary>
    /// Covers what stands in the mart. Views bound without a presenter here are plain scene
    /// components, and the presenters for some kinds are made through the factories bound further
    /// down.
    /// </summary>
    private static void BindWorldObjects(Bindings bind)
    {
        bind.BindViewAndPresenter<CharacterView, CharacterPresenter>();
        bind.SceneComponent<PreviewCharacterView>();
        bind.BindViewAndPresenter<DriveOrderView, DriveOrderPresenter>();
        // NavigationArrow takes the presenter's place in this pair, although its name does not say
        // so.
        bind.BindViewAndPresenter<NavigationArrowView, NavigationArrow>();
        bind.BindViewAndPresenter<NextLevelView, NextLevelPresenter>();
        bind.BindViewAndPresenter<CashRunnerView, CashRunnerPresenter>();
        bind.SceneComponents<ProductionView>();
        bind.SceneComponents<CashRegisterView>();
        bind.SceneComponents<StallView>();
        bind.SceneComponents<ExpansionView>();
        bind.SceneComponents<WorkerObjectsView>();
        bind.SceneComponents<TrashCanView>();
        bind.SceneComponents<AtmView>();
        bind.SceneComponents<BadgeView>();
        bind.SceneComponents<SmartBubbleView>();
        bind.SceneComponents<WheelOfFortuneView>();
        bind.SceneComponent<FantasticDealBadge>();
        bind.SceneComponent<ShopNavigator>();
        bind.SceneComponent<GameCamera>();
    }

    /// <summary>
    /// Binds one instance of each controller for the scene. Those that also appear in
    /// GameSceneActivatablesQueue are started twice over: they initialise in this order and then
    /// activate in the queue's order.
    /// </summary>
    private static void BindControllers(Bindings bind)
    {
        bind.Single<InAppPurchasesController>();
        bind.Single<CharacterSpawnPointController>();
        bind.Single<PurchasesController>();
        // Productions, stalls and cash registers are bound in this order but activate in the
        // reverse one.
        bind.Single<ProductionsController>();
        bind.Single<StallsController>();
        bind.Single<CashRegistersController>();
        bind.Single<CustomersController>();
        bind.Single<RateUsController>();
        bind.Single<FantasticDealController>();
        bind.Single<MartIncomeController>();
        bind.Single<DriveOrdersController>();
        bind.Single<InternetConnectionController>();
        bind.Single<AdsController>();
        bind.Single<WorkersController>();
        bind.Single<TrashCansController>();
        bind.Single<ExpansionsController>();
        bind.Single<AtmController>();
        bind.Single<BadgesController>();
        bind.Single<SmartBubblesController>();
        bind.Single<NextLevelController>();
        bind.Single<FlyingDollarsSpawner>();
        bind.Single<ShopPopupReminder>();
        bind.Single<WorkController>();
        bind.Single<WorkGenerator>();
        bind.Single<CustomizationController>();
        bind.Single<WheelOfFortuneController>();
        bind.Single<ShortTermTasksController>();
        bind.Single<HudToastsManager>();
        bind.Single<FallingOutDollarsController>();

        // Helpers that the screens and controllers above share.
        bind.Single<UpgradeShow>();
        bind.Single<TicketOrAd>();
        bind.Single<CustomizationShop>();
        // From here on the scope offers a way to make presenters rather than one shared instance,
        // as a scene can need several badges, ATMs or offers.
        bind.Factory<BadgePresenter>();
        bind.Factory<AtmPresenter>();
        bind.Factory<InAppOfferItemPresenter>();
    }

    /// <summary>
    /// Not static like the other helpers, because it reads the template fields, which must be set
    /// before Install runs.
    /// </summary>
    private void BindFactories(Bindings bind)
    {
        // One node under the scope's root is shared by the factories that take a template.
        var resting = bind.Root.Add("Pools");
        // Three templates bind three instances of the same type, so whoever uses them has to take
        // them as a collection.
        foreach (var template in customerTemplates)
            bind.Instance(new CustomerFactory(template, resting));
        // Each factory carries its product along with the template, which tells apart instances
        // that share one type.
        foreach (var (product, template) in productTemplates)
            bind.Instance(new ProductFactory(product, template, resting));
        // Bound by type, so the scope constructs it, unlike the ready-made instances around it.
        bind.Single<ProductFactories>();
        bind.Instance(new DollarFactory(dollarTemplate, resting));
        bind.Instance(new FallingOutDollarFactory(fallingOutDollarTemplate, resting));
        bind.Instance(new ProductsBoxFactory(productsBoxTemplate, resting));
        bind.Instance(new FlyingDollarsFactory(flyingDollarTemplate, resting));
        bind.Instance(new CustomizationItemsFactory(customizationItemTemplate, resting));

        // These are made on demand while the scene runs, so they have no fixed place in the order
        // of initialisation.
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
