namespace Screens;

/// <summary>Opens and closes screens by the type of their view, and keeps the stack of those that are open.</summary>
public sealed class ScreenNavigationSystem : Component
{
    private readonly List<ScreenPresenter> _navigationStack = [];
    private readonly Dictionary<Type, ScreenPresenter> _availableScreens = [];
    private readonly Queue<NextScreenInfo> _nextScreenInfos = new();

    /// <summary>Outlasts <see cref="ClearAvailableScreens"/>, as a screen can still close after that.</summary>
    private readonly Dictionary<ScreenPresenter, Type> _viewTypes = [];
    private ScreenPresenter? _currentAnimatedScreenPresenter;

    public event Action<Type>? ShowingScreen;
    public event Action<Type>? ShowedScreen;
    public event Action<Type>? ClosedScreen;

    /// <summary>The stack became empty, and no delayed request waits.</summary>
    public event Action? OnAllScreensClosed;

    public bool IsAnyScreens => _navigationStack.Count > 0;
    public bool IsAnyNonTransparentScreens => _navigationStack.Exists(screen => !screen.IsTransparent);

    /// <summary>
    /// A stacked screen is still appearing or going, so that showing another now would be refused. A screen takes no
    /// touches while it appears, and what lies under it can still be tapped.
    /// </summary>
    public bool IsInTransition => IsAnyScreens && _currentAnimatedScreenPresenter is { ShouldPutInNavStack: true };

    public ScreenPresenter? GetNavigationPeek() => IsAnyScreens ? _navigationStack[^1] : null;

    public int GetStackCount() => _navigationStack.Count;

    public bool IsScreenInStack<T>()
        where T : ProtoScreenView => _navigationStack.Exists(screen => _viewTypes[screen] == typeof(T));

    /// <summary>Registers a screen for as long as its scene lasts.</summary>
    public void AddScreen(Type viewType, ScreenPresenter screen)
    {
        _availableScreens.Add(viewType, screen);
        _viewTypes.Add(screen, viewType);
        screen.Lifetime.OnEnd(() => Forget(screen));
    }

    public void ClearAvailableScreens()
    {
        _availableScreens.Clear();
        ForceCloseAllDelayedScreens();
    }

    public void ForceCloseAllDelayedScreens() => _nextScreenInfos.Clear();

    /// <summary>Runs an action now, or else once when the last open screen has closed.</summary>
    public void WhenNoScreenIsOpen(Action action, Lifetime lifetime)
    {
        if (!IsAnyScreens)
        {
            action();
            return;
        }
        Observable
            .FromEvent(handler => OnAllScreensClosed += handler, handler => OnAllScreensClosed -= handler)
            .Take(1)
            .Subscribe(_ => action())
            .AddTo(lifetime);
    }

    /// <param name="delayed">Wait until no other screen is open.</param>
    public void Show<T>(
        object? extraData = null,
        bool setAsLastSibling = true,
        bool delayed = false,
        bool isReplaceCurrentScreen = false,
        bool checkAnotherScreenAnimation = true
    )
        where T : ProtoScreenView =>
        Show(typeof(T), extraData, setAsLastSibling, delayed, isReplaceCurrentScreen, checkAnotherScreenAnimation);

    public void Show(
        Type screenType,
        object? extraData,
        bool setAsLastSibling,
        bool delayed,
        bool isReplaceCurrentScreen,
        bool checkAnotherScreenAnimation
    )
    {
        Log.Info($"Try to show screen {screenType.FullName}");
        if (delayed && IsAnyScreens)
        {
            _nextScreenInfos.Enqueue(new NextScreenInfo(screenType, extraData, setAsLastSibling));
            return;
        }
        if (FindRefusal(screenType, checkAnotherScreenAnimation) is { } refusal)
        {
            Log.Error(refusal);
            return;
        }
        if (isReplaceCurrentScreen)
            ForceCloseCurrentScreen(isReplaceCurrentScreen: true);
        Open(_availableScreens[screenType], extraData, setAsLastSibling);
    }

    /// <summary>
    /// Shows a screen that the game brings up by itself once no stacked screen is coming or going, which would refuse
    /// it now. A screen of a mart that is being left is gone from the registry, and is not shown.
    /// </summary>
    public void ShowWhenSettled<T>(
        object? extraData = null,
        bool setAsLastSibling = true,
        bool checkAnotherScreenAnimation = true
    )
        where T : ProtoScreenView
    {
        if (_availableScreens.TryGetValue(typeof(T), out var screen))
            ShowWhenSettled(screen, extraData, setAsLastSibling, checkAnotherScreenAnimation);
    }

