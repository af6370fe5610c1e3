namespace Engine;

/// <summary>
/// A place in the scene tree. A tree is built detached and does nothing; once it hangs under the application's root it
/// is live: its components are injected and created, and enabled while it is active.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Lifetime? _lifetime;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch; see <see cref="IsActive"/> for the outcome.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Live, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Ends when the node is destroyed.</summary>
    public Lifetime Lifetime => _lifetime ??= new Lifetime();

    internal bool IsLive { get; private set; }

    /// <summary>Set on the root of a project or scene tree; injects whatever joins the tree.</summary>
    internal Scope? Scope { get; set; }

    /// <summary>The tweens that move this node.</summary>
    internal List<Tween>? Tweens { get; set; }

    internal static Node CreateLiveRoot() => new("Root") { IsLive = true, IsActive = true };

    /// <summary>Makes a node the last child, keeping its local placement, and returns it.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Adds an empty child at a local position and returns it.</summary>
    public Node Add(string name, Vector3 position = default, float yaw = 0) =>
        Add(new Node(name) { LocalPosition = position, LocalRotation = Angles.Yaw(yaw) });

    /// <summary>Puts a component on this node and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (IsLive)
        {
            FindScope()?.Inject(component);
            component.Create();
            component.SetEnabled(IsActive);
        }
        return component;
    }

    public void SetParent(Node parent, bool keepWorldPlacement = true)
    {
        var world = keepWorldPlacement ? WorldMatrix : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        _placementChanged = true;
        if (keepWorldPlacement)
            PlaceInWorld(world);
        parent.OnChildrenChanged();

        if (parent.IsLive && !IsLive)
            GoLive();
        RefreshActive();
    }

    public void SetAsFirstSibling() => MoveAmongSiblings(0);

    public void SetAsLastSibling() => MoveAmongSiblings(int.MaxValue);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActive();
    }

    /// <summary>The node's first component of a kind, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>This node and all below it, parents first, inactive ones included.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    /// <summary>Every component or node of a kind at or below this node, inactive ones included.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var node in Subtree())
        {
            if (node is T match)
                found.Add(match);
            foreach (var component in node._components)
            {
                if (component is T part)
                    found.Add(part);
            }
        }
        return found;
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in Subtree())
            node.DestroySelf();
        Detach();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child came, went, moved among its siblings, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children)
            child.Collect(nodes);
    }

    private void Detach()
    {
        if (Parent is not { } parent)
            return;
        parent._children.RemoveAt(parent._children.LastIndexOf(this));
        Parent = null;
        parent.OnChildrenChanged();
    }

    private void MoveAmongSiblings(int index)
    {
        if (Parent is not { } parent)
            return;
        parent._children.Remove(this);
        parent._children.Insert(Math.Min(index, parent._children.Count), this);
        parent.OnChildrenChanged();
    }

    private Scope? FindScope() => Scope ?? Parent?.FindScope();

    private void GoLive()
    {
        FindScope()?.InjectTree(this);
        var components = FindAll<Component>();
        foreach (var node in Subtree())
            node.IsLive = true;
        foreach (var component in components)
            component.Create();
    }

    private void RefreshActive()
    {
        var active = IsLive && ActiveSelf && Parent is not { IsActive: false };
        if (active == IsActive)
            return;
        IsActive = active;
        for (var i = 0; i < _components.Count; i++)
            _components[i].SetEnabled(IsActive);
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActive();
    }

    private void DestroySelf()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        IsLive = false;
        this.KillTweens();
        Lifetime.Dispose();
        foreach (var component in _components)
            component.Destroy();
    }
}
