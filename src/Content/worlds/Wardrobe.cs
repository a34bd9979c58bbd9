using MT.Game;
using MT.Worlds;

namespace Riverlodge.Content;

/// <summary>All the design data of one look: its materials, trees, stages and end pieces.</summary>
internal sealed class Wardrobe
{
    private const int ForestVariants = 2;

    /// <summary>Any taller, and their tips would stay above the flood.</summary>
    private static readonly float[] TreeSizes = [1.02f, 0.95f];

    private static readonly StageLand[] Lands =
        [.. StageLayouts.All.Select((layout, i) => new StageLand(layout, seed: i + 1))];
    private static readonly Dictionary<(Flora, int), (SceneryKind, Mesh)[]> Forests = [];

    private readonly LazyList<Stage> _stages;

    public Wardrobe(Look look)
    {
        (Look, Materials) = (look, new LookMaterials(look));
        _stages = new LazyList<Stage>(Lands.Length, i => StageTemplate.Build(Lands[i], this, forest: i));
    }

    public Look Look { get; }

    public LookMaterials Materials { get; }

    public StageEnd OddEnd => field ??= buildEnd("Lake", Outskirts.Lake);

    public StageEnd EvenEnd => field ??= buildEnd("Pass", Outskirts.Pass);

    public WorldDesignData BuildDesign()
    {
        var gray = new Material(Color.White.Shaded(0.9f)) { Saturation = 0 };
        return new WorldDesignData
        {
            WoodTemplates =
            [
                .. from size in TreeSizes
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

    /// <summary>The layouts start over when they run out.</summary>
    public Stage StageOf(int layout) => _stages[layout % _stages.Count];

    /// <summary>A world's first stage, which brings the land below the world.</summary>
    public Stage BuildOpening(int layout)
    {
        var opening = StageOf(layout).Owner.Clone();
        Outskirts.Lowland.AddTo(opening.AddChild("Lowland"), this);
        return opening.Require<Stage>();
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
