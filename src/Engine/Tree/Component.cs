namespace Engine;

/// <summary>
/// Behaviour on a node. A public method named <c>Construct</c> receives its collaborators from the scope. Then come
/// <see cref="OnCreate"/> (also on an inactive node), <see cref="OnEnable"/> and, before its first frame,
/// <see cref="OnStart"/>. For a call every frame, implement <see cref="IUpdatable"/> or its siblings.
/// </summary>
public abstract class Component
{
    private Lifetime? _whileEnabled;
    private bool _created;
    private bool _started;

    public Node Node { get; internal set; } = null!;
    public bool IsEnabled { get; private set; }

    /// <summary>Ends when the node is destroyed.</summary>
    public Lifetime Lifetime => Node.Lifetime;

    /// <summary>Ends when the node is next hidden or returned to its pool.</summary>
    public Lifetime WhileEnabled => _whileEnabled ??= Node.IsDestroyed ? Lifetime : new Lifetime();

    internal bool IsInjected { get; set; }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (_created)
            return;
        _created = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void SetEnabled(bool enabled)
    {
        if (IsEnabled == enabled)
            return;
        IsEnabled = enabled;
        var loop = Application.Current.Components;
        if (enabled)
        {
            loop.Join(this, _started);
            Log.Guard(this, static self => self.OnEnable());
            return;
        }
        loop.Leave(this);
        var ending = _whileEnabled;
        _whileEnabled = null;
        ending?.Dispose();
        Log.Guard(this, static self => self.OnDisable());
    }

    internal void Start()
    {
        _started = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Destroy()
    {
        _whileEnabled?.Dispose();
        if (_created)
            Log.Guard(this, static self => self.OnDestroy());
    }
}

/// <summary>A component that is called first in every frame, before timers and updates.</summary>
public interface IInputReader
{
    void ReadInput();
}

/// <summary>A component that is called in every frame while its node is active.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that is called last in every frame, after tweens and triggers.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
