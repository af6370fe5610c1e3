namespace Engine.UI;

/// <summary>A widget that answers to the pointer. Positions are in pixels.</summary>
public abstract class Control : Image
{
    protected Control(Sprite? sprite = null)
        : base(sprite) => BlocksPresses = true;

    /// <summary>Switched off, it still stops presses but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    internal abstract void Press(Vector2 pixel);

    /// <summary>Called in every frame between the press and the release.</summary>
    internal virtual void Drag(Vector2 pixel) { }

    /// <param name="onTarget">The pointer was lifted over this control, and nothing took the press away.</param>
    internal virtual void Release(bool onTarget) { }
}
