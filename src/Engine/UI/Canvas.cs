namespace Engine.UI;

/// <summary>The root of a tree of widgets. Between a canvas and its widgets there are no plain nodes.</summary>
public abstract class Canvas : Widget
{
    protected Canvas(string name)
        : base(name) => Attach(new Presence(this));

    /// <summary>A canvas with a higher order lies above those of its kind with a lower one.</summary>
    public int Order { get; init; }

    /// <summary>Brings the layout up to date. It costs next to nothing when nothing has changed.</summary>
    public abstract void Refresh();

    private sealed class Presence(Canvas canvas) : Component
    {
        protected override void OnEnable() => CanvasStack.Current.Add(canvas);

        protected override void OnDisable() => CanvasStack.Current.Remove(canvas);
    }
}
