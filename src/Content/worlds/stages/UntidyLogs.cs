namespace Riverlodge.Content;

/// <summary>
/// Knocks the logs of a dam cluster out of line, since twenty exact copies look like a wall. It goes by the cluster's
/// place among the others, so a dam is the same at every load.
/// </summary>
internal sealed class UntidyLogs : Component
{
    private static readonly Vector3 Shift = new(0.07f, 0.05f, 0.12f);
    private static readonly Vector3 Turn = new(0, 20, 13);

    [Design] internal SceneObject _logs = null!;

    protected override void OnCreate()
    {
        var dice = new Dice(Owner.SiblingIndex * 7919);
        foreach (var log in _logs.Children)
        {
            log.LocalPosition += within(Shift);
            log.Rotate(within(Turn));
        }

        Vector3 within(Vector3 reach) => new(dice.Sway(reach.X), dice.Sway(reach.Y), dice.Sway(reach.Z));
    }
}
