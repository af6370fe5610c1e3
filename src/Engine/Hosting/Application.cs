using System.Collections.Concurrent;
using Engine.UI;

namespace Engine;

/// <summary>
/// One run of a game. The static faces (<see cref="Time"/>, <see cref="Log"/>, <see cref="Prefs"/> and so on) forward
/// to the application made last on the calling thread, so starting another one is a clean restart.
/// </summary>
public sealed class Application : IDisposable
{
    private const float LongestSlice = 1 / 30f;
    private const float LongestStep = 0.25f;

    [ThreadStatic]
    private static Application? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Subject<bool> _focusChanged = new();
    private readonly PerRunStore _perRun = new();
    private readonly CanvasInput _canvasInput = new();

    public Application(IHost host)
    {
        ReactiveClock.Install();
        Host = host;
        _current = this;
        Root = Node.CreateLiveRoot();
        Scenes = new SceneStack(this);
    }

    public static Application Current => _current ?? throw new InvalidOperationException("No application is running.");

    internal static Application? CurrentOrNull => _current;

    public IHost Host { get; }

    /// <summary>The parent of the project tree and of the current scene's tree.</summary>
    public Node Root { get; }

    public SceneStack Scenes { get; }
    public Pointer Pointer { get; } = new();

    /// <summary>The size of the picture in pixels; the host keeps it current.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 800);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The host honours it while the game has the focus; without the focus the system's own setting holds.</summary>
    public SleepTimeout SleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    public bool HasFocus { get; private set; } = true;
    public Observable<bool> FocusChanged => _focusChanged;

    /// <summary>Why the game cannot go on, once <see cref="Abort"/> was called. The host then stops.</summary>
    public string? Failure { get; private set; }

    internal Clock Clock { get; } = new();
    internal LifetimeCounts Lifetimes { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal FrameTasks FrameTasks { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();

    /// <summary>This run's one instance of a type: what a static field would be, were it reset by a restart.</summary>
    public static T PerRun<T>()
        where T : class, new() => Current._perRun.Get<T>();

    /// <summary>Runs an action at the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Abort(string reason) => Failure ??= reason;

    /// <summary>Counts what is alive now.</summary>
    public Census TakeCensus() =>
        new(
            Root.Subtree().Count,
            Components.Count,
            Clock.Game.Count,
            Clock.Real.Count,
            FrameTasks.Count,
            Tweens.Count,
            Lifetimes.Lifetimes,
            Lifetimes.Owned
        );

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Pointer.Cancel();
        _focusChanged.OnNext(hasFocus);
    }

    /// <summary>Advances the game by one drawn frame. A long frame is cut into slices, and a stall is clamped.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        seconds = Math.Clamp(seconds, 0, LongestStep);
        var slices = Math.Max(1, (int)MathF.Ceiling(seconds / LongestSlice - 1e-4f));
        for (var i = 0; i < slices && Failure is null; i++)
            RunSlice(seconds / slices);
    }

    public void Dispose()
    {
        Scenes.Dispose();
        Root.Destroy();
        if (_current == this)
            _current = null;
    }

    private void RunSlice(float seconds)
    {
        Clock.Advance(seconds);
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        Pointer.Advance();
        Components.StartPending();
        Components.ReadInput();
        Log.Guard(this, static self => self._canvasInput.Read(self.Pointer));
        Clock.FireTimers();
        Components.Update();
        FrameTasks.Run();
        Tweens.Run();
        Physics.ReportTriggers();
        Components.LateUpdate();
    }
}
