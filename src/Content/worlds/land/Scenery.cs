namespace Riverlodge.Content;

/// <summary>
/// Scatters what frames the work over a stretch of land. The meshes are cut into lots, so that only those in view get
/// drawn, and into kinds, so that only what stands tall casts shadows.
/// </summary>
internal sealed class Scenery(int seed)
{
    private const float LotLength = 10;

    /// <summary>
    /// How far from the middle one lot gives way to the next. They are narrow where the view often ends.
    /// </summary>
    private static readonly float[] LotEdges = [Wilds.Clearing, 10, 14, 22, 36];

    private readonly Dice _dice = new(seed);
    private readonly OrderedDictionary<(SceneryKind Kind, int Column, int Row), MeshBuilder> _lots = [];

    public Dice Dice => _dice;

    /// <summary>One spot in each cell of a grid over the plot's corners, shaken out of line.</summary>
    public IEnumerable<Spot> Scatter(Spot first, Spot last, float spacing)
    {
        for (var up = first.Up + spacing / 2; up < last.Up; up += spacing)
        {
            for (var right = first.Right + spacing / 2; right < last.Right; right += spacing)
                yield return new Spot(right + _dice.Sway(spacing * 0.42f), up + _dice.Sway(spacing * 0.42f));
        }
    }

    /// <summary>Builds one thing at the spot, with a turn of its own.</summary>
    public void Put(SceneryKind kind, Spot spot, float height, float size, Action<MeshBuilder> build)
    {
        var mesh = Lot(kind, spot);
        var turn = Rotations.Euler(0, _dice.Between(0, 360), 0);
        mesh.Place(spot.OnLand(height), turn, new Vector3(size), () => build(mesh));
    }

    public MeshBuilder Lot(SceneryKind kind, Spot spot)
    {
        var column = MathF.Sign(spot.Right) * LotEdges.Count(edge => MathF.Abs(spot.Right) > edge);
        var key = (kind, column, (int)MathF.Floor(spot.Up / LotLength));
        if (!_lots.TryGetValue(key, out var lot))
            _lots[key] = lot = new MeshBuilder();
        return lot;
    }

    public void PutTree(Flora flora, Spot spot, float size) =>
        Put(SceneryKind.Standing, spot, Heights.Plateau, size, mesh => Plants.Tree(mesh, flora, _dice));

    public void PutRock(Spot spot, float height, float size) =>
        Put(SceneryKind.Standing, spot, height, size, mesh => Plants.Rock(mesh, _dice));

    public void PutPatch(Swatch swatch, Spot spot, float height, float radius) =>
        Put(SceneryKind.Flat, spot, height, radius, mesh => Plants.Patch(mesh, swatch.Paint(), _dice));

    public void PutTuft(Spot spot, float height, float tallness = 0.26f) =>
        Put(SceneryKind.Greenery, spot, height, 1, mesh =>
        {
            mesh.Submesh = 0;
            Plants.Tuft(mesh, _dice, tallness);
        });

    public void PutFlowers(Spot spot, float height) => Put(SceneryKind.Greenery, spot, height, 1, mesh =>
    {
        mesh.Submesh = 1;
        foreach (var offset in MeshBuilder.Ring(3, 0.2f).Take(_dice.Pick(1, 2, 3)))
            mesh.Place(offset * _dice.Between(0.7f, 1.4f), () => Plants.Flower(mesh));
    });

    public (SceneryKind Kind, Mesh Mesh)[] Build() =>
        [.. _lots.Select(lot => (lot.Key.Kind, lot.Value.Build("Scenery")))];
}
