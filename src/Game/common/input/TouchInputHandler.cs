namespace Common;

public interface IMovementInputHandler
{
    /// <summary>In screen directions, from 0 to 1 long; zero while the stick is not held.</summary>
    Vector2 MovementDirection { get; }
}

public sealed class TouchInputHandler : Component, IMovementInputHandler
{
    public required DynamicOnScreenStick dynamicOnScreenStick;

    public Vector2 MovementDirection => dynamicOnScreenStick.MovementDirection;
}
