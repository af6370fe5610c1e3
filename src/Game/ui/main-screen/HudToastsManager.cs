namespace Screens.MainScreen;

/// <summary>
/// Plays the comings and goings of the HUD's small panels one at a time, so that none slides over another. A priority
/// step goes before the waiting ones. When nothing is left, the task card comes back.
/// </summary>
public sealed class HudToastsManager(Lifetime lifetime)
{
    private readonly Queue<Step> _queue = new();
    private readonly Queue<Step> _priorityQueue = new();
    private ShortTermTaskPanelPresenter? _shortTermTaskPanelPresenter;
    private Queue<Step>? _lastQueue;

    /// <summary>A panel's animation: it calls back when it has finished.</summary>
    public delegate void PanelAnimation(bool show, Action onFinished);

    public bool IsIdle => _queue.Count == 0 && _priorityQueue.Count == 0;

    public void ShowHideShortTermTaskPanel(
        ShortTermTaskPanelPresenter presenter,
        bool show,
        Action? onStart = null,
        Action? onComplete = null,
        float delay = 0,
        bool isPriority = false
    )
    {
        _shortTermTaskPanelPresenter = presenter;
        Add(new Step(presenter.ShowHidePanel, show, onStart, onComplete, delay), isPriority);
    }

    /// <summary>Does nothing before the card has been given a task.</summary>
    public void TryShowHideShortTermTaskPanel(bool show)
    {
        if (_shortTermTaskPanelPresenter is { HasCurrentTask: true } presenter)
            ShowHideShortTermTaskPanel(presenter, show);
    }

    /// <summary>Any other panel: the task card makes way for it first, as urgently as the panel comes.</summary>
    public void ShowHidePanel(
        PanelAnimation panel,
        bool show,
        Action? onStart = null,
        Action? onComplete = null,
        float delay = 0,
        bool isPriority = false
    )
    {
        if (_shortTermTaskPanelPresenter is { HasCurrentTask: true } card)
            ShowHideShortTermTaskPanel(card, show: false, isPriority: isPriority);
        Add(new Step(panel, show, onStart, onComplete, delay), isPriority);
    }

    private void Add(Step step, bool isPriority)
    {
        (isPriority ? _priorityQueue : _queue).Enqueue(step);
        if (_queue.Count + _priorityQueue.Count == 1)
            StartNext();
    }

    private void StartNext()
    {
        _lastQueue = _priorityQueue.Count > 0 ? _priorityQueue : _queue;
        var step = _lastQueue.Peek();
        step.OnStart?.Invoke();
        if (step.Delay > 0)
            lifetime.After(step.Delay, () => Play(step));
        else
            Play(step);
    }

    private void Play(Step step) => step.Panel(step.Show, () => OnFinished(step));

    private void OnFinished(Step step)
    {
        step.OnComplete?.Invoke();
        _lastQueue!.Dequeue();
        if (!IsIdle)
            StartNext();
        else if (!step.IsReshow)
            Reshow();
    }

    /// <summary>Whatever the last step was, the current task's card ends up showing.</summary>
    private void Reshow()
    {
        if (_shortTermTaskPanelPresenter is not { HasCurrentTask: true } presenter)
            return;
        Add(new Step(presenter.ShowHidePanel, true, null, null, 0) { IsReshow = true }, isPriority: false);
    }

    private sealed record Step(PanelAnimation Panel, bool Show, Action? OnStart, Action? OnComplete, float Delay)
    {
        public bool IsReshow { get; init; }
    }
}
