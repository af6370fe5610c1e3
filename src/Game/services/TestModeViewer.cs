using Engine.UI;

namespace Services;

/// <summary>A test build's frame-rate counter, which opens a line about the build when pressed.</summary>
public sealed class TestModeViewer : Component, IUpdatable
{
    private const int Capacity = 1000;
    private const int ShortSamples = 5;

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

    public void Construct(BuildSettings settings)
    {
        Node.SetActive(settings.isTestMode);
        infoText.Text =
            $"{settings.buildTime} | {settings.environment} | {settings.versionInfo} | {settings.commitShortHash}";
    }

    public void Update()
    {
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
        infoBox.SetActive(false);
        counter.Clicked.Subscribe(_ => infoBox.SetActive(!infoBox.ActiveSelf)).AddTo(this);
    }
}
