namespace Game.Dollars;

/// <summary>Cash that lies on the floor until the player picks it up.</summary>
public sealed class FallingOutDollarView : DollarView
{
    /// <summary>On a child node, which is active only while the cash can be picked up.</summary>
    public required TriggerArea trigger;

    protected override void OnCreate() => trigger.Node.SetActive(false);
}

public sealed class FallingOutDollarFactory(Func<FallingOutDollarView> template, Node parent)
    : ViewPool<Unit, FallingOutDollarView>(template, parent, initialSize: 0)
{
    public FallingOutDollarView Create() => Create(Unit.Default);
}
