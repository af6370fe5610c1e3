namespace Engine.UI;

/// <summary>A rectangle that reports the drags that begin on it.</summary>
public sealed class DragArea : Control
{
    private readonly Subject<Vector2> _dragged = new();
    private Vector2 _last;

    /// <summary>The pixels that the pointer has moved since the last report.</summary>
    public Observable<Vector2> Dragged => _dragged;

    internal override void Press(Vector2 pixel) => _last = pixel;

    internal override void Drag(Vector2 pixel)
    {
        var moved = pixel - _last;
        _last = pixel;
        if (Interactable && moved != Vector2.Zero)
            _dragged.OnNext(moved);
    }
}
