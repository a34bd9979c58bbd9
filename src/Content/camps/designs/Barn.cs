/*
 * Designs a barn and a silo side by side, each built in its own frame within the mirrored camp.
 * Design raises the walls and hands the front wall to doors and the wall tops to roof, which makes
 * a roof of two slopes that breaks at Knee. Loose bales, the weathercock and the flag come last.
 * The order matters, as the upper parts rest on outlines taken from the walls below.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A red barn with its silo. The doors swing open on the hay and the weathercock spins.</summary>
internal static class Barn
{
    private const float Eaves = 1.5f;
    private const float Knee = 2.45f;
    private const float Ridge = 2.95f;
    private const float DoorHeight = 1.2f;
    private const float DoorWidth = 0.65f;

    private static readonly Mesh Doorway = MeshBuilder.Model("Doorway", mesh =>
    {
        mesh.Box(White.Tint(), new(0, 0.66f, 0), new(1.5f, 1.32f, 0.12f));
        // The size repeats the doors' own: 1.3 is twice DoorWidth and 1.2 is DoorHeight. It lies
        // at -0.07, just in front of the frame's face at -0.06, so the two surfaces don't
        // coincide.
        mesh.Plate(Brown_C.Tint().Shaded(0.6f), new(0, 0.6f, -0.07f), 1.3f, 1.2f);
        foreach (var bale in (Vector3[])[new(-0.3f, 0.17f, -0.1f), new(0.3f, 0.17f, -0.1f), new(0.1f, 0.5f, -0.08f)])
            mesh.Box(Brown_H.Tint(), bale, new(0.54f, 0.32f, 0.2f));
    });

    private static readonly Mesh Weathercock = MeshBuilder.Model("Weathercock", mesh =>
    {
        mesh.Rod(Black_A.Tint(), Vector3.Zero, new(0, 0.4f, 0), 0.035f, 3);
        mesh.Box(Yellow_A.Tint(), new(0, 0.45f, 0), new(0.4f, 0.2f, 0.09f));
        mesh.Box(Yellow_A.Tint(), new(0.17f, 0.63f, 0), new(0.14f, 0.24f, 0.09f));
        mesh.Box(Red_A.Tint(), new(0.2f, 0.78f, 0), new(0.18f, 0.09f, 0.06f));
        mesh.Rod(Yellow_B.Tint(), new(-0.15f, 0.45f, 0), new(-0.34f, 0.72f, 0), 0.1f, 3, Yellow_B.Tint());
    });

    public static CampContent Design() => CampBuilder.Camp("Barn", site =>
    {
        var camp = site.Mirrored();
        var (barn, silo) = (camp.At(-0.62f, 0, 0.25f), camp.At(1.22f, 0, -0.1f));
        var (walls, bin) = (Outline.Box(2.3f, 2.9f), Outline.Round(8, 0.66f));
        barn.Walls(walls, Eaves, Planks(Red_A, width: 0.33f));
        barn.Posts(walls, Eaves, 0.15f, White);
        silo.Walls(bin, 3, Planks(Livery.Bands(Blue_A, White), rows: 5));
        barn.Rim(walls.At(Eaves), 0.12f, White);
        camp.Then();
        doors(barn.On(walls, Outline.Front, 0));
        barn.On(walls, Outline.Left, 0.72f, right: -0.65f).Window();
        barn.On(walls, Outline.Left, 0.72f, right: 0.65f).Window();
        camp.Then();
        roof(barn, walls.At(Eaves));
        camp.Then();
        silo.PointedRoof(bin.At(3).Grown(0.08f), 3.75f, Tiles(Brown_H, rows: 3), bulge: 0.8f);
        camp.Then();
        barn.On(walls, Outline.Front, 2.05f).Window();
        // The third bale is set at 0.38, the height of a bale, and halfway between the other two,
        // so it rests on both.
        foreach (var bale in (Vector3[])[new(0.85f, 0, -1.5f), new(1.55f, 0, -1.4f), new(1.2f, 0.38f, -1.45f)])
            camp.Block(bale, new(0.62f, 0.38f, 0.48f), Brown_H);
        barn.At(0, Ridge, -0.7f).Moving("Weathercock", Movements.Spin(Vector3.UnitY, period: 3))
            .Put(Weathercock, scale: 1.2f);
        // The pole starts 0.05 below the roof's tip at 3.75, so that its foot is buried.
        silo.Flag(0, 3.7f, 0);
    });

    private static void roof(CampBuilder barn, Outline top)
    {
        // Sides 0 and 2 are the gable ends, 1 and 3 the long sides. The extra 0.44 lets the roof
        // stand out 0.22 beyond the wall at either end.
        var (knees, depth) = (Outline.Box(1.5f, top.Side(1).Length, Knee), top.Side(1).Length + 0.44f);
        var (eaves, shoulders) = (Outline.Box(2.6f, depth, Eaves - 0.1f), Outline.Box(1.56f, depth, Knee));
        // Fills each end between the wall top, 2.3 wide, and the knees, 1.5 wide. The gables then
        // close the triangle from there to the ridge.
        foreach (var end in (int[])[0, 2])
            barn.Clad(top.Side(end), knees.Side(end), Planks(Red_A, rows: 3));
        barn.Gables(knees, Ridge, Planks(Red_A));
        barn.Then();
        foreach (var side in (int[])[1, 3])
            barn.Clad(eaves.Side(side), shoulders.Side(side), Tiles(Blue_C, rows: 3, width: 1.1f));
        barn.Then();
        barn.GableRoof(knees.At(Knee + 0.1f), Ridge, Tiles(Blue_C, rows: 2, width: 1.1f), White);
        barn.Then();
        var (gutter, knee) = (eaves.Side(0), shoulders.Side(0).Raised(0.08f));
        // Five points trace the roof's outline from gutter to gutter over the ridge. Zipping the
        // list with itself shifted by one gives the four timbers between neighbours.
        Vector3[] trim = [gutter.From, knee.From, knee.At(0.5f).WithY(Ridge + 0.03f), knee.To, gutter.To];
        foreach (var (from, to) in trim.Zip(trim.Skip(1)))
            barn.Timber(from, to, 0.15f, White);
    }

    private static void doors(CampBuilder wall)
    {
        wall.Put(Doorway);
        wall.Then();
        foreach (var hand in (int[])[-1, 1])
        {
            // The frame's origin is the hinge, at the outer edge of the doorway, because the
            // movement turns the leaf about it. The sign of hand gives the two leaves opposite
            // turns.
            var leaf = wall.At(hand * DoorWidth, 0.02f, -0.12f)
                .Moving("Door", Movements.Open(Vector3.UnitY, hand * -155, duration: 2));
            // Runs from the hinge back to the middle: for hand 1 the hinge is at 0.65 and the sill
            // reaches -0.65 from it, to 0, where the other leaf ends too.
            var sill = new Edge(Vector3.Zero, new(-hand * DoorWidth, 0, 0));
            leaf.Clad(sill, sill.Raised(DoorHeight), Planks(Red_A));
            // Raised by 0.04 and 0.08 shorter than the leaf, so the cross keeps the same margin at
            // top and bottom.
            leaf.At(0, 0.04f, 0).Cross(sill, sill.Raised(DoorHeight - 0.08f), White);
        }
    }
}
