namespace Engine.UI;

/// <summary>A value within a range. One that is not interactable is a progress bar.</summary>
public sealed class Slider(float min = 0, float max = 1) : Control
{
    private readonly Subject<float> _valueChanged = new();

    public float Min
    {
        get;
        set => Relayout(ref field, value);
    } = min;
    public float Max
    {
        get;
        set => Relayout(ref field, value);
    } = max;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Math.Max(Min, Max));
            if (value == field)
                return;
            field = value;
            ShowValue();
            _valueChanged.OnNext(value);
        }
    } = min;

    /// <summary>Every change, whether the player or the program made it.</summary>
    public Observable<float> ValueChanged => _valueChanged;

    /// <summary>An image inside that is filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>A centred child that slides from one end of the padded rectangle to the other.</summary>
    public Widget? Knob { get; set; }

    internal override void Press(Vector2 pixel) => Drag(pixel);

    internal override void Drag(Vector2 pixel)
    {
        var travel = Bounds.Inset(Padding);
        if (Interactable && travel.Width > 0)
            Value = float.Lerp(Min, Max, (ScreenToLocal(pixel).X - travel.Min.X) / travel.Width);
    }

    protected override void Arrange(Rect inner)
    {
        base.Arrange(inner);
        ShowValue();
    }

    private void ShowValue()
    {
        var fraction = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Bar?.Fill = fraction;
        Knob?.LocalPosition = Vector3.UnitX * ((fraction - 0.5f) * Frame.Inset(Padding).Width);
    }
}
