/*
 * Gives tests a component that reports its life cycle by name, or runs an action at one chosen
 * callback through On.
 */
namespace Riverlodge.Tests;

/// <summary>Hands the name of each of its callbacks to a listener.</summary>
internal sealed class Probe(Action<string> heard) : Component, IFixedUpdate
{
    public Probe() : this(_ => { })
    {
    }

    public Action? FixedStep { get; init; }

    public static Probe On(string callback, Action action) => new(name =>
    {
        if (name == callback)
            action();
    });

    /// <summary>
    /// The fixed step goes to its own action and not to the listener, so no name passed to On can
    /// match it.
    /// </summary>
    public void OnFixedUpdate() => FixedStep?.Invoke();

    protected override void OnCreate() => heard("create");

    protected override void OnEnable() => heard("enable");

    protected override void OnStart() => heard("start");

    protected override void OnUpdate() => heard("update");

    protected override void OnLateUpdate() => heard("late");

    protected override void OnDisable() => heard("disable");

    protected override void OnDestroy() => heard("destroy");
}
