namespace Game.Purchases;

/// <summary>A further part of the mart.</summary>
public sealed class ExpansionView : PurchaseBehaviour
{
    /// <summary>What stands there until the part is opened: its fence, and the building site behind it.</summary>
    public Node? closedState;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        closedState?.SetActive(!active);
    }
}
