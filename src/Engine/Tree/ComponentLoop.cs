/*
 * Starts enabled components and calls them in each phase of a frame. Join parks an unstarted
 * component; StartPending, run at the head of each phase, moves it into a roster for each phase
 * interface it implements and then calls Start. The phase's roster is walked after that, so Start
 * comes before the first phase call.
 */
namespace Engine;

/// <summary>The enabled components that want a call in each frame.</summary>
internal sealed class ComponentLoop
{
    private readonly Roster<Component> _unstarted = new();
    private readonly Roster<IInputReader> _inputReaders = new();
    private readonly Roster<IUpdatable> _updatables = new();
    private readonly Roster<ILateUpdatable> _lateUpdatables = new();

    /// <summary>
    /// A component with two of these interfaces counts twice, and one still waiting for its start
    /// is not counted.
    /// </summary>
    public int Count => _inputReaders.Count + _updatables.Count + _lateUpdatables.Count;

    public void Join(Component component, bool started)
    {
        if (!started)
        {
            _unstarted.Add(component);
            return;
        }
        if (component is IInputReader reader)
            _inputReaders.Add(reader);
        if (component is IUpdatable updatable)
            _updatables.Add(updatable);
        if (component is ILateUpdatable late)
            _lateUpdatables.Add(late);
    }

    public void Leave(Component component)
    {
        _unstarted.Remove(component);
        if (component is IInputReader reader)
            _inputReaders.Remove(reader);
        if (component is IUpdatable updatable)
            _updatables.Remove(updatable);
        if (component is ILateUpdatable late)
            _lateUpdatables.Remove(late);
    }

    public void StartPending()
    {
        // Start may bring in further components, so this repeats until none wait.
        while (_unstarted.Count > 0)
        {
            foreach (var component in _unstarted)
            {
                // Moved before Start runs, so that a component leaving during its own Start is
                // found in the phase rosters and taken out.
                _unstarted.Remove(component);
                Join(component, started: true);
                component.Start();
            }
        }
    }

    public void ReadInput() => Call(_inputReaders, static reader => reader.ReadInput());

    public void Update() => Call(_updatables, static updatable => updatable.Update());

    public void LateUpdate() => Call(_lateUpdatables, static late => late.LateUpdate());

    private void Call<T>(Roster<T> roster, Action<T> call)
        where T : class
    {
        StartPending();
        foreach (var component in roster)
            Log.Guard(component, call);
    }
}
