using Data.Balances;

namespace Game.ShortTermTasks;

/// <summary>One task of the card on the HUD: what it counts, and the two lines that describe it.</summary>
public abstract class ShortTermTask(ShortTermTaskBalance balance, int currentValue) : IDisposable
{
    private readonly Subject<int> _changedCurrentValue = new();
    private readonly ReactiveProperty<bool> _isCompleted = new();

    /// <summary>The new progress after each change.</summary>
    public Observable<int> ChangedCurrentValue => _changedCurrentValue;

    public ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;

    /// <summary>
    /// Set when one part of a task done in parts is done, and cleared when the next part starts. It holds, so that a
    /// part done while its card is still arriving is not missed.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> CompletedMultipleTaskPart => CompletedMultipleTaskPartSubject;

    public int CurrentValue { get; private set; } = currentValue;
    public ShortTermTaskBalance Balance => balance;

    /// <summary>The card offers to show where the task is done.</summary>
    public virtual bool ShowViewButton => false;

    /// <summary>Done one part after another, each paid the row's reward.</summary>
    public virtual bool MultipleTask => false;

    /// <summary>The task's own subscriptions, which end when it is done.</summary>
    protected CompositeDisposable CompositeDisposable { get; } = new();

    protected ReactiveProperty<bool> CompletedMultipleTaskPartSubject { get; } = new();

    /// <summary>Begins counting or watching. It may complete the task at once.</summary>
    public abstract void Start();

    /// <summary>What the card's view button does.</summary>
    public virtual void Interact() { }

    public abstract string GetTaskTitle();

    public abstract string GetTaskTargetText();

    /// <summary>Stops counting, done or not.</summary>
    public void Dispose() => CompositeDisposable.Dispose();

    protected void AddToCurrentValue(int amount)
    {
        CurrentValue += amount;
        _changedCurrentValue.OnNext(CurrentValue);
    }

    protected void SetCompleted()
    {
        _isCompleted.Value = true;
        CompositeDisposable.Dispose();
    }

    /// <summary>"{0}/{1}" of a counting task.</summary>
    protected string Progress() => $"{CurrentValue}/{balance.RequiredValue}";
}
