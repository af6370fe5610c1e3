/*
 * Follows the purchase events: a start creates a presenter for the matching area, and a completion
 * stops and drops it. Initialize first hides the areas, then subscribes, and then resumes the
 * purchases already in progress. Separately, the camera is sent to a mandatory purchase when it
 * opens out of sight, and once per run after the loading screen has gone.
 */
using Data.DataProxy.Levels;
using Data.DataProxy.Purchases;
using Screens;
using Screens.Loading;
using Services.Api;

namespace Game.Purchases;

/// <summary>Opens and closes the pay-in areas as the purchases come and go, and shows the player the next one.</summary>
public sealed class PurchasesController(
    IEnumerable<IPurchase> sceneObjects,
    IPurchasesDataProxy purchases,
    Func<PurchaseAreaView, IPurchaseDataProxy, PurchaseAreaPresenter> createPresenter,
    SoundsManager sounds,
    GameCamera gameCamera,
    LoadingScreenView loadingScreen,
    ScreenNavigationSystem screens,
    IApiInterface api,
    ILevelsDataProxy levels,
    Lifetime lifetime
) : IInitializable
{
    private const float ShowingDuration = 0.2f;

    /// <summary>
    /// Purchases without an area are left out, so the methods here look types up with TryGetValue,
    /// except for the two public getters, which throw for them. Two objects of one type would make
    /// ToDictionary throw.
    /// </summary>
    private readonly Dictionary<PurchaseType, PurchaseAreaView> _areas = sceneObjects
        .Where(each => each.PurchaseAreaView is not null)
        .ToDictionary(each => each.PurchaseType, each => each.PurchaseAreaView!);

    private readonly Dictionary<PurchaseType, PurchaseAreaPresenter> _purchasesInProgress = [];

    public void Initialize()
    {
        foreach (var area in _areas.Values)
            area.SetActive(false);
        purchases.StartedPurchasing.Subscribe(OnStartedPurchasing).AddTo(lifetime);
        purchases.CompletedPurchasing.Subscribe(OnCompletedPurchasing).AddTo(lifetime);
        foreach (var type in purchases.GetPurchasesInProgress())
            StartPurchasing(type);
        // Runs after the subscriptions and the resumed purchases, so events it raises are handled,
        // and a start for a type already open is ignored by StartPurchasing.
        purchases.ValidatePurchases();

        if (!Application.PerRun<FirstShowing>().IsDone)
            loadingScreen
                .IsShowing.Where(showing => !showing)
                .Take(1)
                .Subscribe(_ => ShowActivePurchase())
                .AddTo(lifetime);
    }

    public Vector3 GetPurchasePosition(PurchaseType type) => _areas[type].Position;

    public Node GetPurchaseTransform(PurchaseType type) => _areas[type].Node;

    private static bool IsOnScreen(Vector3 position)
    {
        var point = Camera.Main!.WorldToScreen(position).XY();
        // Clamping leaves a point unchanged only if it lies within the screen, edges included. On
        // a screen of 1080 by 1920, (1200, 500) becomes (1080, 500) and so counts as outside.
        return point == Vector2.Clamp(point, Vector2.Zero, Application.Current.ScreenSize);
    }

    private void StartPurchasing(PurchaseType type)
    {
        if (!_areas.TryGetValue(type, out var area) || _purchasesInProgress.ContainsKey(type))
            return;
        var presenter = createPresenter(area, purchases.GetPurchaseDataProxy(type));
        _purchasesInProgress[type] = presenter;
        presenter.ActivatePurchasing();
    }

    private void OnStartedPurchasing(PurchaseType type)
    {
        StartPurchasing(type);
        if (_areas.TryGetValue(type, out var area) && !IsOnScreen(area.DollarTargetPosition) && IsMandatory(type))
            Show(type);
    }

    private void OnCompletedPurchasing(PurchaseType type)
    {
        // Comes before the lookup below, so that a mandatory purchase without a pay-in area is
        // reported too.
        if (IsMandatory(type))
            api.UpdateProgress(type, levels.CurrentLevel);
        // Taking the entry out lets the same type be started again later with a new presenter.
        if (!_purchasesInProgress.Remove(type, out var presenter))
            return;
        sounds.PlaySound(AudioKey.CashRegisterOpening);
        presenter.StopPurchasing();
    }

    private void ShowActivePurchase()
    {
        // Set even if no mandatory purchase is open, so later marts in this run do not try again.
        Application.PerRun<FirstShowing>().IsDone = true;
        foreach (var type in purchases.GetPurchasesInProgress().Where(IsMandatory).Take(1))
            screens.WhenNoScreenIsOpen(() => Show(type), lifetime);
    }

    private bool IsMandatory(PurchaseType type) => purchases.IsMandatoryPurchase(type);

    private void Show(PurchaseType type)
    {
        if (_areas.TryGetValue(type, out var area))
            gameCamera.AddObjectToShowingQueue(area.Node, ShowingDuration);
    }

    /// <summary>The open purchase is shown in the first mart of a run only.</summary>
    private sealed class FirstShowing
    {
        /// <summary>
        /// Kept by Application.PerRun and not in a field of the controller, so the controller of
        /// the next mart sees it too.
        /// </summary>
        public bool IsDone { get; set; }
    }
}
