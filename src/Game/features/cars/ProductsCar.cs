/*
 * Moves a car from its spawn mark to the order mark, and later to the departure mark, where it is
 * hidden. Both trips go through Drive, and the caller's callback runs on arrival.
 */
namespace Game.Cars;

/// <summary>A car that drives in to a mark and away again. What it carries, and when, is up to its user.</summary>
public sealed class ProductsCar : Component
{
    public required Node carObject;
    public required Node productsParentTransform;
    public required IReadOnlyList<Node> productPositions;
    public required Node carSpawnPosition;
    public required Node carOrderPosition;
    public required Node carDeparturePosition;
    public required ParticleEmitter pipeSmoke;

    public Node CarTransform => carObject;
    public Node ProductsParentTransform => productsParentTransform;
    public IReadOnlyList<Node> ProductPosition => productPositions;

    public void SetActive(bool active) => carObject.SetActive(active);

    public void SpawnAndMoveCar(float duration, Action? callback = null)
    {
        carObject.Position = carSpawnPosition.Position;
        SetActive(true);
        // The callback is joined behind the smoke, so the smoke starts first; a null callback adds
        // nothing to the delegate.
        Drive(carOrderPosition, duration, Ease.OutCubic, (() => pipeSmoke.Play()) + callback);
    }

    public void MoveAndDespawnCar(float duration, Action? callback = null) =>
        Drive(carDeparturePosition, duration, Ease.InCubic, (() => SetActive(false)) + callback);

    protected override void OnDestroy() => carObject.KillTweens();

    private void Drive(Node mark, float duration, Ease ease, Action onArrived)
    {
        // Cleared first so that two trips never pull at the same node. Smoke is off during a drive
        // and returns only at the order mark.
        carObject.KillTweens();
        pipeSmoke.Stop();
        Tween.Sequence(carObject).MoveTo(mark.Position, duration, ease).OnComplete(onArrived);
    }
}
