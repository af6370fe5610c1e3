namespace Game.Stalls;

/// <summary>The contents of one product, as they lie in a split stall's display.</summary>
public sealed class StallSplitProductPart : Component
{
    private Node _defaultParent = null!;
    private Vector3 _defaultPosition;
    private Action? _onReturned;

    public void MoveProductPartToDefaultPosition(float duration, Node product, Action onProductPartStartedMoving)
    {
        // The slot was refilled while the last contents were on their way out; that product must not stay empty.
        FinishReturning();
        Node.KillTweens();
        Node.SetActive(true);
        Node.LocalScale = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        Tween
            .Sequence(Node)
            .Wait(duration / 3)
            .Call(() =>
            {
                Node.Position = product.Position;
                onProductPartStartedMoving();
            })
            .MoveTo(_defaultPosition, duration * 2 / 3)
            .With.ScaleTo(1, duration * 2 / 3);
    }

    public void MoveProductPartToProduct(float duration, Node product, Action onArrived)
    {
        Node.KillTweens();
        Node.SetParent(product);
        _onReturned = onArrived;
        Tween.Sequence(Node).LocalMoveTo(Vector3.Zero, duration).With.ScaleTo(0, duration).OnComplete(FinishReturning);
    }

    protected override void OnCreate() => (_defaultParent, _defaultPosition) = (Node.Parent!, Node.Position);

    private void FinishReturning()
    {
        if (_onReturned is not { } onReturned)
            return;
        _onReturned = null;
        _defaultParent.Add(Node).SetActive(false);
        onReturned();
    }
}
