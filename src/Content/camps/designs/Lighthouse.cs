/*
 * Builds the "Lighthouse" camp inside the callback given to CampBuilder.Camp. The tower rises from
 * its stone skirt to the lantern, and the cottage, placed from the unshifted site, goes in before
 * the tower's shell. The shared heights tie the parts together, since the shell, gallery, lamp and
 * roof each start where another one ends. The lit lamp and the beams go through Reveal, which
 * keeps them hidden until the camp is finished.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A banded tower and its keeper's cottage. The lamp lights and its beams go round.</summary>
internal static class Lighthouse
{
    private const float Plinth = 0.5f;
    private const float GalleryY = 3.75f;
    private const float LampTop = 4.75f;
    private const float Peak = 5.2f;

    /// <summary>
    /// Both lamps are equally tall, but the lit one is 0.03 wider, so once revealed it encloses the
    /// dark one, which stays in place.
    /// </summary>
    private static readonly Mesh DarkLamp = lamp(Blue_B.Tint(), 0.42f);
    private static readonly Mesh LitLamp = lamp(Color.Hex(0xFFE873), 0.45f);

    private static readonly Mesh Beams = MeshBuilder.Model("Beams", mesh =>
    {
        mesh.Place(Vector3.Zero, Rotations.Euler(0, 0, 90), () => beam(mesh));
        mesh.Place(Vector3.Zero, Rotations.Euler(0, 0, -90), () => beam(mesh));
    });

    public static CampContent Design() => CampBuilder.Camp("Lighthouse", site =>
    {
        var camp = site.At(0.55f, 0, -0.45f);
        var (foot, neck) = (Outline.Round(12, 1.05f, Plinth), Outline.Round(12, 0.65f, GalleryY));
        camp.Clad(foot.At(0).Grown(0.22f), foot.Grown(0.08f), Stone(Livery.Flecked(Gray_A, Gray_B), rows: 2));
        foreach (var (index, spot) in MeshBuilder.Ring(9, 1.15f, turn: 20).Index())
            camp.At(spot, yaw: index * 50).Put(CampProps.Rock, scale: 0.7f + index % 3 * 0.07f);
        camp.Then();
        cottage(site.At(-0.85f, 0, 0.8f, yaw: 90));
        camp.Then();
        camp.Clad(foot, neck, Planks(Livery.Bands(Red_A, Red_A, White, White), rows: 10));
        camp.Then();
        camp.On(foot, side: 0, Plinth).Put(Fittings.Door(Blue_C), scale: 0.8f);
        // Share and height must agree: the shell runs from 0.5 to 3.75, so 0.3 of the way up is
        // 1.475, close to the 1.5 given here. A mismatch would leave the window floating off the
        // tapering wall or sunk into it.
        camp.On(foot.Towards(neck, 0.3f), side: 2, 1.5f).Window(0.65f);
        camp.On(foot.Towards(neck, 0.7f), side: 1, 2.8f).Window(0.65f);
        camp.Then();
        lantern(camp);
    });

    private static void cottage(CampBuilder camp)
    {
        const float eaves = 1.1f, ridge = 1.85f;
        var walls = Outline.Box(1.5f, 1.7f);
        camp.Walls(walls, eaves, Planks(White, rows: 4));
        camp.Gables(walls.At(eaves), ridge, Planks(White, rows: 2));
        camp.Then();
        camp.On(walls, Outline.Front, 0).Put(Fittings.Door(Red_A), scale: 0.9f);
        camp.On(walls, side: 3, 0.52f, right: -0.3f).Window(0.85f);
        camp.GableRoof(walls.At(eaves), ridge, Tiles(Green_B, rows: 3, width: 0.7f), White);
        camp.Flag(0, ridge, -0.8f);
    }

    private static void lantern(CampBuilder camp)
    {
        var (gallery, cage) = (Outline.Round(8, 1.02f, GalleryY), Outline.Round(8, 0.5f, GalleryY));
        camp.Floor(gallery, Planks(Blue_C));
        camp.Then();
        camp.Railing(gallery.Grown(-0.06f), postsPerSide: 2, White, height: 0.3f);
        camp.Put(DarkLamp, new(0, GalleryY, 0));
        camp.Posts(cage, LampTop, 0.06f, Blue_C);
        camp.Then();
        camp.PointedRoof(cage.At(LampTop).Grown(0.12f), Peak, Tiles(Red_A, rows: 2), bulge: 0.4f);
        camp.Then();
        camp.Put(CampProps.Finial, new(0, Peak, 0), 0.6f);
        camp.At(0, GalleryY, 0).Reveal(LitLamp, Finales.Glow);
        camp.At(0, LampTop - 0.45f, 0).Moving("Beams", Movements.Spin(Vector3.UnitY, period: 7))
            .Reveal(Beams, Finales.Haze);
    }

    // A cone that fades in steps as it leaves the lamp.
    private static void beam(MeshBuilder mesh)
    {
        const int steps = 8;
        // The counter is a float so that i / steps keeps its fraction: opacity falls from 0.85 at
        // step 0 to about 0.11 at step 7. With an int it would stay at 0.85.
        for (var i = 0f; i < steps; i++)
            mesh.Lathe(Color.Hex(0xFFF2A8).WithAlpha(0.85f * (1 - i / steps)), 6, ring(i), ring(i + 1));

        // Radius and height run from (0.2, 0.45) to (0.64, 3.25); the start of 0.45 matches the
        // lit lamp's radius, so a beam begins at the glass.
        static (float, float) ring(float step) => (0.2f + step * 0.055f, 0.45f + step * 0.35f);
    }

    private static Mesh lamp(Color glass, float radius) =>
        MeshBuilder.Model("Lamp", mesh => mesh.Lathe(glass, 8, (radius, 0), (radius, LampTop - GalleryY)));
}
