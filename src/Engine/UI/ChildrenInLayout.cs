namespace Engine.UI;

/// <summary>Walks the children that take room in a widget, without allocating.</summary>
internal struct ChildrenInLayout(Widget parent)
{
    private int _next;

    public Widget Current { get; private set; } = null!;

    public readonly ChildrenInLayout GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_next < parent.Children.Count)
        {
            if (parent.Children[_next++] is not Widget { TakesRoom: true } child)
                continue;
            Current = child;
            return true;
        }
        return false;
    }
}
