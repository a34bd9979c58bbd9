namespace BrevloGames.Utils.Extensions;

/// <summary>Delayed calls that are dropped when the component's object is deactivated or destroyed first.</summary>
public static class ComponentExt
{
    public static Routine InvokeWithDelay(this Component component, Action? action, float delay) =>
        component.StartRoutine(invokeAfter(Wait.Seconds(delay), action));

    public static Routine InvokeOnNextFrame(this Component component, Action? action) =>
        component.StartRoutine(invokeAfter(Wait.NextFrame, action));

    private static IEnumerator<Wait> invokeAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
