namespace Riverlodge.Engine;

public class StateMachine<TState> where TState : State
{
    public TState? CurrentState { get; private set; }

    /// <summary>The state that was current when the latest change began.</summary>
    public TState? PreviousState { get; private set; }

    /// <summary>Setting it while no state is current enters it at once.</summary>
    public TState? DefaultState
    {
        get;
        set
        {
            field = value;
            if (CurrentState is null && value is not null)
                ForceSetState(value);
        }
    }

    /// <summary>
    /// Changes state without asking either one. A change made while entering wins over the outer one.
    /// </summary>
    public void ForceSetState(TState state)
    {
        PreviousState = CurrentState;
        CurrentState?.OnExitState();
        CurrentState = state;
        state.OnEnterState();
    }
}
