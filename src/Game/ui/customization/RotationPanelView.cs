using Engine.UI;

namespace Screens.CustomizationPopup;

/// <summary>The area that turns the preview: it tells how far each drag went, in screen widths and heights.</summary>
public sealed class RotationPanelView : Component
{
    public required DragArea dragArea;

    private readonly Subject<Vector2> _rotationAxis = new();

    /// <summary>Each move of the pointer held down on the area, as a share of the screen's width and height.</summary>
    public Observable<Vector2> RotationAxis => _rotationAxis;

    protected override void OnCreate() =>
        dragArea.Dragged.Subscribe(pixels => _rotationAxis.OnNext(pixels / Application.Current.ScreenSize)).AddTo(this);
}
