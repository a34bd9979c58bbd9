using Riverlodge.Content;

namespace Riverlodge.Playtest;

/// <summary>Each scene that runs without the game, once it is in full swing.</summary>
internal static class SceneMoments
{
    private const float WarmUp = 21;

    public static IEnumerable<Moment> All => StandaloneScenes.All.Select(scene =>
        new Moment($"scene-{scene.Name}", studio => new HeadlessScene(scene.Name, studio).Play(WarmUp)));
}
