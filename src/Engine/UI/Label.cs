namespace Engine.UI;

/// <summary>Rich text that wraps, and shrinks where its room is too small.</summary>
public sealed class Label(TextStyle style, string text = "") : Widget
{
    private string _text = text;
    private Func<string>? _source;
    private bool _isRead;

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    } = style;

    /// <summary>Setting it ends any binding.</summary>
    public string Text
    {
        get => _source is null || IsActive ? _text : _source();
        set
        {
            _source = null;
            Show(value);
        }
    }

    /// <summary>Shows the translation of a term, now and after every change of language.</summary>
    public string Term
    {
        set => Bind(() => Translation.Get(value));
    }

    public Color Color
    {
        get => Style.Color;
        set
        {
            if (value != Color)
                Style = Style with { Color = value };
        }
    }

    /// <summary>The text as of the last layout.</summary>
    public TextBlock Block => field ??= new TextBlock();

    /// <summary>Shows what a function gives, asking again whenever the label appears or the language changes.</summary>
    public Label Bind(Func<string> source)
    {
        _source = source;
        if (Get<LanguageFollower>() is null)
            Attach(new LanguageFollower(this));
        else if (IsActive)
            Show(source());
        return this;
    }

    public override string ToString() => $"\"{_text}\"";

    internal void Reset()
    {
        _isRead = false;
        Invalidate();
    }

    protected override Vector2 MeasureContent(float width) => ReadBlock().Measure(width);

    private protected override Give GiveOfContent(int axis) => Give.Shrinks;

    protected override void Arrange(Rect inner)
    {
        ReadBlock().Fit(inner);
        base.Arrange(inner);
    }

    private void Show(string shown)
    {
        if (shown == _text)
            return;
        _text = shown;
        Reset();
    }

    private TextBlock ReadBlock()
    {
        if (!_isRead)
            Block.Read(_text, Style);
        _isRead = true;
        return Block;
    }

    private sealed class LanguageFollower(Label label) : Component
    {
        protected override void OnEnable() =>
            Translation
                .LanguageChanged.Subscribe(label, static (_, own) => own.Show(own._source?.Invoke() ?? own._text))
                .AddTo(WhileEnabled);
    }
}
