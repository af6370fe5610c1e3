namespace Desktop;

/// <summary>One way of keeping the screen from blanking or locking for want of input. Disposing it lets go.</summary>
public interface IScreenHold : IDisposable
{
    /// <summary>From now on the screen stays awake. Returns at once.</summary>
    void Hold();

    /// <summary>The desktop's own rules are back. Returns at once.</summary>
    void Release();
}