    public void Close<T>()
        where T : ProtoScreenView
    {
        if (_availableScreens.TryGetValue(typeof(T), out var screen))
            Close(screen);
        else
            Log.Error(NoSuchScreen(typeof(T)));
    }

    public void Close(ScreenPresenter screen)
    {
        if (!screen.IsOpen)
            return;
        screen.IsOpen = false;
        if (screen.OnHideTransitionAnimation is not { } hide)
        {
            PutAway(screen, isReplaceCurrentScreen: false);
            return;
        }
        _currentAnimatedScreenPresenter = screen;
        screen.KillTransitions();
        hide.PerformAnimation(() => PutAway(screen, isReplaceCurrentScreen: false));
    }

    /// <summary>Closes the top screen without a transition.</summary>
    public void ForceCloseCurrentScreen(bool isReplaceCurrentScreen)
    {
        if (GetNavigationPeek() is not { } screen)
            return;
        screen.KillTransitions();
        PutAway(screen, isReplaceCurrentScreen);
    }

    public void ForceCloseAllScreens()
    {
        Log.Info("Force close all screens");
        for (var count = GetStackCount(); count > 0; count--)
            ForceCloseCurrentScreen(isReplaceCurrentScreen: false);
    }

    private void ShowWhenSettled(
        ScreenPresenter screen,
        object? extraData,
        bool setAsLastSibling,
        bool checkAnotherScreenAnimation
    )
    {
        if (!_viewTypes.TryGetValue(screen, out var type) || _availableScreens.GetValueOrDefault(type) != screen)
            return;
        if (IsInTransition)
            WhileEnabled.NextFrame(() =>
                ShowWhenSettled(screen, extraData, setAsLastSibling, checkAnotherScreenAnimation)
            );
        else
            Show(type, extraData, setAsLastSibling, false, false, checkAnotherScreenAnimation);
    }

    private static string NoSuchScreen(Type type) => $"Cannot show screen. No such screen type {type.FullName}";

    private string? FindRefusal(Type screenType, bool checkAnotherScreenAnimation)
    {
        var animated = IsAnyScreens ? _currentAnimatedScreenPresenter : null;
        if (checkAnotherScreenAnimation && IsInTransition)
            return $"animation of another screen is still running: {_viewTypes[animated!].FullName}";
        if (!_availableScreens.TryGetValue(screenType, out var screen))
            return NoSuchScreen(screenType);
        return screen == animated ? $"You are trying to show the same screen again. {screenType.FullName}" : null;
    }

    private void Open(ScreenPresenter screen, object? extraData, bool setAsLastSibling)
    {
        var type = _viewTypes[screen];
        screen.ShowOnPosition(setAsLastSibling);
        screen.OnClose = () => Close(screen);
        _navigationStack.Remove(screen);
        if (screen.ShouldPutInNavStack)
            _navigationStack.Add(screen);
        ShowingScreen?.Invoke(type);

        if (screen.OnShowTransitionAnimation is not null)
            _currentAnimatedScreenPresenter = screen;
        // A screen whose hook fails must still appear, or it could never be closed.
        Log.Guard(() => screen.OnShowCallback?.Invoke(extraData));
        if (screen.OnShowTransitionAnimation is null)
            OnShowed();
        else if (screen.IsOpen)
            screen.PerformShowAnimationWhenReady(OnShowed);

        void OnShowed()
        {
            EndTransition(screen);
            ShowedScreen?.Invoke(type);
        }
    }

    private void PutAway(ScreenPresenter screen, bool isReplaceCurrentScreen)
    {
        EndTransition(screen);
        screen.MoveToInitialPosition();
        if (!_navigationStack.Remove(screen))
            return;
        ClosedScreen?.Invoke(_viewTypes[screen]);
        if (IsAnyScreens)
            return;
        if (_nextScreenInfos.Count == 0)
            OnAllScreensClosed?.Invoke();
        else if (!isReplaceCurrentScreen && _nextScreenInfos.TryDequeue(out var next))
            Show(next.Type, next.ExtraData, next.SetAsLastSibling, false, false, checkAnotherScreenAnimation: true);
    }

    private void EndTransition(ScreenPresenter screen)
    {
        if (_currentAnimatedScreenPresenter == screen)
            _currentAnimatedScreenPresenter = null;
    }

    private void Forget(ScreenPresenter screen)
    {
        EndTransition(screen);
        _navigationStack.Remove(screen);
        if (_viewTypes.Remove(screen, out var type))
            _availableScreens.Remove(type);
        ForceCloseAllDelayedScreens();
    }

    private sealed record NextScreenInfo(Type Type, object? ExtraData, bool SetAsLastSibling);
}
