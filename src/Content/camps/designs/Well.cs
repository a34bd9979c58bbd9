/*
 * Builds the "Well" camp: paving, stone shaft and water, then the roofed frame, and last the
 * windlass and bucket that hang in it. Frame and windlass are separate builders around the same
 * centre, and Turn keeps them aligned while Haul keeps the windlass and the bucket in time.
 * Neither moving part drives the other, so a change to one motion has to be matched in the other.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A wishing well whose wheel winds the bucket up and down.</summary>
internal static class Well
{
    private const float Rim = 0.9f;
    private const float Axle = 1.95f;
    private const float Eaves = 3.3f;
    private const float Ridge = 4;
    private const float Haul = 5;
    private const float Turn = 78;

    private static readonly Mesh Bucket = MeshBuilder.Model("Bucket", mesh =>
    {
        // The rope is 0.65 long and the bucket is placed at 1.3, so at that height the rope ends
        // exactly at the axle, 1.95.
        mesh.Rod(Brown_I.Tint(), Vector3.Zero, Vector3.UnitY * 0.65f, 0.035f, 4);
        mesh.Lathe(Red_A.Tint(), 6, (0.19f, -0.38f), (0.28f, 0));
        mesh.Face(Blue_B.Tint(), MeshBuilder.Ring(6, 0.28f));
    });

    public static CampContent Design() => CampBuilder.Camp("Well", camp =>
    {
        var shaft = Outline.Round(10, 1.15f);
        camp.Clad(Outline.Round(10, 1.85f, 0.02f), shaft.At(0.06f), Planks(Brown_I));
        camp.Then();
        camp.Walls(shaft, Rim, Stone(Livery.Flecked(Gray_A, Gray_B), rows: 3));
        camp.Then();
        camp.Put(CampProps.Pool, new(0, Rim - 0.2f, 0), 1.1f);
        camp.Clad(shaft.At(Rim).Grown(0.16f), shaft.At(Rim).Grown(-0.16f), Stone(Brown_I));
        camp.Then();
        // The frame is longest along its own Z and the axle runs along X, so the extra 90 degrees
        // brings the two posts onto the line of the axle.
        frame(camp.At(0, 0, 0, yaw: Turn + 90));
        camp.Then();
        windlass(camp.At(0, Axle, 0, Turn));
        camp.At(0, 1.3f, 0).Moving("Bucket", Movements.Bob(0.2f, Haul)).Put(Bucket);
        camp.Put(CampProps.Barrel, new(-1.2f, 0, -1.2f), 1.2f);
        foreach (var spot in (Vector3[])[new(-1.5f, 0, -0.3f), new(-0.5f, 0, -1.55f), new(-1.4f, 0, 0.7f)])
            camp.Put(CampProps.Flowers(Yellow_A), spot, 1.2f);
        camp.Flag(0, Ridge, 0);
    });

    private static void frame(CampBuilder camp)
    {
        var plates = Outline.Box(1.2f, 2.7f, Eaves);
        foreach (var end in plates.Ends)
        {
            var head = end.At(0.5f);
            camp.Pole(head.WithY(0), head, 3, 0.24f, Brown_B);
            // Two struts fork from the post at 2.6 to the corners of its end, stopping at 3.2,
            // where the rim runs.
            camp.Timber(head.WithY(Eaves - 0.7f), end.Raised(-0.1f).From, 0.1f, Brown_D);
            camp.Timber(head.WithY(Eaves - 0.7f), end.Raised(-0.1f).To, 0.1f, Brown_D);
        }

        camp.Rim(plates.At(Eaves - 0.1f), 0.13f, Brown_D);
        camp.Gables(plates, Ridge, Planks(Brown_D, rows: 2));
        camp.Then();
        camp.GableRoof(plates, Ridge, Tiles(Blue_A, rows: 3, width: 0.9f), Brown_I);
    }

    private static void windlass(CampBuilder camp)
    {
        var drum = camp.Moving("Windlass", Movements.Swing(Vector3.UnitX, 200, Haul));
        drum.Log(new(-1.5f, 0, 0), new(1.7f, 0, 0), 0.18f, Brown_A);
        camp.Then();
        drum.Log(new(-0.35f, 0, 0), new(0.35f, 0, 0), 0.42f, Brown_H);
        camp.Then();
        // The wheel hangs on the drum's builder so that it turns with it, and the yaw sets it
        // square to the axle.
        var wheel = drum.At(1.62f, 0, 0, yaw: 90);
        wheel.Spokes(4, 0.48f, 0.08f, Brown_D);
        camp.Then();
        wheel.Hoop(8, 0.48f, 0.11f, Red_A);
    }
}
