using MT.Game;
using MT.Worlds;

namespace Riverlodge.Content;

/// <summary>All the design data of one look: its materials, trees, stages and end pieces.</summary>
internal sealed class Wardrobe
{
    private const int ForestVariants = 2;

    private static readonly StageLand[] Lands =
        [.. StageLayouts.All.Select((layout, i) => new StageLand(layout, seed: i + 1))];
    private static readonly Dictionary<(Flora, int), (SceneryKind, Mesh)[]> Forests = [];

    private readonly Stage[] _stages;

    public Wardrobe(Look look)
    {
        (Look, Materials) = (look, new LookMaterials(look));
        _stages = [.. Lands.Select((land, i) => StageTemplate.Build(land, this, forest: i))];
        OddEnd = buildEnd("Lake", Outskirts.Lake);
        EvenEnd = buildEnd("Pass", Outskirts.Pass);
    }

    public Look Look { get; }

    public LookMaterials Materials { get; }

    public StageEnd OddEnd { get; }

    public StageEnd EvenEnd { get; }

    public WorldDesignData BuildDesign()
    {
        var gray = new Material(Color.White.Shaded(0.9f)) { Saturation = 0 };
        return new WorldDesignData
        {
            WoodTemplates =
            [
                .. from size in (float[])[1.18f, 1.05f]
                   from tree in Look.Trees
                   select TreeTemplates.Create(tree.Kind, Color.Hex(tree.Crown), Color.Hex(tree.Bark), size),
            ],
            GrassPlatform = Materials.Land,
            Grass = Materials.Tufts,
            Flower = Materials.Flowers,
            GrayWoodBody = gray,
            GrayWoodTrunk = new Material(Color.White.Shaded(0.95f)) { Saturation = 0 },
            GrayGrass = gray,
            GrayGrassPlatform = Materials.GrayLand,
        };
    }

    /// <summary>
    /// The layouts in turn, beginning with the given one. The first stage brings the land below the world.
    /// </summary>
    public List<Stage> Stages(int count, int firstLayout)
    {
        var stages = Enumerable.Range(firstLayout, count).Select(i => _stages[i % _stages.Length]).ToList();
        var opening = stages[0].Owner.Clone();
        Outskirts.Lowland.AddTo(opening.AddChild("Lowland"), this);
        stages[0] = opening.Require<Stage>();
        return stages;
    }

    /// <summary>The forest on both sides of a stage's length of land.</summary>
    public (SceneryKind, Mesh)[] Forest(int variant)
    {
        var key = (Look.Flora, variant % ForestVariants);
        if (!Forests.TryGetValue(key, out var lots))
            Forests[key] = lots = Wilds.BuildForest(Look.Flora, seed: key.Item2);
        return lots;
    }

    private StageEnd buildEnd(string name, Outskirts outskirts)
    {
        var root = new SceneObject(name);
        outskirts.AddTo(root, this);
        return root.Add(new StageEnd { PosStart = root.AddChild("Start") });
    }
}
