/*
 * Builds the "Longboat" camp around one set of hull lines. The rollers, planking and deck come
 * from Lines, and the stems, shields and oars take their positions from Lines.Point, so a change
 * to the hull's measurements moves them too. The mast, sail and flag are placed by fixed heights
 * instead and have to be adjusted by hand. The oars and the sail are built on builders returned by
 * Moving, so that their motion leaves the hull alone.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A dragon ship on its rollers, with the oars pulling and the sail straining.</summary>
internal static class Longboat
{
    private const int Benches = 6;
    private const float YardY = 3.9f;
    private const float MastTop = 4.3f;

    private static readonly Hull Lines = new(Length: 4.3f, Beam: 1.7f, Depth: 0.8f, Sheer: 0.6f);
    /// <summary>
    /// Offsets from the foot of the stem, not from the camp's origin. The dragon's head is set at
    /// (-0.16, 0.9), beside the last of these points, so the two must be changed together.
    /// </summary>
    private static readonly Vector3[] Neck = [new(0.1f, 0.35f, 0), new(0.02f, 0.7f, 0), new(-0.14f, 1, 0)];

    private static readonly Vector3[] Tail =
        [new(-0.18f, 0.4f, 0), new(-0.14f, 0.8f, 0), new(0.14f, 0.95f, 0), new(0.28f, 0.7f, 0)];

    private static readonly Mesh DragonHead = MeshBuilder.Model("DragonHead", mesh =>
    {
        mesh.Box(Green_B.Tint(), new(0, 0.17f, 0), new(0.4f, 0.38f, 0.3f));
        mesh.Box(Green_B.Tint(), new(0.34f, 0.2f, 0), new(0.36f, 0.17f, 0.24f));
        mesh.Box(Red_A.Tint(), new(0.28f, 0.02f, 0), new(0.3f, 0.08f, 0.2f));
        // The cheek lies at z -0.15, so the eye and its pupil sit at -0.16 and -0.17 to keep each
        // layer in front of the one below.
        mesh.Disc(White.Tint(), new(0.05f, 0.23f, -0.16f), 0.09f, sides: 6);
        mesh.Disc(Black_A.Tint(), new(0.07f, 0.23f, -0.17f), 0.05f, sides: 4);
        mesh.Place(new(-0.1f, 0.3f, 0), Rotations.Euler(0, 0, 40), () =>
            mesh.Lathe(Yellow_A.Tint(), 4, (0.13f, 0), (0, 0.42f)));
    });

    public static CampContent Design() => CampBuilder.Camp("Longboat", site =>
    {
        var camp = site.Mirrored().At(-0.1f, 0, 0.12f, yaw: 45);
        Lines.LayDown(camp, rollers: 4, Brown_A);
        camp.Then();
        Lines.Plank(camp, strakes: 5, lengths: 10, Livery.Bands(Brown_B, Brown_D, Brown_B, Brown_D, Green_B));
        camp.Then();
        Lines.Deck(camp, up: 0.65f, boards: 12, Brown_E);
        camp.Then();
        stem(camp, Lines.Point(0, 1, 0), Tail);
        stem(camp, Lines.Point(1, 1, 0), Neck);
        camp.Put(DragonHead, Lines.Point(1, 1, 0) + new Vector3(-0.16f, 0.9f, 0), 1.15f);
        camp.Then();
        oars(camp);
        camp.Then();
        camp.Pole(new(0, 0.7f, 0), new(0, MastTop, 0), 4, 0.16f, Brown_A);
        camp.Then();
        sail(camp.At(0, YardY, 0, yaw: -25).Moving("Sail", Movements.Swing(Vector3.UnitY, 9, period: 4.5f)));
        camp.Flag(0, MastTop, 0);
    });

    private static void stem(CampBuilder camp, Vector3 foot, Vector3[] curl)
    {
        // Pairing the list with itself shifted by one yields one timber per point: start to first,
        // first to second, and so on. The added start lies 0.2 below the foot, which roots the
        // stem in the hull.
        foreach (var (from, to) in curl.Prepend(new Vector3(0, -0.2f, 0)).Zip(curl))
        {
            var length = new Edge(foot + from, foot + to).Extended(0.04f);
            camp.Timber(length.From, length.To, 0.25f - to.Y * 0.06f, Green_B);
        }
    }

    private static void oars(CampBuilder camp)
    {
        Mesh[] shields = [shield(Yellow_A), shield(Red_A), shield(White)];
        for (var bench = 0; bench < Benches; bench++)
        {
            // Spreads the benches evenly from 0.24 to 0.76 of the length, 0.104 apart. The float
            // divisor avoids integer division, and Benches must be at least 2 or this divides zero
            // by zero.
            var along = float.Lerp(0.24f, 0.76f, bench / (Benches - 1f));
            var (near, far) = (Lines.Point(along, 0.92f, Hull.Near), Lines.Point(along, 0.92f, Hull.Far));
            camp.Timber(near, far, 0.11f, Brown_D);
            camp.At(near, yaw: (0.5f - along) * 60).Put(shields[bench % shields.Length]);
            camp.At(far, yaw: 180).Put(shields[bench % shields.Length]);
            var oar = camp.At(Lines.Point(along, 0.6f, Hull.Near)).Moving("Oar", Movements.Row(period: 2));
            oar.Timber(Vector3.Zero, new(0, -0.3f, -0.6f), 0.07f, Brown_E);
            camp.Then();
            // The blade starts at z -0.56, short of the shaft's end at -0.6, so the two overlap
            // without a gap.
            oar.Timber(new(0, -0.28f, -0.56f), new(0, -0.44f, -0.9f), 0.15f, White);
        }
    }

    private static void sail(CampBuilder yard)
    {
        yard.Girder(new(-1.4f, 0, -0.1f), new(1.4f, 0, -0.1f), 2, 0.12f, Brown_B);
        yard.Then();
        yard.Sail(width: 2.5f, drop: 1.8f, rows: 5, columns: 7, Livery.Stripes(Red_A, White));
    }

    /// <summary>
    /// The shield is modelled towards -Z, which is why those on the far side are turned by 180
    /// degrees.
    /// </summary>
    private static Mesh shield(BuildMatSetId face) => MeshBuilder.Model("Shield", mesh =>
    {
        mesh.Rod(Brown_C.Tint(), new(0, 0, -0.02f), new(0, 0, -0.08f), 0.22f, 7, face.Tint());
        mesh.Disc(Gray_B.Tint(), new(0, 0, -0.09f), 0.07f, sides: 5);
    });
}
