/*
 * StateMachine runs the old state's OnExitState, switches CurrentState, then runs the new one's
 * OnEnterState.
 */
namespace Riverlodge.Engine;

public abstract class State
{
    public virtual bool CanEnterState => true;

    public virtual bool CanExitState => true;

    public virtual void OnEnterState()
    {
    }

    public virtual void OnExitState()
    {
    }
}
