/*
 * Keeps each copy it makes in one list and hands out the first whose node is inactive, making
 * another when all are in use. The node's own active flag is the only record of use, so a copy
 * hidden for another reason can be handed out again.
 */
namespace Common;

/// <summary>Reuses copies of a view. A copy is given back by hiding its node.</summary>
public sealed class Pool<T>
    where T : Component
{
    private readonly Func<T> _prototype;
    private readonly Node _root;
    private readonly List<T> _copies = [];

    public Pool(int initialSize, Func<T> prototype, Node root)
    {
        _prototype = prototype;
        _root = root;
        for (var i = 0; i < initialSize; i++)
            AddCopy();
    }

    public T Create()
    {
        var copy = _copies.Find(static each => !each.Node.ActiveSelf) ?? AddCopy();
        copy.Node.SetActive(true);
        return copy;
    }

    private T AddCopy()
    {
        var copy = _prototype();
        // Hidden before it joins the root, so that it enters as a free copy; Create then switches
        // it on.
        copy.Node.SetActive(false);
        _root.Add(copy.Node);
        _copies.Add(copy);
        return copy;
    }
}
