namespace Game.Areas;

/// <summary>A spot where one person stands to be served or to wait.</summary>
public interface IInteractionPoint
{
    /// <summary>Cleared by whoever sends a person here, and set again by whoever releases that person.</summary>
    bool IsAvailable { get; set; }

    Vector3 Position { get; }

    Vector3 GetLookAtPosition();
}

public sealed class InteractionPoint : Component, IInteractionPoint
{
    public Node? lookAt;

    public bool IsAvailable { get; set; } = true;
    public Vector3 Position => Node.Position;

    public Vector3 GetLookAtPosition() => (lookAt ?? Node).Position;
}
