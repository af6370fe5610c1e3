using Engine.UI;

namespace Screens.Loading;

/// <summary>Covers the boot and every change of mart. Its progress is make-believe: it creeps on, and fills when done.</summary>
public sealed class LoadingScreenView : Component
{
    private const float StepPause = 1;
    private const float StepDuration = 0.95f;
    private const float CreepLimit = 0.8f;
    private const float FinishDuration = 0.5f;

    public required Slider loadingProgress;

    private readonly ReactiveProperty<bool> _isShowing = new();
    private IDisposable? _fakeLoading;
    private float _loadingProgress;

    /// <summary>True until the screen has gone completely.</summary>
    public ReadOnlyReactiveProperty<bool> IsShowing => _isShowing;

    public void ShowLoadingScreen()
    {
        Node.SetActive(true);
        _isShowing.OnNext(true);
        if (_fakeLoading is not null)
            return;
        // A hide still under way must not take the screen away from the load that begins now.
        loadingProgress.KillTweens();
        if (loadingProgress.Value >= 1)
            loadingProgress.Value = 0;
        _loadingProgress = loadingProgress.Value;
        UpdateLoadingValue();
        _fakeLoading = Lifetime.Every(StepPause, UpdateLoadingValue);
    }

    public void HideLoadingScreen(Action? callback = null)
    {
        _fakeLoading?.Dispose();
        _fakeLoading = null;
        MoveBarTo(1, FinishDuration)
            .OnComplete(() =>
            {
                Node.SetActive(false);
                _isShowing.OnNext(false);
                callback?.Invoke();
            });
    }

    private void UpdateLoadingValue()
    {
        if (_loadingProgress >= CreepLimit)
            return;
        _loadingProgress += Rand.Range(0.08f, 0.15f);
        MoveBarTo(MathF.Floor(_loadingProgress * 100) / 100, StepDuration);
    }

    private Tween MoveBarTo(float progress, float seconds)
    {
        loadingProgress.KillTweens();
        return Tween
            .Sequence(loadingProgress)
            .Value(loadingProgress.Value, progress, seconds, value => loadingProgress.Value = value, Ease.Linear);
    }
}
