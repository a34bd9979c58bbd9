using MT.Game;
using MT.Worlds;

namespace Riverlodge.Content;

/// <summary>The campaign: how long each world is, and what it looks like.</summary>
internal static class Worlds
{
    public static IReadOnlyList<int> StageCounts { get; } =
        [1, 3, 3, 4, 4, 5, 5, 5, 6, 6, 6, 6, 7, 7, 7, 7, 7, 8, 8, 8, 8];

    public static WorldDataCollection Collection => field ??= new() { _worlds = [.. StageCounts.Select(buildWorld)] };

    public static WorldDesignCollection Designs =>
        field ??= new() { _worldDesignDataList = [.. Wardrobes.Select(wardrobe => wardrobe.BuildDesign())] };

    private static Wardrobe[] Wardrobes => field ??= [.. Looks.All.Select(look => new Wardrobe(look))];

    private static WorldData buildWorld(int stageCount, int worldIndex)
    {
        var wardrobe = Wardrobes[worldIndex % Wardrobes.Length];
        var stages = wardrobe.Stages(stageCount, firstLayout: worldIndex);

        // The tutorial's dam is a gift, and its bar should not start half full.
        if (worldIndex == 0)
            stages[0].Owner.GetInTree<StageProgressDisplay>().Single()._onlyCampItems = true;

        return new WorldData
        {
            _stagesAmount = stageCount,
            _stageTemplates = stages,
            StageEndTemplate1 = wardrobe.OddEnd,
            StageEndTemplate2 = wardrobe.EvenEnd,
        };
    }
}
