/*
 * Hands out components from a stack, and attaches a new one to the host when the stack is empty.
 */
namespace Common;

/// <summary>Reuses components that all sit on one node.</summary>
public sealed class ComponentPool<T>
    where T : Component, new()
{
    private readonly Node _host;
    private readonly Stack<T> _spare = new();

    public ComponentPool(Node host, int initialSize)
    {
        _host = host;
        for (var i = 0; i < initialSize; i++)
            _spare.Push(host.Attach(new T()));
    }

    public T Get() => _spare.TryPop(out var component) ? component : _host.Attach(new T());

    /// <summary>
    /// Release a component once only: pushed twice, it would go to two callers.
    /// </summary>
    public void Release(T component) => _spare.Push(component);
}
