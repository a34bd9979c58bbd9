using BrevloGames.Utils;
using MT.Game;

namespace MT;

/// <summary>Points a scene's mesh combiner at the stages, which do not exist until the world starts.</summary>
public sealed class InitMcs : Component
{
    [Design] internal MeshCombiner _mc = null!;

    protected override void OnCreate() =>
        _mc.SearchParents = [SceneContainerManager.Instance.GetContainer(StageManager.Container)];
}
