using Autofac;

namespace Engine;

/// <summary>
/// What an installer declares. But for a factory, a binding is one instance per scope, made while the scope is built, and answers to
/// its own kind and its interfaces. Asking for a list of a kind gives its bindings in this order.
/// </summary>
public sealed class Bindings
{
    private readonly ContainerBuilder _builder;
    private readonly List<Component> _components;
    private readonly List<Func<IComponentContext, object>> _inOrder = [];

    internal Bindings(ContainerBuilder builder, Node root)
    {
        _builder = builder;
        _components = root.FindAll<Component>();
        Root = root;
    }

    public Node Root { get; }

    internal IEnumerable<object> ResolveInOrder(IComponentContext context) => _inOrder.Select(get => get(context));

    /// <summary>A plain class whose constructor takes what it needs.</summary>
    public void Single<T>()
        where T : class
    {
        _builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance().ExternallyOwned();
        _inOrder.Add(context => context.Resolve<T>());
    }

    /// <summary>A plain class made on demand: ask for a <c>Func</c> of the arguments that the scope cannot supply.</summary>
    public void Factory<T>()
        where T : class => _builder.RegisterType<T>().ExternallyOwned();

    /// <summary>A ready-made object, which the scope neither initialises nor disposes.</summary>
    public void Instance<T>(T instance)
        where T : class =>
        _builder.RegisterInstance(instance).As<T>().AsSelf().AsImplementedInterfaces().ExternallyOwned();

    /// <summary>The one component of a kind in the scope's tree, active or not.</summary>
    public void SceneComponent<T>()
        where T : Component
    {
        var found = _components.OfType<T>().ToList();
        if (found.Count != 1)
            throw new InvalidOperationException($"{Root} must hold one {typeof(T).Name}, but holds {found.Count}.");
        Instance(found[0]);
    }

    /// <summary>Every component of a kind in the scope's tree; ask for an <c>IReadOnlyList</c> of that kind.</summary>
    public void SceneComponents<T>()
        where T : Component
    {
        foreach (var component in _components.OfType<T>())
            Instance(component);
    }

    /// <summary>A component on a node of its own, made for it.</summary>
    public void NewComponent<T>()
        where T : Component, new() => Instance(Root.Add(typeof(T).Name).Attach(new T()));
}
