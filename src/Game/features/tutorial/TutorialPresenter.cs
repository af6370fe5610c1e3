/*
 * Runs the tutorial as a chain of saved steps. Activate resumes at the saved step, Enter starts
 * the work of that step, and PointAt shows an arrow until an awaited event arrives. The callback
 * then calls Advance, which saves the next step and enters it, until Finish ends the chain. The
 * subscriptions made here are tied to the lifetime. Activate also starts the worker reminder,
 * whether or not the tutorial runs.
 */
using Data.DataProxy.Character;
using Data.DataProxy.Levels;
using Data.DataProxy.Purchases;
using Data.DataProxy.Stalls;
using Data.DataProxy.Tutorial;
using Data.DataProxy.Wallets;
using Game.CashRegisters;
using Game.Productions;
using Game.Purchases;
using Game.Shop;
using Game.Stalls;
using Services;
using Shell;

namespace Game.Tutorial;

/// <summary>Walks a new player through the first sale. Each step points at something, waits, and saves the next step.</summary>
public sealed class TutorialPresenter(
    TutorialView view,
    ITutorialDataProxy tutorial,
    ShopNavigator shop,
    IDollarWalletDataProxy wallet,
    PurchasesController areas,
    IPurchasesDataProxy purchases,
    ProductionsController productions,
    ICharacterDataProxy character,
    StallsController stalls,
    IStallsDataProxy stallsState,
    CashRegistersController registers,
    Func<TutorialMoneyAreaView, TutorialMoneyArea> createMoneyArea,
    ILevelsDataProxy levels,
    Lifetime lifetime
) : IActivatable
{
    /// <summary>
    /// The wallet balance that ends the first step, not the amount handed out.
    /// </summary>
    private const int StartingMoney = 15;
    private const PurchaseType TutorialCashRegister = PurchaseType.CashRegister1;
    private const PurchaseType TutorialStall = PurchaseType.Stall1;
    private const PurchaseType TutorialProduction = PurchaseType.TunaPond1;
    private const PurchaseType TutorialCompleteUnlock = PurchaseType.Stall2;

    public void Activate()
    {
        if (!tutorial.IsTutorialFinished.CurrentValue && levels.CurrentLevel == LevelType.Level1)
            Enter(tutorial.TutorialStep.CurrentValue);

        // Outside the check above, so the reminder also works in later marts and after the
        // tutorial. The first call covers a worker already on sale, and the subscription covers
        // later changes.
        var reminder = new WorkerReminder(view, purchases, areas);
        reminder.UpdateReminderArrow();
        purchases
            .StartedPurchasing.Merge(purchases.CompletedPurchasing)
            .Subscribe(_ => reminder.UpdateReminderArrow())
            .AddTo(lifetime);
    }

    private static void Report(DevToDevKeys step) => DevToDevManager.SetEventWith(step);

    private void Enter(TutorialStep step)
    {
        switch (step)
        {
            case TutorialStep.StartedTutorial:
                CollectStartingMoney();
                break;
            case TutorialStep.CollectedDollars:
                Buy(DevToDevKeys.cash_collected_2, TutorialCashRegister, TutorialStep.PurchasedCashRegister);
                break;
            case TutorialStep.PurchasedCashRegister:
                Buy(DevToDevKeys.cash_register_purchase_3, TutorialStall, TutorialStep.PurchasedStall);
                break;
            case TutorialStep.PurchasedStall:
                Buy(DevToDevKeys.stall_purchase_4, TutorialProduction, TutorialStep.PurchasedTunaPond);
                break;
            case TutorialStep.PurchasedTunaPond:
                FetchTuna();
                break;
            case TutorialStep.DeliveredTuna:
                ServeCustomer();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(step));
        }
    }

    private void Advance(TutorialStep step)
    {
        // Saved before the step is entered, so a restart resumes at the new step and not at the
        // one just done.
        tutorial.SetTutorialStep(step);
        Enter(step);
    }

    private void CollectStartingMoney()
    {
        Report(DevToDevKeys.tutorial_started_1);
        var money = createMoneyArea(view.CreateMoneyArea(shop.TutorialMoneyAreaPosition));
        // Only the shortfall is laid out, so a restart halfway does not pay twice: with 4 dollars
        // in the wallet, 15 - 4 = 11 pickups show.
        money.ActivateCollecting(StartingMoney - wallet.Dollars.CurrentValue);
        PointAt(
            money.Position,
            until: wallet.Dollars.Where(dollars => dollars >= StartingMoney),
            () =>
            {
                Unlock(TutorialCashRegister);
                // The next step is entered a frame later, outside the wallet's notification that
                // led here.
                lifetime.NextFrame(() => Advance(TutorialStep.CollectedDollars));
            }
        );
    }

    private void Buy(DevToDevKeys report, PurchaseType purchase, TutorialStep next)
    {
        Report(report);
        // A game killed between saving the purchase and saving the step must not wait for it again.
        if (purchases.IsPurchased(purchase))
        {
            lifetime.NextFrame(() => Advance(next));
            return;
        }
        // Other purchases may complete meanwhile; they do not end the step.
        var bought = purchases.CompletedPurchasing.Where(type => type == purchase);
        PointAt(areas.GetPurchasePosition(purchase), until: bought, () => Advance(next));
    }

    private void FetchTuna()
    {
        Report(DevToDevKeys.tuna_purchase_5);
        // A change of the count only prompts the check: picking up another product leaves the
        // arrow standing.
        var carriesTuna = character.Products.ObserveCount().Where(_ => character.Products.Contains(ProductType.Tuna));
        PointAt(productions.GetProductionPosition(TutorialProduction), until: carriesTuna, StockStall);
    }

    /// <summary>
    /// Second half of the PurchasedTunaPond step. It saves no step until the stall holds a product,
    /// so a restart before then begins again at FetchTuna.
    /// </summary>
    private void StockStall()
    {
        Report(DevToDevKeys.tuna_collected_6);
        var stocked = stallsState.GetStallDataProxy(TutorialStall).ProductsNumber.Where(count => count > 0);
        PointAt(stalls.GetStallPosition(TutorialStall), until: stocked, () => Advance(TutorialStep.DeliveredTuna));
    }

    private void ServeCustomer()
    {
        Report(DevToDevKeys.tuna_delivered_7);
        var register = registers.GetCashRegister(TutorialCashRegister);
        var position = registers.GetCashRegisterPosition(TutorialCashRegister);
        // The arrow waits until a customer is first in line, and then stands until the character
        // activates the register.
        Once(register.CustomerBecameFirst, () => PointAt(position, register.CharacterActivatedCashRegister, Finish));
    }

    private void Finish()
    {
        Report(DevToDevKeys.cash_register_activated_8);
        // Saved directly and not through Advance, because Enter has no case for FinishedTutorial
        // and would throw.
        tutorial.SetTutorialStep(TutorialStep.FinishedTutorial);
        tutorial.OnFinishedTutorial();
        Unlock(TutorialCompleteUnlock);
    }

    private void Unlock(PurchaseType purchase)
    {
        // A step replayed after a restart may find the purchase already unlocked, and then does
        // not start it again.
        if (!purchases.IsUnlocked(purchase))
            purchases.StartPurchase(purchase);
    }

    /// <summary>
    /// The arrow is created before the subscription, so it exists even if the event arrives at
    /// once. The combined delegate runs in order: the arrow is put away first, and then the next
    /// step may take it from the pool again.
    /// </summary>
    private void PointAt<T>(Vector3 position, Observable<T> until, Action then) =>
        Once(until, view.CreateNewArrow(position).Dispose + then);

    /// <summary>
    /// Take(1) ends the subscription at the first event, so a step cannot advance twice.
    /// </summary>
    private void Once<T>(Observable<T> happening, Action then) =>
        happening.Take(1).Subscribe(_ => then()).AddTo(lifetime);
}
