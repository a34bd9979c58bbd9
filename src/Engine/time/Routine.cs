/*
 * Wraps an enumerator of waits. Each Step runs it to its next yield and notes the frame and the
 * game time to wake at, which IsDue later checks against the clock.
 */
namespace Riverlodge.Engine;

/// <summary>Steps that run across frames on a component, until they end or its object is deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _epoch;
    private bool _hasEnded;
    private long _sleepingSince;
    private double _wakeTime;

    internal Routine(Component component, IEnumerator<Wait> steps, string? name)
    {
        (Component, _steps, Name) = (component, steps, name);
        // A later change of the component's epoch ends the routine without anyone having to find
        // it.
        _epoch = component.RoutineEpoch;
        _hasEnded = !component.Owner.IsActive || component.IsDestroyed;
    }

    public bool IsRunning => !_hasEnded && _epoch == Component.RoutineEpoch;

    internal Component Component { get; }

    internal string? Name { get; }

    /// <summary>
    /// The strict comparison holds a wait of zero seconds until the next frame.
    /// </summary>
    internal bool IsDue => Time.Frame > _sleepingSince && Runtime.Current.Clock.HasReached(_wakeTime);

    public void Stop() => _hasEnded = true;

    internal void Step()
    {
        if (!IsRunning)
            return;

        try
        {
            if (_steps.MoveNext())
            {
                (_sleepingSince, _wakeTime) = (Time.Frame, Time.Now + _steps.Current.Duration);
                return;
            }
        }
        catch (Exception exception)
        {
            // A routine that throws is logged and then stopped below, like one that has run out.
            Log.Exception(exception);
        }

        Stop();
    }
}
