/*
 * Designs a merry-go-round in two parts: a fixed stage with a core, and a ride that spins around
 * them. Horses and canopy are added to the ride and so turn with it, while the flag goes on the
 * camp and doesn't. Each horse also bobs within its own place on the ride, so the two movements
 * add up.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A merry-go-round. The canopy turns and the horses gallop.</summary>
internal static class Carousel
{
    private const int Sides = 16;
    private const int Horses = 8;
    private const float StageY = 0.45f;
    private const float Eaves = 2.9f;
    private const float Peak = 4.4f;

    public static CampContent Design() => CampBuilder.Camp("Carousel", camp =>
    {
        var (stage, core) = (Outline.Round(Sides, 1.8f, StageY), Outline.Round(8, 0.45f, StageY));
        // Both outlines lie at 0.1, so this makes a flat ledge 0.18 wide around the foot of the
        // stage.
        camp.Clad(stage.At(0.1f).Grown(0.18f), stage.At(0.1f), Stone(White));
        camp.Walls(stage.At(0), StageY, Planks(Livery.Stripes(Red_A, White), width: 0.35f));
        camp.Then();
        camp.Rim(stage, 0.11f, Yellow_A);
        camp.Floor(stage, Planks(Livery.Bands(Blue_C, Blue_C, Blue_A), rows: 3));
        camp.Then();
        // Colours go two red, two white around the core and shift by one side with each row: row 0
        // has sides 0 and 1 red, row 1 has sides 0 and 3. The stripes thus wind around it, and
        // they close because its eight sides are a multiple of four.
        camp.Walls(core, Peak - 0.8f, Planks(new Livery((row, side) => (row + side) % 4 < 2 ? Red_A : White), rows: 8));
        camp.Then();
        var ride = camp.Moving("Ride", Movements.Spin(Vector3.UnitY, period: 10));
        horses(ride);
        camp.Then();
        canopy(ride, Outline.Round(Sides, 1.85f, Eaves));
        camp.Flag(0, Peak - 0.05f, 0);
    });

    private static void horses(CampBuilder ride)
    {
        Mesh[] coats = [horse(White, Red_A), horse(Purple_B, Blue_A), horse(White, Purple_A), horse(Yellow_A, Green_B)];
        for (var i = 0; i < Horses; i++)
        {
            // Turns first and then steps out 1.35, which puts the horses on a circle, 45 degrees
            // apart. In the other order they would all stand in one spot.
            var mount = ride.At(0, 0, 0, yaw: 360f * i / Horses).At(0, 0, 1.35f);
            // The pole belongs to the mount and not to the moving horse, so it stands still while
            // the horse slides along it.
            mount.Girder(new(0, StageY, 0), new(0, Eaves + 0.15f, 0), 2, 0.07f, Yellow_A);
            // Even at a full dip of 0.2 the hooves stay at about 0.56, above the stage at 0.45.
            // With four coats for eight horses, those facing each other across the ring match.
            mount.At(0, 1.2f, 0).Moving("Horse", Movements.Bob(0.2f, period: 2, phase: i / 2f))
                .Put(coats[i % coats.Length], scale: 1.1f);
        }
    }

    private static void canopy(CampBuilder ride, Outline eaves)
    {
        ride.PointedRoof(eaves, Peak, Cloth(Livery.Stripes(Red_A, White), rows: 4), bulge: -0.45f);
        ride.Then();
        ride.Rim(eaves, 0.13f, Yellow_A);
        ride.Then();
        ride.Fringe(eaves, perSide: 3, Livery.Stripes(Blue_A, White));
    }

    /// <summary>
    /// Modelled around the middle of the body, where the pole passes, with the head towards +x.
    /// That is along the circle once the mount is turned.
    /// </summary>
    private static Mesh horse(BuildMatSetId coat, BuildMatSetId saddle) => MeshBuilder.Model("Horse", mesh =>
    {
        var (hide, trim) = (coat.Tint(), saddle.Tint());
        mesh.Box(hide, Vector3.Zero, new(0.6f, 0.27f, 0.24f));
        mesh.Box(trim, new(-0.03f, 0.06f, 0), new(0.24f, 0.2f, 0.27f));
        mesh.Rod(hide, new(0.2f, 0, 0), new(0.33f, 0.4f, 0), 0.12f, 4);
        mesh.Rod(hide, new(0.26f, 0.42f, 0), new(0.55f, 0.3f, 0), 0.11f, 4, hide);
        mesh.Rod(trim, new(0.13f, 0.15f, 0), new(0.26f, 0.54f, 0), 0.07f, 3);
        mesh.Rod(hide, new(0.2f, -0.08f, 0), new(0.42f, -0.36f, 0), 0.08f, 3);
        mesh.Rod(hide, new(-0.2f, -0.08f, 0), new(-0.38f, -0.4f, 0), 0.08f, 3);
        mesh.Rod(trim, new(-0.28f, 0.1f, 0), new(-0.5f, -0.1f, 0), 0.07f, 3);
    });
}
