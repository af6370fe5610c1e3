namespace Engine;

/// <summary>
/// Named parameters, which the rules set, and a motion that poses nodes from them. The motion runs only when a host is
/// about to draw, so it must be a function of the parameters and the time, and no rule may depend on what it moves.
/// </summary>
public sealed class Animator(Action<Animator> motion) : Component
{
    private readonly List<Parameter> _parameters = [];
    private double _enabledAt;

    /// <summary>Keeps moving while game time stands still.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Seconds since the node was last shown.</summary>
    public float Age => IsEnabled ? (float)(Now - _enabledAt) : 0;

    private static Roster<Animator> Enabled => Application.PerRun<Roster<Animator>>();
    private double Now => UsesRealTime ? Time.RealNow : Time.Now;

    /// <summary>The id of a parameter's name; the same in every run.</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>For the host to call before it draws.</summary>
    public static void PoseAll()
    {
        foreach (var animator in Enabled)
            Log.Guard(animator, static self => self.Pose());
    }

    public void Pose() => motion(this);

    public void SetFloat(int id, float value)
    {
        var parameter = Find(id);
        if (parameter.Value != value)
            Change(parameter, value);
    }

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetInteger(int id, int value) => SetFloat(id, value);

    public void SetTrigger(int id) => Change(Find(id), 1);

    public float GetFloat(int id) => Find(id).Value;

    public bool GetBool(int id) => GetFloat(id) != 0;

    public int GetInteger(int id) => (int)GetFloat(id);

    /// <summary>Seconds since a trigger fired or a value changed; very many if it did not while the node was shown.</summary>
    public float Since(int id) => Age - Find(id).ChangedAt;

    /// <summary>A bool as a weight that eases between 0 and 1 in so many seconds.</summary>
    public float Blend(int id, float seconds)
    {
        var parameter = Find(id);
        var leftToUndo = MathF.Min(1, parameter.PreviousLasted / seconds);
        var done = MathF.Min(1, 1 - leftToUndo + Since(id) / seconds);
        var weight = parameter.Value != 0 ? done : 1 - done;
        return weight * weight * (3 - 2 * weight);
    }

    /// <summary>
    /// A value summed over time: the distance for a speed, the seconds spent true for a bool. A cycle driven by it
    /// changes pace without a jump.
    /// </summary>
    public float Travel(int id) => TravelOf(Find(id));

    protected override void OnEnable()
    {
        _enabledAt = Now;
        foreach (var parameter in _parameters)
            parameter.Settle();
        Enabled.Add(this);
    }

    protected override void OnDisable() => Enabled.Remove(this);

    private float TravelOf(Parameter parameter) =>
        parameter.Travel + parameter.Value * (Age - MathF.Max(0, parameter.ChangedAt));

    private void Change(Parameter parameter, float value)
    {
        var age = Age;
        parameter.Travel = TravelOf(parameter);
        parameter.PreviousLasted = age - parameter.ChangedAt;
        parameter.ChangedAt = age;
        parameter.Value = value;
    }

    private Parameter Find(int id)
    {
        foreach (var parameter in _parameters)
        {
            if (parameter.Id == id)
                return parameter;
        }
        _parameters.Add(new Parameter(id));
        return _parameters[^1];
    }

    private sealed class Parameter(int id)
    {
        private const float Ages = 1e6f;

        public int Id => id;
        public float Value { get; set; }
        public float ChangedAt { get; set; } = -Ages;
        public float PreviousLasted { get; set; } = Ages;

        /// <summary>As it stood at <see cref="ChangedAt"/>.</summary>
        public float Travel { get; set; }

        public void Settle() => (ChangedAt, PreviousLasted, Travel) = (-Ages, Ages, 0);
    }
}
