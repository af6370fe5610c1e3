/*
 * Completes when the target purchase is made: Start first checks whether it is owned already, then
 * waits for it in the purchase stream. Interact is independent of that and only queues a camera
 * showing, with a flag that holds back further requests until the showing calls back.
 */
using Data.Balances;
using Data.DataProxy.Purchases;
using Game.Purchases;

namespace Game.ShortTermTasks;

/// <summary>Buy one thing. The card's button flies the camera to where it is paid for.</summary>
public sealed class ObjectPurchaseShortTermTask(
    ShortTermTaskBalance balance,
    int currentValue,
    IPurchasesDataProxy purchasesDataProxy,
    PurchasesController purchasesController,
    GameCamera gameCamera
) : ShortTermTask(balance, currentValue)
{
    private const string BuyTheKey = "BuyThe";
    private const string GenitiveKey = "Genitive";
    private const float ShowingSeconds = 0.5f;

    private bool _showingTargetPurchase;

    public override bool ShowViewButton => true;

    public override void Start()
    {
        var target = Balance.PurchaseType;
        if (purchasesDataProxy.IsPurchased(target))
        {
            SetCompleted();
            return;
        }
        purchasesDataProxy
            .CompletedPurchasing.Where(type => type == target)
            .Subscribe(_ => SetCompleted())
            .AddTo(CompositeDisposable);
    }

    public override void Interact()
    {
        if (_showingTargetPurchase)
            return;
        // Set before queueing, so that even a callback run at once leaves it false; in the other
        // order it would stay true and block the button.
        _showingTargetPurchase = true;
        gameCamera.AddObjectToShowingQueue(
            purchasesController.GetPurchaseTransform(Balance.PurchaseType),
            ShowingSeconds,
            showedObjectCallback: () => _showingTargetPurchase = false
        );
    }

    public override string GetTaskTitle() => BuyTheKey.GetTranslation();

    /// <summary>
    /// The key is the enum member's name plus the suffix, such as TunaChefGenitive, so renaming a
    /// member also needs a new translation key.
    /// </summary>
    public override string GetTaskTargetText() => $"{Balance.PurchaseType}{GenitiveKey}".GetTranslation();
}
