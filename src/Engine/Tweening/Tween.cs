namespace Engine;

/// <summary>
/// A timeline of changes, written in the order they happen: <c>Tween.Sequence(node).MoveTo(p, 1).With.ScaleTo(2, 1)</c>.
/// It plays by itself, also on a hidden node, and dies with any node that it moves.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    private readonly List<TweenStep> _steps = [];
    private readonly List<Node> _nodes = new(1);
    private Node _target;
    private Action? _onComplete;
    private float _length;
    private float _time;
    private int _roundsLeft = 1;
    private bool _yoyo;
    private bool _backwards;
    private bool _joinNext;
    private bool _realTime;

    private Tween(Node target)
    {
        _target = target;
        On(target);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>The next step starts together with the one before it.</summary>
    public Tween With
    {
        get
        {
            _joinNext = true;
            return this;
        }
    }

    public static Tween Sequence(Node target)
    {
        var tween = new Tween(target);
        Application.Current.Tweens.Add(tween);
        return tween;
    }

    /// <summary>The following steps move another node.</summary>
    public Tween On(Node target)
    {
        _target = target;
        if (target.IsDestroyed)
            Stop();
        if (IsPlaying && !_nodes.Contains(target))
        {
            _nodes.Add(target);
            (target.Tweens ??= []).Add(this);
        }
        return this;
    }

    public Tween Wait(float seconds)
    {
        _length += seconds;
        return this;
    }

    public Tween Call(Action action) => Append(new CallStep(action), 0, Ease.Linear);

    /// <summary>Plays the whole timeline a number of times. As a yoyo, every second round runs backwards.</summary>
    public Tween Loop(int rounds = Forever, bool yoyo = false)
    {
        _roundsLeft = rounds;
        _yoyo = yoyo;
        return this;
    }

    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Sets the one completion action, replacing any other.</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Stops where it stands; or, asked to complete, jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;
        if (complete && _roundsLeft != Forever)
            Advance(float.PositiveInfinity);
        Stop();
    }

    internal void Update()
    {
        try
        {
            Advance(_realTime ? Time.RealDelta : Time.Delta);
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private Tween Append(TweenStep step, float duration, Ease ease)
    {
        step.Start = _joinNext && _steps.Count > 0 ? _steps[^1].Start : _length;
        step.Duration = duration;
        step.Ease = ease;
        _joinNext = false;
        _steps.Add(step);
        _length = Math.Max(_length, step.Start + duration);
        return this;
    }

    private void Advance(float seconds)
    {
        _time += seconds;
        while (IsPlaying)
        {
            var roundEnded = _time + TimerQueue.Tolerance >= _length;
            ApplyAt(roundEnded ? _length : _time);
            if (!roundEnded || !IsPlaying)
                return;
            if (_roundsLeft == 1 || _length <= 0)
            {
                Stop();
                _onComplete?.Invoke();
                return;
            }
            BeginNextRound();
        }
    }

    private void BeginNextRound()
    {
        if (_roundsLeft != Forever)
            _roundsLeft--;
        _time = Math.Max(0, _time - _length);
        _backwards = _yoyo && !_backwards;
        foreach (var step in _steps)
            step.IsDone = false;
    }

    private void ApplyAt(float time)
    {
        for (var i = 0; i < _steps.Count && IsPlaying; i++)
        {
            var step = _steps[_backwards ? _steps.Count - 1 - i : i];
            var into = time - (_backwards ? _length - step.Start - step.Duration : step.Start);
            if (step.IsDone || into < -TimerQueue.Tolerance)
                continue;
            step.IsDone = into + TimerQueue.Tolerance >= step.Duration;
            var fraction = step.IsDone ? 1 : Math.Max(0, into) / step.Duration;
            step.Apply(step.Ease.At(_backwards ? 1 - fraction : fraction));
        }
    }

    private void Stop()
    {
        IsPlaying = false;
        foreach (var node in _nodes)
            node.Tweens?.Remove(this);
        _nodes.Clear();
    }
}
