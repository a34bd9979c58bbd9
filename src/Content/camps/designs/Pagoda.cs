/*
 * Builds the "Pagoda" camp by repeating a room and a roof for each storey on a stone terrace.
 * Everything is measured from wallsOf: a storey's walls use its own outline, while its ceiling and
 * roof are set from the outline of the storey above. The last roof closes to a point instead, and
 * the finial and flag are placed from the outline one past the top storey. The sky lanterns are
 * emitted only when the camp is finished.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>Three storeys under sweeping roofs. Its lanterns are lit, and paper ones drift up around it.</summary>
internal static class Pagoda
{
    private const int Storeys = 3;
    private const float TerraceY = 0.3f;
    private const float StoreyHeight = 1.46f;
    private const float RoofRise = 0.42f;
    private const float CornerLift = 0.3f;

    public static CampContent Design() => CampBuilder.Camp("Pagoda", camp =>
    {
        var terrace = Outline.Square(3.1f, TerraceY);
        camp.Walls(terrace.At(0), TerraceY, Stone(Gray_A, width: 0.62f));
        camp.On(terrace, Outline.Left, 0).Steps(2, 0.26f, 1, Gray_A);
        camp.Then();
        camp.Floor(terrace.Grown(0.08f), Planks(Brown_I, rows: 6, width: 1.6f));
        for (var storey = 0; storey < Storeys; storey++)
        {
            var (walls, above) = (wallsOf(storey), wallsOf(storey + 1));
            camp.Then();
            // The walls end halfway up the roof's rise, so their tops are tucked behind the tiles:
            // on the ground storey the eaves are at 1.34, the walls stop at 1.55 and the next
            // floor is at 1.76.
            room(camp, walls, above.Y - RoofRise / 2);
            camp.Then();
            var eaves = walls.At(above.Y - RoofRise).Grown(0.44f);
            roof(camp, eaves, storey < Storeys - 1 ? above : above.Tip(above.Y + 0.35f));
        }

        camp.Put(CampProps.Finial, new(0, wallsOf(Storeys).Y + 0.33f, 0), 1.05f);
        camp.At(0, 1.5f, 0).Emit(Plume.SkyLanterns);
        camp.Flag(0, wallsOf(Storeys).Y + 0.45f, 0);
    });

    /// <summary>
    /// Sizes run 2, 1.5, 1 and then 0.5 for the outline above the top storey. With Storeys at 4
    /// that last outline would shrink to nothing.
    /// </summary>
    private static Outline wallsOf(int storey) =>
        Outline.Square(2 - storey * 0.5f, TerraceY + storey * StoreyHeight);

    private static void room(CampBuilder camp, Outline walls, float top)
    {
        var sill = walls.At(walls.Y + 0.5f);
        camp.Walls(walls, sill.Y, Planks(White, width: 0.45f));
        camp.Rim(sill, 0.12f, Red_A);
        camp.Walls(sill, top, Planks(Red_A, width: 0.7f));
        camp.Posts(walls, top, 0.18f, Red_A);
        camp.Then();
        camp.On(walls, Outline.Left, walls.Y).Put(Fittings.Door(Red_B, frame: Yellow_A), scale: 0.75f);
    }

    private static void roof(CampBuilder camp, Outline eaves, Outline head)
    {
        const int rows = 3;
        // Kept as a list because the pairs are walked once for each row of tiles.
        var faces = eaves.Sides.Zip(head.Sides).ToList();

        // The eaves reach far out, so the tiles start where they have a wall to rest on.
        foreach (var row in (int[])[1, 2, 0])
        {
            var (lower, upper) = ((float)row / rows, (row + 1f) / rows);
            foreach (var (foot, top) in faces)
            {
                camp.Skin((along, up) => slope(foot, top, along, float.Lerp(lower, upper, up)), 1, columns: 6, Green_B);
                camp.Timber(slope(foot, top, 0, lower), slope(foot, top, 0, upper), 0.12f, Yellow_A);
            }

            camp.Then();
        }

        // The tile corner is lifted by the full 0.3, so at 0.8 of that the lantern hangs 0.06
        // beneath it.
        camp.At(eaves.Corners[0] + Vector3.UnitY * CornerLift * 0.8f).Lantern(1.1f);
        camp.At(eaves.Corners[2] + Vector3.UnitY * CornerLift * 0.8f).Lantern(1.1f);
    }

    // Hollow on the way up, and lifted towards the ends of the eaves.
    private static Vector3 slope(Edge eaves, Edge top, float along, float up)
    {
        // The lift is 0.3 at either end of the eaves, about 0.05 a quarter of the way along and 0
        // in the middle, and it fades to nothing at the top so that the faces meet the wall level.
        // Abs is needed because a negative base with a fractional power gives NaN.
        var lift = CornerLift * MathF.Pow(MathF.Abs(2 * along - 1), 2.5f) * (1 - up) * (1 - up);
        return eaves.Towards(top, up).At(along).WithY(float.Lerp(eaves.From.Y, top.From.Y, MathF.Pow(up, 1.4f)) + lift);
    }
}
