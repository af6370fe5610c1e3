namespace Game.Purchases;

public interface IPurchase
{
    PurchaseType PurchaseType { get; }

    /// <summary>Null for what is not paid in, such as an expansion.</summary>
    PurchaseAreaView? PurchaseAreaView { get; }
}

/// <summary>Something in a mart that can be bought.</summary>
public abstract class PurchaseBehaviour : Component, IPurchase
{
    public required PurchaseType purchaseType;
    public PurchaseAreaView? purchaseAreaView;

    /// <summary>What is shown once it is bought.</summary>
    public Node? building;

    public PurchaseType PurchaseType => purchaseType;
    public PurchaseAreaView? PurchaseAreaView => purchaseAreaView;
    public Vector3 Position => Node.Position;

    public virtual void SetActive(bool active) => building?.SetActive(active);

    public void PlayUnlockingAnimation()
    {
        if (building is null)
            return;
        building.KillTweens();
        building.LocalScale = Vector3.Zero;
        Tween.Sequence(building).ScaleTo(1, 0.2f);
    }
}
