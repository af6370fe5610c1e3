/*
 * Gives presenters one component to steer a worker by, passing movement, speed and holding on to
 * BotMover and upgrade effects to LevelUpView.
 */
using Game.Character;
using Game.Movement;

namespace Game.Workers;

/// <summary>A worker's body.</summary>
public sealed class WorkerView : Component
{
    private const float DefaultSpeedMultiplier = 0.7f;

    public required BotMover botMover;
    public required Node productsParentTransform;
    public required MaxTextView maxTextView;
    public required LevelUpView levelUpView;

    public Vector3 Position => Node.Position;

    public void SetActive(bool active) => Node.SetActive(active);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // Goes through the mover, which also carries out the walks, rather than past it to the
        // node.
        botMover.SetPosition(position);
        Node.Rotation = rotation;
    }

    public void GoTo(Vector3 position, Vector3? lookAt, Action onArrived) => botMover.GoTo(position, lookAt, onArrived);

    /// <summary>
    /// A multiplier of 1 gives the mover 0.7, and 1.5 gives 1.05.
    /// </summary>
    public void SetMovementSpeedMultiplier(float multiplier) =>
        botMover.MovementSpeedMultiplier = multiplier * DefaultSpeedMultiplier;

    public void SetIsHoldingProducts(bool isHolding) => botMover.SetIsHolding(isHolding);

    public void PlayLevelUpAnimation(UpgradeType upgrade) => levelUpView.PlayLevelUpAnimation(upgrade);
}
