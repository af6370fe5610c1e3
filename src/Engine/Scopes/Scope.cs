/*
 * Builds an Autofac container from the installers in a node tree and serves objects from it. The
 * constructor runs the installers, then creates the bound plain objects; a scene's container nests
 * in its parent's, so it can also resolve what the parent bound. Initialize is a separate, later
 * step, and InjectTree hands components their collaborators through their Construct methods.
 * Dispose takes it all down again.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Engine;

/// <summary>The objects that belong to one tree: the project's, for the whole run, or a scene's.</summary>
public sealed class Scope : IDisposable
{
    private static readonly ConcurrentDictionary<Type, MethodInfo[]> InjectionMethods = new();

    private readonly ILifetimeScope _container;
    private readonly List<object> _objects;

    internal Scope(Node root, Scope? parent)
    {
        Root = root;
        // Configure runs inside Build or BeginLifetimeScope, so this is set before the objects are
        // resolved.
        Bindings bindings = null!;
        void Configure(ContainerBuilder builder)
        {
            bindings = new Bindings(builder, root);
            builder.RegisterInstance(Lifetime).ExternallyOwned();
            foreach (var installer in root.FindAll<Installer>())
                installer.Install(bindings);
        }

        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Configure(builder);
            _container = builder.Build();
        }
        else
        {
            _container = parent._container.BeginLifetimeScope(Configure);
        }
        _objects = [.. bindings.ResolveInOrder(_container)];
        root.Scope = this;
    }

    public Node Root { get; }
    public Lifetime Lifetime { get; } = new();

    /// <summary>The plain objects, in binding order.</summary>
    public IReadOnlyList<object> Objects => _objects;

    public T Resolve<T>()
        where T : notnull => _container.Resolve<T>();

    public void Dispose()
    {
        // Last binding first, so an object goes before those bound ahead of it. The container does
        // not own these objects, so this loop is what disposes them.
        foreach (var disposable in Enumerable.Reverse(_objects).OfType<IDisposable>())
            Log.Guard(disposable.Dispose);
        Lifetime.Dispose();
        Root.Destroy();
        _container.Dispose();
    }

    internal void Initialize()
    {
        foreach (var initializable in _objects.OfType<IInitializable>())
            Log.Guard(initializable.Initialize);
    }

    internal void InjectTree(Node node)
    {
        foreach (var component in node.FindAll<Component>())
            Inject(component);
    }

    internal void Inject(Component component)
    {
        if (component.IsInjected)
            return;
        // Set before the calls, so a Construct that leads back here is not run twice.
        component.IsInjected = true;
        foreach (var method in InjectionMethods.GetOrAdd(component.GetType(), FindInjectionMethods))
        {
            var arguments = Array.ConvertAll(method.GetParameters(), each => _container.Resolve(each.ParameterType));
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    /// <summary>A base class's method comes before that of a class derived from it.</summary>
    private static MethodInfo[] FindInjectionMethods(Type type)
    {
        const BindingFlags ownMethods = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var inherited = type.BaseType is { } baseType ? FindInjectionMethods(baseType) : [];
        // DeclaredOnly keeps an inherited Construct from being listed again: for B derived from A,
        // each with its own, the result is A's, then B's.
        return [.. inherited, .. type.GetMethods(ownMethods).Where(method => method.Name == "Construct")];
    }
}
