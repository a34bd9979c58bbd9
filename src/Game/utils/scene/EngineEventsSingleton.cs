/*
 * Turns the application's pause and quit callbacks into plain events. Reading Instance spawns the
 * component if none is registered, OnCreate claims the shared field, and OnDestroy gives it up.
 * Subscribers stay referenced while the component lives, so shorter-lived ones need to
 * unsubscribe.
 */
using BrevloGames.Utils;

namespace _GAME.Scripts.Utils;

/// <summary>Relays the application's notifications to code that is not a component.</summary>
public sealed class EngineEventsSingleton : Component, IApplicationListener
{
    private static EngineEventsSingleton? _instance;

    public event Action? EvApplicationPause;
    public event Action? EvApplicationResume;
    public event Action? EvApplicationQuit;

    public static EngineEventsSingleton Instance =>
        _instance ??= SceneObject.Spawn(nameof(EngineEventsSingleton)).Add<EngineEventsSingleton>();

    void IApplicationListener.OnApplicationPause(bool paused) =>
        (paused ? EvApplicationPause : EvApplicationResume)?.Invoke();

    void IApplicationListener.OnApplicationQuit() => EvApplicationQuit?.Invoke();

    protected override void OnCreate()
    {
        // A duplicate fails the claim, which destroys its object, so only the registered one
        // outlives its scene.
        if (this.ClaimSingleton(ref _instance))
            Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy() => this.ReleaseSingleton(ref _instance);
}
