/*
 * Switches between states that are keyed by their concrete class. States are registered through
 * AddNewState; an Enter overload then has ChangeState exit the active state and make the target
 * active, and only after that calls the target's own Enter with no, one or two payloads.
 */
namespace Common;

public interface IExitableState
{
    void Exit();
}

public interface IState : IExitableState
{
    void Enter();
}

public interface IPayloadedState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}

public interface IPayloadedState<in TPayload1, in TPayload2> : IExitableState
{
    void Enter(TPayload1 payload1, TPayload2 payload2);
}

/// <summary>Holds one state of each class, of which at most one is active.</summary>
public class StateMachine
{
    private readonly Dictionary<Type, IExitableState> _states = [];

    public IExitableState? ActiveState { get; private set; }

    /// <summary>
    /// The key is the runtime class, so a second instance of the same class throws, and GetState
    /// has to name that exact class, not a base or an interface.
    /// </summary>
    public void AddNewState(IExitableState state) => _states.Add(state.GetType(), state);

    public TState GetState<TState>()
        where TState : class, IExitableState => (TState)_states[typeof(TState)];

    /// <summary>Leaves the active state for another, without entering it.</summary>
    public TState ChangeState<TState>()
        where TState : class, IExitableState
    {
        // Looked up before anything is exited, so that an unregistered state throws while the old
        // one is still active and untouched.
        var next = GetState<TState>();
        ActiveState?.Exit();
        ActiveState = next;
        return next;
    }

    public void Enter<TState>()
        where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadedState<TPayload> => ChangeState<TState>().Enter(payload);

    public void Enter<TState, TPayload1, TPayload2>(TPayload1 payload1, TPayload2 payload2)
        where TState : class, IPayloadedState<TPayload1, TPayload2> => ChangeState<TState>().Enter(payload1, payload2);
}
