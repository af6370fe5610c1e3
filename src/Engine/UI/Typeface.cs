namespace Engine.UI;

/// <summary>What the layout needs to know of the host's font.</summary>
public interface ITextMeasure
{
    /// <summary>The width of a run of text, in ems.</summary>
    float WidthOf(string text, FontWeight weight);
}

/// <summary>The run's font. Until a host that draws puts in its own, widths are a fair guess.</summary>
public sealed class Typeface
{
    public static ITextMeasure Measure
    {
        get => Application.PerRun<Typeface>()._measure;
        set
        {
            if (Measure == value)
                return;
            Application.PerRun<Typeface>()._measure = value;
            foreach (var label in Application.Current.Root.FindAll<Label>())
                label.Reset();
        }
    }

    private ITextMeasure _measure = new Guess();

    private sealed class Guess : ITextMeasure
    {
        public float WidthOf(string text, FontWeight weight) => text == " " ? 0.26f : text.Length * 0.6f;
    }
}
