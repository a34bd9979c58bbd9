/*
 * Designs an eight-sided pavilion from the ground up: stone base and steps, floor, columns, domed
 * roof, ornaments and then the players. Nearly all of it derives from the stage outline, grown or
 * raised as needed, so a change to its radius carries through to railing, posts and eaves. The
 * instruments are meshes made once, which band places and sets moving.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A pavilion under a dome, where the band strikes up.</summary>
internal static class Bandstand
{
    private const float StageY = 0.55f;
    private const float Eaves = 3;
    private const float Peak = 4.6f;
    /// <summary>
    /// Index of the side that gets both the steps and the gap in the railing, so the two stay in
    /// line.
    /// </summary>
    private const int Entrance = 0;

    private static readonly Mesh Drum = MeshBuilder.Model("Drum", mesh =>
    {
        mesh.Lathe(Red_A.Tint(), 8, (0.34f, 0), (0.34f, 0.42f));
        mesh.Lathe(Yellow_A.Tint(), 8, (0.36f, 0.42f), (0.36f, 0.5f));
        mesh.Face(White.Tint(), MeshBuilder.Ring(8, 0.36f, 0.5f));
    });

    private static readonly Mesh Tuba = MeshBuilder.Model("Tuba", mesh =>
    {
        mesh.Lathe(Yellow_A.Tint(), 7, (0.24f, 0), (0.26f, 0.3f), (0.1f, 0.5f), (0.16f, 0.8f), (0.38f, 1));
        // Closes the open bell of the horn at its rim, darkened so that it reads as a hollow.
        mesh.Face(Yellow_B.Tint().Shaded(0.7f), MeshBuilder.Ring(7, 0.38f, 1));
    });

    public static CampContent Design() => CampBuilder.Camp("Bandstand", camp =>
    {
        var stage = Outline.Round(8, 1.6f, StageY);
        camp.Walls(stage.At(0), StageY, Stone(Brown_F, rows: 2, width: 0.6f));
        camp.On(stage.Grown(0.02f), Entrance, 0).Steps(2, 0.4f, 0.9f, White);
        camp.Then();
        camp.Floor(stage.Grown(0.12f), Planks(Livery.Bands(Brown_E, Brown_D), rows: 3));
        camp.Then();
        var columns = stage.Grown(-0.05f);
        camp.Railing(columns, postsPerSide: 3, White, gate: Entrance);
        camp.Posts(columns, Eaves, 0.13f, White, lengths: 2);
        camp.Rim(columns.At(Eaves), 0.16f, White);
        camp.Then();
        // Here drum is the ring that carries the dome, not the instrument. The skirt climbs from
        // the eaves at 3 to this ring at 3.35, and the dome goes on from there to 4.6.
        var (eaves, drum) = (stage.At(Eaves).Grown(0.15f), Outline.Round(8, 1.1f, Eaves + 0.35f));
        camp.Clad(eaves, drum, Tiles(Purple_A, rows: 2));
        camp.PointedRoof(drum, Peak, Tiles(Livery.Stripes(Purple_A, Purple_B), rows: 4), bulge: 0.7f);
        camp.Then();
        camp.Put(CampProps.Finial, new(0, Peak, 0), 1.4f);
        camp.Fringe(eaves, perSide: 3, Livery.Stripes(Yellow_A, White));
        camp.Then();
        band(camp);
        camp.Flag(0, Peak + 0.15f, 0);
    });

    private static void band(CampBuilder camp)
    {
        // The lift of 0.08 exceeds the bob of 0.06, so the drum clears the stage even at a full
        // dip. Its period is half the tuba's, which gives two beats to a swing.
        camp.At(0.1f, StageY + 0.08f, -0.85f).Moving("Drum", Movements.Bob(0.06f, period: 0.5f)).Put(Drum);
        camp.At(-0.85f, StageY, 0.1f).Moving("Tuba", Movements.Swing(Vector3.UnitX, 12, period: 1))
            .Put(Tuba, scale: 1.2f);
        foreach (var spot in (Vector3[])[new(-1.7f, 1.5f, 0.7f), new(0.7f, 1.5f, -1.7f)])
            camp.At(spot, CampBuilder.FacingPlayer).Emit(Plume.Music);
    }
}
