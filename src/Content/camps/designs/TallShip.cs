/*
 * Builds the "TallShip" camp: hull, deck and guns first, then the cabin, and the rigging last
 * because one mast stands on the cabin's roof. Lines supplies the hull and the places of the gun
 * ports and bow, whereas the cabin and masts use fixed coordinates that must be kept in step with
 * it by hand. The gun smoke is created along with each cannon but stays hidden until the camp is
 * finished.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A three-master on the stocks, which runs up its colours and fires a salute.</summary>
internal static class TallShip
{
    private const float DeckShare = 0.85f;

    private static readonly Hull Lines = new(Length: 4.5f, Beam: 1.8f, Depth: 1.15f, Sheer: 0.35f, Stern: 0.78f);

    private static readonly Mesh Cannon = MeshBuilder.Model("Cannon", mesh =>
    {
        mesh.Box(Red_B.Tint(), Vector3.Zero, new(0.26f, 0.24f, 0.14f));
        mesh.Rod(Black_A.Tint(), Vector3.Zero, new(0, 0.03f, -0.28f), 0.08f, 5, Color.Black);
    });

    public static CampContent Design() => CampBuilder.Camp("TallShip", site =>
    {
        var camp = site.Mirrored().At(0.12f, 0, -0.12f, yaw: 45);
        Lines.LayDown(camp, rollers: 5, Brown_A);
        camp.Then();
        // Eight entries, one for each of the eight strakes below.
        var paintwork = Livery.Bands(Red_B, Red_B, White, Blue_C, Blue_C, Yellow_A, Yellow_A, Blue_C);
        Lines.Plank(camp, strakes: 8, lengths: 13, paintwork);
        camp.Then();
        Lines.Deck(camp, DeckShare, boards: 16, Brown_E);
        camp.Then();
        foreach (var along in (float[])[0.25f, 0.4f, 0.55f, 0.7f])
        {
            var port = camp.At(Lines.Point(along, 0.75f, Hull.Near), yaw: (0.45f - along) * 40);
            port.Put(Cannon);
            // The barrel ends at z -0.28, so the smoke starts just beyond the muzzle.
            port.At(0, 0, -0.3f).Emit(Plume.GunSmoke);
        }

        cabin(camp.At(-1.25f, 1.25f, 0));
        camp.Then();
        rig(camp);
    });

    private static void cabin(CampBuilder camp)
    {
        // The cabin stands at 1.25, so its roof comes to 2, exactly where the first mast in rig
        // has its foot. Change one and the other must follow.
        const float poopY = 0.75f;
        var walls = Outline.Box(0.9f, 1);
        camp.Walls(walls, poopY, Planks(Red_B, rows: 3));
        camp.Then();
        camp.Floor(walls.At(poopY).Grown(0.08f), Planks(Brown_E, rows: 5));
        camp.Then();
        camp.Railing(walls.At(poopY), postsPerSide: 3, Yellow_A, height: 0.22f);
        camp.On(walls, Outline.Front, 0.42f, right: -0.22f).Window(0.6f);
        camp.On(walls, Outline.Front, 0.42f, right: 0.22f).Window(0.6f);
    }

    /// <summary>
    /// Top is an absolute height, not a length, and Yard is the width of the lower sail. The masts
    /// run from stern to bow, and the headsail relies on the last entry being the foremost.
    /// </summary>
    private static void rig(CampBuilder camp)
    {
        (Vector3 Foot, float Top, float Yard)[] masts =
            [(new(-1.25f, 2, 0), 4.2f, 1.1f), (new(-0.1f, 1.1f, 0), 4.95f, 1.6f), (new(1.05f, 1.2f, 0), 4.4f, 1.3f)];
        foreach (var (foot, top, _) in masts)
            camp.Pole(foot, foot.WithY(top), 4, 0.13f, Brown_A);

        var (bow, sprit) = (Lines.Point(1, 0.9f, 0), new Vector3(2.55f, 2.05f, 0));
        camp.Log(bow - Vector3.UnitX * 0.3f, sprit, 0.11f, Brown_A);
        foreach (var (foot, top, yard) in masts)
        {
            camp.Then();
            // The masts are 2.2, 3.85 and 3.2 long, so the first carries only the upper sail. On
            // the tallest, the upper sail hangs from 4.7 to 3.75 and the lower one starts at 3.6,
            // which keeps them apart.
            if (top - foot.Y > 3)
                squareSail(camp.At(foot.WithY(top - 1.35f)), yard, drop: 1.25f);
            squareSail(camp.At(foot.WithY(top - 0.25f)), yard * 0.8f, drop: 0.95f);
            camp.At(foot.WithY(top)).Pennant(Red_A);
        }

        camp.Then();
        var head = masts[^1].Foot.WithY(4) + Vector3.UnitX * 0.1f;
        // The second edge has both ends at the same point, which turns the cloth into a triangle.
        camp.Clad(new Edge(new(1.75f, 2.1f, 0), sprit), new Edge(head, head), Cloth(Red_A, rows: 4));
        camp.Flag(-1.75f, 2.05f, 0);
    }

    private static void squareSail(CampBuilder mast, float width, float drop)
    {
        var yard = mast.At(0, 0, 0, yaw: -42);
        yard.Timber(new(-width / 2 - 0.1f, 0, -0.08f), new(width / 2 + 0.1f, 0, -0.08f), 0.09f, Brown_B);
        yard.Then();
        yard.Sail(width, drop, rows: 4, columns: 5, White);
    }
}
