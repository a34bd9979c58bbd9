using R3;

namespace MT.Worlds;

/// <summary>Brings in the world scene, which reads from the saved record which world it is.</summary>
public sealed class WorldManager
{
    public const string WorldScene = "Game";

    public void LoadWorld(int worldIndex, Action onWorldLoaded) =>
        Scenes.LoadAsync(WorldScene).Completed.Subscribe(load =>
        {
            Log.Info(FormattableString.Invariant($"progress: {load.Progress}"));
            Log.Info("loaded");
            onWorldLoaded();
        });
}
