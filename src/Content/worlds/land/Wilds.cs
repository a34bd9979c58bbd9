namespace Riverlodge.Content;

/// <summary>What grows by itself: the forest to both sides of the work, and the plants along a river.</summary>
internal static class Wilds
{
    /// <summary>The work keeps within this far of the middle.</summary>
    public const float Clearing = 7.6f;

    /// <summary>A wide window at the farthest zoom ends about here.</summary>
    private const float ForestReach = 52;

    /// <summary>Dense at the clearing's edge, which it frames; thinner where it is only seen from afar.</summary>
    private static readonly (float From, float To, float Spacing)[] Belts =
        [(Clearing, 14, 1.9f), (14, 26, 2.7f), (26, ForestReach, 3.8f)];

    public static (SceneryKind, Mesh)[] BuildForest(Flora flora, int seed)
    {
        var scenery = new Scenery(seed);
        var dice = scenery.Dice;
        var (start, end) = (0.4f, View.StageLength - Cliff.Depth);
        var fullness = flora == Flora.Desert ? 0.6f : 1;
        var places = from belt in Belts
                     from side in (int[])[-1, 1]
                     from spot in scenery.Scatter((belt.From, start), (belt.To, end), belt.Spacing)
                     select (spot with { Right = spot.Right * side }, belt.Spacing);

        foreach (var (spot, spacing) in places)
        {
            if (dice.Chance(groveAt(spot, seed) * fullness))
                scenery.PutTree(flora, spot, dice.Between(0.85f, 1.2f) * (0.75f + spacing * 0.16f));
            else if (dice.Chance(0.3f))
                scenery.PutRock(spot, Heights.Plateau, dice.Between(0.8f, 1.8f));
            else if (spot.Up > start + 2)
                scenery.PutPatch(Swatch.DarkGrass, spot, Heights.Plateau + 0.01f, spacing * 0.55f);
        }

        return scenery.Build();
    }

    /// <summary>
    /// Dresses the middle of a valley, leaving alone the spots that <paramref name="isFree"/> refuses.
    /// </summary>
    /// <param name="isFree">Whether a thing of the given radius may stand at the spot.</param>
    public static void Dress(Scenery scenery, Valley valley, Flora flora, float end, Func<Spot, float, bool> isFree)
    {
        var dice = scenery.Dice;
        var (first, last) = (new Spot(-Clearing, valley.Start + 0.2f), new Spot(Clearing, end));

        foreach (var spot in scenery.Scatter(first, last, 1.8f).Where(spot => isFree(spot, 0.9f) && isDry(spot, 0.7f)))
        {
            if (dice.Chance(0.6f))
                scenery.PutTree(flora, spot, dice.Between(0.8f, 1.1f));
            else if (dice.Chance(0.5f))
                scenery.Put(SceneryKind.Standing, spot, 0, dice.Between(0.9f, 1.4f), mesh => Plants.Bush(mesh, dice));
            else
                scenery.PutRock(spot, Heights.Plateau, dice.Between(0.7f, 1.3f));
        }

        foreach (var spot in scenery.Scatter(first with { Up = first.Up + 1 }, last, 2.6f).Where(s => isDry(s, 1.3f)))
            scenery.PutPatch(Swatch.DarkGrass, spot, Heights.Plateau + 0.01f, dice.Between(0.7f, 1.25f));

        foreach (var spot in scenery.Scatter(first, last, 1.25f).Where(spot => isFree(spot, 0) && dice.Chance(0.75f)))
        {
            var height = valley.HeightAt(spot);
            if (height < Heights.Meadow - 0.01f || !valley.IsLevel(spot, height, 0.3f))
                continue;

            if (dice.Chance(0.5f))
                scenery.PutFlowers(spot, height);
            else
                scenery.PutTuft(spot, height);
        }

        dressShores(scenery, valley, end, isFree);
        return;

        bool isDry(Spot spot, float radius) => valley.IsLevel(spot, Heights.Plateau, radius);
    }

    // The chance of a tree swells and ebbs over the land, which makes groves and glades.
    private static float groveAt(Spot spot, int seed) =>
        0.68f + 0.4f * MathF.Sin(spot.Right * 0.45f + seed) * MathF.Cos(spot.Up * 0.4f + spot.Right * 0.2f);

    private static void dressShores(Scenery scenery, Valley valley, float end, Func<Spot, float, bool> isFree)
    {
        var dice = scenery.Dice;
        for (var up = valley.Start + 0.6f; up < end; up += dice.Between(0.6f, 1.5f))
        {
            var bend = valley.BendAt(up);
            var spot = new Spot(bend.Center + dice.Pick(-1, 1) * (bend.HalfWidth + 0.05f), up);
            if (!isFree(spot, 0))
                continue;

            if (dice.Chance(0.4f))
                scenery.PutRock(spot, Heights.River, dice.Between(0.5f, 0.95f));
            else
                scenery.PutTuft(spot, Heights.River, tallness: 0.7f);
        }
    }
}
