namespace Riverlodge.Content;

/// <summary>
/// Land where nobody works, which carries the valley on past the edge of the view at both ends of a world: as far as
/// the farthest view reaches from the end of its bounds in a window five times as tall as it is wide, which sees as
/// much across as an upright one and so much more up and down.
/// </summary>
internal sealed class Outskirts
{
    private readonly Valley _valley;
    private readonly (Spot Spot, float Size)[] _mountains;
    private readonly Mesh _ground;
    private readonly Mesh _water;
    private readonly Dictionary<Flora, (SceneryKind, Mesh)[]> _scenery = [];

    private Outskirts(Valley valley, params (Spot Spot, float Size)[] mountains)
    {
        (_valley, _mountains) = (valley, mountains);
        (_ground, _water) = (valley.BuildGround(), valley.BuildWater(valley.Start, valley.End));
    }

    /// <summary>Below the first stage.</summary>
    public static Outskirts Lowland { get; } = new(new Valley(1.2f,
        Bend.Seam(-110), Bend.Seam(-60), new(-40, -3, 1.4f), new(-28, 3, 1.5f, 1), new(-19, -2.5f, 1.6f, 0, 1.5f),
        new(-11, -0.5f, 1.2f), new(-5, 2.2f, 1.3f, 1.2f), Bend.Seam(0)));

    /// <summary>Above the last stage: the lake that feeds the river.</summary>
    public static Outskirts Lake { get; } = new(
        new Valley(1.2f,
            Bend.Seam(0), new(2.5f, 0.6f, 1.6f), new(6, 1.4f, 3.6f, 0.8f), new(10, 0.6f, 3, 0.4f), new(14, -1, 1),
            new(24, 2.5f, 1), new(40, -2, 1.2f), Bend.Seam(60), Bend.Seam(110)),
        ((-6.5f, 17), 4.2f), ((5.5f, 19), 3.4f), ((-3.5f, 27), 3.8f), ((9, 29), 4.6f));

    /// <summary>Above the last stage: the river comes down a pass between peaks.</summary>
    public static Outskirts Pass { get; } = new(
        new Valley(1.2f,
            Bend.Seam(0), new(4, -1.8f, 1.2f, 0, 1.4f), new(9, 1.2f, 1, 0.8f), new(15, -0.6f, 0.9f), new(24, 2, 1),
            new(40, -2, 1.2f), Bend.Seam(60), Bend.Seam(110)),
        ((-6, 10.5f), 3.6f), ((6, 14), 4), ((-6, 21), 4.6f), ((8.5f, 26), 4.2f));

    public void AddTo(SceneObject root, Wardrobe wardrobe)
    {
        var land = new LandBuilder(root, wardrobe.Materials);
        land.AddGround(_ground);
        land.AddWater("RiverWater", _water);
        if (_valley.Start == 0)
            land.AddGround(Cliff.Apron);

        var flora = wardrobe.Look.Flora;
        if (!_scenery.TryGetValue(flora, out var lots))
            _scenery[flora] = lots = buildScenery(flora);
        land.AddScenery(lots);
        for (var (up, i) = (_valley.Start, 0); up < _valley.End; up += View.StageLength, i++)
            land.AddScenery(wardrobe.Forest(i), up);
    }

    private (SceneryKind, Mesh)[] buildScenery(Flora flora)
    {
        var scenery = new Scenery(_mountains.Length + (int)_valley.BendAt(6).HalfWidth);
        foreach (var (spot, size) in _mountains)
            scenery.Put(SceneryKind.Standing, spot, Heights.Plateau, size, mesh => Plants.Mountain(mesh, scenery.Dice));

        // Trees keep back from the first stage, so that they hide none of it.
        Wilds.Dress(scenery, _valley, flora, _valley.End - 0.5f, (spot, radius) =>
            (radius == 0 || spot.Up is < -2.2f or > 0)
            && _mountains.All(peak => spot.DistanceTo(peak.Spot) > peak.Size));
        return scenery.Build();
    }
}
