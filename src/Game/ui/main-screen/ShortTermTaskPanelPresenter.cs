using Game.ShortTermTasks;

namespace Screens.MainScreen;

/// <summary>Puts the current task on its card, keeps its progress up to date, and takes it off when it is done.</summary>
public sealed class ShortTermTaskPanelPresenter(
    ShortTermTaskPanelView view,
    AssetsProvider assetsProvider,
    HudToastsManager hudToastsManager
) : IInitializable, IDisposable
{
    private const float CompletedTaskHideDelay = 0.5f;

    private readonly SerialDisposable _taskCompositeDisposable = new();
    private readonly SerialDisposable _language = new();
    private ShortTermTask? _currentTask;

    public bool HasCurrentTask => _currentTask is not null;

    public void Initialize() => view.ClickedViewButton.Subscribe(_ => _currentTask?.Interact()).AddTo(view);

    public void Dispose()
    {
        _taskCompositeDisposable.Dispose();
        _language.Dispose();
    }

    /// <param name="onShown">Runs once the card has finished showing.</param>
    public void ShowPanel(ShortTermTask task, Action onShown)
    {
        _currentTask = task;
        view.SetCompleted(false);
        Fill(task);
        view.SetReward(
            task.Balance.RewardAmount,
            task.Balance.RewardType == CurrencyType.Tickets ? assetsProvider.TicketsIcon : assetsProvider.DollarsIcon
        );
        view.SetActiveViewButton(task.ShowViewButton);
        hudToastsManager.ShowHideShortTermTaskPanel(this, show: true, onComplete: onShown);
        _taskCompositeDisposable.Disposable = task.ChangedCurrentValue.Subscribe(_ =>
            view.SetTarget(task.GetTaskTargetText())
        );
        // The language given at once is the one just used.
        _language.Disposable = Translation.LanguageChanged.Skip(1).Subscribe(_ => Fill(task));
    }

    /// <param name="onCompleting">Runs as the card starts on its way out.</param>
    /// <param name="onHid">Runs once the card has gone and the task has been cleared.</param>
    public void CompleteCurrentTask(Action onCompleting, Action onHid)
    {
        _taskCompositeDisposable.Disposable = null;
        hudToastsManager.ShowHideShortTermTaskPanel(
            this,
            show: false,
            onStart: () =>
            {
                view.SetCompleted(true);
                onCompleting();
            },
            onComplete: () =>
            {
                _language.Disposable = null;
                _currentTask = null;
                onHid();
            },
            delay: CompletedTaskHideDelay
        );
    }

    public void ShowHidePanel(bool show, Action onFinished) => view.ShowHide(show, onFinished);

    private void Fill(ShortTermTask task)
    {
        view.SetTitle(task.GetTaskTitle());
        view.SetTarget(task.GetTaskTargetText());
    }
}
