using Game.Character;

namespace Game.Movement;

/// <summary>Feeds the stick to the player's body, turned so that pushing up walks away from the camera.</summary>
public sealed class MoveSystem(IMovementInputHandler input, CharacterPresenter character, Lifetime lifetime)
    : IInitializable
{
    private const float DefaultCameraYaw = -15;

    public void Initialize()
    {
        var cameraAngle = -(Camera.Main?.Node.Yaw ?? DefaultCameraYaw);
        lifetime.EveryFrame(() => character.Move(RotateVector(input.MovementDirection, cameraAngle)));
    }

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 RotateVector(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
