using Engine.UI;

namespace Services;

/// <summary>A test build's frame-rate counter, which opens a line about the build when pressed.</summary>
public sealed class TestModeViewer : Component, IUpdatable
{
    private const int Capacity = 1000;
    private const int ShortSamples = 5;

    /// <summary>The overlay is laid out for a screen this many pixels wide, and grows and shrinks with the width.</summary>
    private const float DesignWidth = 1125;

    public required Button counter;
    public required Label counterText;
    public required Widget infoBox;
    public required Label infoText;

    private readonly int[] _samples = new int[Capacity];
    private int _index;
    private int _count;
    private long _sum;
    private long _recentSum;
    private (long Short, long Long) _shown;
    private long _sampledFrame;
    private (Vector2 Counter, float InfoHeight, TextStyle Lettering) _designed;
    private Vector2 _sizedFor;

    /// <summary>Pixels on the screen for each pixel of the overlay's design.</summary>
    public static float ScaleFactor => Application.Current.ScreenSize.X / DesignWidth;

    public void Construct(BuildSettings settings)
    {
        Node.SetActive(settings.isTestMode);
        infoText.Text =
            $"{settings.buildTime} | {settings.environment} | {settings.versionInfo} | {settings.commitShortHash}";
    }

    public void Update()
    {
        if (Application.Current.ScreenSize != _sizedFor)
            Resize();
        // One sample a drawn frame: a slow frame is updated in several slices, and each would count as a frame.
        if (Time.DrawnFrame == _sampledFrame || Time.FrameLength <= 0)
            return;
        _sampledFrame = Time.DrawnFrame;
        var rate = (int)MathF.Round(1 / Time.FrameLength);
        _sum += rate - _samples[_index];
        _recentSum += rate;
        _samples[_index] = rate;
        _index = (_index + 1) % Capacity;
        _count = Math.Min(Capacity, _count + 1);

        var averages = _shown with { Long = _sum / _count };
        if (_index % ShortSamples == 0)
            (averages.Short, _recentSum) = (_recentSum / ShortSamples, 0);
        if (averages != _shown)
            counterText.Text = $"{averages.Short} ({averages.Long})";
        _shown = averages;
    }

    protected override void OnCreate()
    {
        _designed = (counter.Size, infoBox.Size.Y, counterText.Style);
        Resize();
        infoBox.SetActive(false);
        counter.Clicked.Subscribe(_ => infoBox.SetActive(!infoBox.ActiveSelf)).AddTo(this);
    }

    /// <summary>Sizes the counter, the information box and their lettering by the screen's width, whatever the canvas's own scale.</summary>
    private void Resize()
    {
        _sizedFor = Application.Current.ScreenSize;
        var units = ScaleFactor / ScreenCanvas.PixelsPerUnit;
        counter.Size = _designed.Counter * units;
        infoBox.Size = infoBox.Size with { Y = _designed.InfoHeight * units };
        var pixels = MathF.Round(_designed.Lettering.Size * ScaleFactor, MidpointRounding.ToEven);
        counterText.Style = infoText.Style = _designed.Lettering with { Size = pixels / ScreenCanvas.PixelsPerUnit };
    }
}
