namespace Game.Customization;

/// <summary>The character that the wardrobe shows, standing on a turntable of its own, away from the mart.</summary>
public sealed class PreviewCharacterView : Component
{
    public required CustomizationView customization;

    /// <summary>Turned about the vertical by dragging; facing the eye when it is not turned.</summary>
    public required Node rotatableParent;

    public CustomizationView Customization => customization;
    public Node RotatableParent => rotatableParent;
}
