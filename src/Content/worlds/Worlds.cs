using MT.Game;
using MT.Worlds;

namespace Riverlodge.Content;

/// <summary>
/// The campaign: how long each world is, and what it looks like. A world's templates are built when it is first
/// loaded, since building them all would take longer than the rest of the start.
/// </summary>
internal static class Worlds
{
    public static IReadOnlyList<int> StageCounts { get; } =
        [1, 3, 3, 4, 4, 5, 5, 5, 6, 6, 6, 6, 7, 7, 7, 7, 7, 8, 8, 8, 8];

    public static WorldDataCollection Collection => field ??= new() { _worlds = [.. StageCounts.Select(buildWorld)] };

    public static WorldDesignCollection Designs => field ??= new()
    {
        _worldDesignDataList = new LazyList<WorldDesignData>(Wardrobes.Count, look => Wardrobes[look].BuildDesign()),
    };

    private static LazyList<Wardrobe> Wardrobes { get; } = new(Looks.All.Count, look => new Wardrobe(Looks.All[look]));

    private static Wardrobe wardrobeOf(int world) => Wardrobes[world % Wardrobes.Count];

    private static WorldData buildWorld(int stageCount, int world) => new()
    {
        _stagesAmount = stageCount,
        _stageTemplates = new LazyList<Stage>(
            stageCount, stage => stage == 0 ? buildOpening(world) : wardrobeOf(world).StageOf(layout: world + stage)),
        _stageEndTemplate1 = new(() => wardrobeOf(world).OddEnd),
        _stageEndTemplate2 = new(() => wardrobeOf(world).EvenEnd),
    };

    private static Stage buildOpening(int world)
    {
        var stage = wardrobeOf(world).BuildOpening(layout: world);

        // The tutorial's dam is a gift, and its bar should not start half full.
        if (world == 0)
            stage.Owner.GetInTree<StageProgressDisplay>().Single()._onlyCampItems = true;
        return stage;
    }
}
