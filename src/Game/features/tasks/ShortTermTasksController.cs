using Data.Balances;
using Data.DataProxy.DriveOrders;
using Data.DataProxy.Levels;
using Data.DataProxy.Purchases;
using Data.DataProxy.ShortTermTasks;
using Data.DataProxy.Stations;
using Data.DataProxy.Tutorial;
using Data.DataProxy.Wallets;
using Data.DataProxy.Workers;
using Game.Purchases;
using Game.Stalls;
using Screens;
using Screens.Dialogs;
using Screens.Loading;
using Screens.MainScreen;
using Services;

namespace Game.ShortTermTasks;

/// <summary>
/// Walks the mart's list of tasks once the tutorial is over: one at a time, each on the HUD's card, its progress
/// saved as it goes, its reward paid as its card leaves. A mart picks up where it was left.
/// </summary>
public sealed class ShortTermTasksController(
    IShortTermTasksDataProxy tasks,
    ITutorialDataProxy tutorial,
    IPurchasesDataProxy purchases,
    PurchasesController purchasesController,
    GameCamera gameCamera,
    ShortTermTaskPanelPresenter panel,
    IDollarWalletDataProxy dollarWallet,
    ITicketsWalletDataProxy ticketsWallet,
    MainScreenPresenter mainScreen,
    IWorkersDataProxy workers,
    IMachinesDataProxy machines,
    IChefsDataProxy chefs,
    StallsController stalls,
    IDriveOrdersDataProxy driveOrders,
    GameBalances balances,
    SoundsManager sounds,
    LoadingScreenView loadingScreen,
    ILevelsDataProxy levels,
    ScreenNavigationSystem screens,
    Lifetime lifetime
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = new();

    /// <summary>What belongs to the current task, the task included.</summary>
    private readonly SerialDisposable _taskCompositeDisposable = new();
    private IReadOnlyList<ShortTermTaskBalance> _shortTermTaskBalances = [];

    public void Initialize()
    {
        _compositeDisposable.Add(_taskCompositeDisposable);
        lifetime.Own(_compositeDisposable);
        _shortTermTaskBalances = balances.ShortTermTaskBalances.GetBalancesByLevel(levels.CurrentLevel).TaskBalances;
        tutorial
            .IsTutorialFinished.Where(finished => finished)
            .Take(1)
            .Subscribe(_ => TryStartNewTask(0))
            .AddTo(_compositeDisposable);
    }

    public void Dispose() => _compositeDisposable.Dispose();

    private void TryStartNewTask(int index)
    {
        _taskCompositeDisposable.Disposable = null;
        if (index >= _shortTermTaskBalances.Count)
            return;
        var balance = _shortTermTaskBalances[index];
        var type = balance.TaskType;
        tasks.TryAddTaskModel(type);
        if (tasks.IsCompleted(type))
        {
            TryStartNewTask(index + 1);
            return;
        }

        var task = Create(balance, tasks.GetCurrentValue(type));
        var owned = new CompositeDisposable { task };
        _taskCompositeDisposable.Disposable = owned;
        task.Start();
        if (task.MultipleTask)
            ShowPart(task, index, owned);
        else if (!tasks.SkipCompletedTasks)
            Follow(task, index, owned);
        else if (task.IsCompleted.CurrentValue)
        {
            // A mart begun before there were tasks: what it has achieved already is neither shown nor paid.
            tasks.CompleteTask(type);
            TryStartNewTask(index + 1);
        }
        else
        {
            tasks.DisableSkippingCompletedTasks();
            Follow(task, index, owned);
        }
    }

    private ShortTermTask Create(ShortTermTaskBalance balance, int currentValue) =>
        balance.GroupType switch
        {
            ShortTermTaskGroupType.ObjectPurchase => new ObjectPurchaseShortTermTask(
                balance,
                currentValue,
                purchases,
                purchasesController,
                gameCamera
            ),
            ShortTermTaskGroupType.Upgrades => new UpgradesShortTermTask(
                balance,
                currentValue,
                workers,
                machines,
                chefs
            ),
            ShortTermTaskGroupType.ProductsDelivery => new ProductsDeliveryShortTermTask(
                balance,
                currentValue,
                stalls,
                driveOrders
            ),
            ShortTermTaskGroupType.CashCollection => new CashCollectionShortTermTask(
                balance,
                currentValue,
                dollarWallet
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(balance), balance.GroupType, null),
        };

    /// <summary>A task done in one go. One that is done already is still shown, and paid once its card is up.</summary>
    private void Follow(ShortTermTask task, int index, CompositeDisposable owned)
    {
        var type = task.Balance.TaskType;
        task.ChangedCurrentValue.Subscribe(value => tasks.SetCurrentValue(type, value)).AddTo(owned);
        PlayNewTaskSound();
        panel.ShowPanel(
            task,
            onShown: () =>
                task
                    .IsCompleted.Where(completed => completed)
                    .Take(1)
                    .Subscribe(_ =>
                        panel.CompleteCurrentTask(
                            onCompleting: () =>
                            {
                                tasks.CompleteTask(type);
                                AddReward(task.Balance);
                            },
                            onHid: () => TryStartNewTask(index + 1)
                        )
                    )
                    .AddTo(owned)
        );
    }

    /// <summary>One part of a task done in parts, each on a card of its own and paid the row's reward.</summary>
    private void ShowPart(ShortTermTask task, int index, CompositeDisposable owned)
    {
        if (task.IsCompleted.CurrentValue)
        {
            tasks.CompleteTask(task.Balance.TaskType);
            TryStartNewTask(index + 1);
            return;
        }
        PlayNewTaskSound();
        panel.ShowPanel(
            task,
            onShown: () =>
                task
                    .CompletedMultipleTaskPart.Where(done => done)
                    .Take(1)
                    .Subscribe(_ =>
                    {
                        // The next part is watched from now on, so that what is done while this card leaves counts.
                        task.Start();
                        panel.CompleteCurrentTask(
                            onCompleting: () => AddReward(task.Balance),
                            onHid: () => ShowPart(task, index, owned)
                        );
                    })
                    .AddTo(owned)
        );
    }

    private void PlayNewTaskSound()
    {
        if (!loadingScreen.IsShowing.CurrentValue)
            sounds.PlaySound(AudioKey.ShortTermTaskNewTask);
    }

    private void AddReward(ShortTermTaskBalance balance)
    {
        sounds.PlaySound(AudioKey.Reward);
        var amount = balance.RewardAmount;
        if (balance.RewardType == CurrencyType.Tickets)
        {
            ticketsWallet.AddToWallet(amount);
            mainScreen.PlayFlyingTicketsAnimation(amount);
            // The first tickets a task pays come with a word on what they are for, and a ticket of the dialog's own,
            // once no other popup is coming or going. A mart that is being left has no dialogs any more: the next
            // tickets will bring it.
            if (!ticketsWallet.ShowedTicketsPopup && !loadingScreen.IsShowing.CurrentValue)
                screens.ShowWhenSettled<TicketsPopupView>(amount);
        }
        else
        {
            dollarWallet.AddToWallet(amount);
            mainScreen.PlayFlyingDollarsAnimation(amount);
        }
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.task_complete,
            [
                (DevToDevKeys.level, levels.CurrentLevel.ToString()),
                (DevToDevKeys.name, balance.TaskType.ToString()),
                (DevToDevKeys.reward_type, balance.RewardType.ToString()),
                (DevToDevKeys.reward_amount, amount.ToString()),
            ]
        );
    }
}
