/*
 * Builds the "Windmill" camp as a stone base, a gallery and a tapering tower with its cap, then
 * adds the sails and flowers. Three eight-sided outlines, foot, waist and neck, shape the tower,
 * and each stage begins on the outline where the one below stops. The tower and sails use the
 * mirrored and shifted builder, while the tulips are laid out from the plain site and don't follow
 * if the mill is moved.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A thatched mill among its tulips. The sails begin to turn.</summary>
internal static class Windmill
{
    private const float GalleryY = 1.2f;
    private const float CapY = 3.3f;
    private const float Peak = 4.5f;
    private const float SailLength = 1.9f;

    public static CampContent Design() => CampBuilder.Camp("Windmill", site =>
    {
        var camp = site.Mirrored().At(0.3f, 0, 0.3f);
        var foot = Outline.Round(8, 1.3f);
        var (waist, neck) = (Outline.Round(8, 1.15f, GalleryY), Outline.Round(8, 0.75f, CapY));
        camp.Clad(foot, waist, Stone(Brown_F, rows: 3, width: 0.5f));
        camp.Then();
        camp.On(foot, side: 0, 0).Put(Fittings.Door(Green_B));
        camp.Clad(waist.Grown(0.42f), waist, Planks(Brown_D));
        camp.Then();
        camp.Railing(waist.Grown(0.36f), postsPerSide: 2, Green_B, height: 0.32f);
        camp.Clad(waist, neck, Planks(White, rows: 7));
        camp.Then();
        camp.On(waist.Towards(neck, 0.4f), side: 2, 2).Window(0.8f);
        camp.On(waist.Towards(neck, 0.4f), side: 0, 2).Window(0.8f);
        camp.PointedRoof(neck.Grown(0.2f), Peak, Tiles(Brown_H, rows: 4), bulge: 0.55f);
        camp.Then();
        // The first At turns the builder and the second moves it 1.25 along the turned axis, out
        // in front of the tower. A blade's outer corner reaches about 1.99 from this hub, so it
        // passes at 1.56, just above the railing's top at 1.52.
        sails(camp.At(0, CapY + 0.25f, 0, yaw: 32).At(0, 0, -1.25f));
        tulips(site);
        camp.Flag(0, Peak - 0.05f, 0);
    });

    private static void sails(CampBuilder hub)
    {
        hub.Log(new(0, 0, 0.6f), new(0, 0, -0.16f), 0.28f, Brown_C);
        hub.Then();
        // Only what is built on this builder spins; the shaft above stays still.
        var cross = hub.Moving("Sails", Movements.Spin(Vector3.UnitZ, period: 7));
        // The cloth lies to one side of its spar and widens from 0.48 to 0.6 towards the tip.
        var heel = new Edge(new(0, 0.45f, 0), new(0.48f, 0.45f, 0));
        var tip = new Edge(new(0, SailLength, 0), new(0.6f, SailLength, 0));
        for (var i = 0; i < 4; i++)
        {
            var arm = cross.At(Vector3.Zero, Rotations.Euler(0, 0, 45 + 90 * i));
            arm.Timber(new(0, 0, -0.04f), new(0, SailLength, -0.04f), 0.12f, Brown_B);
            hub.Then();
            arm.Clad(heel, tip, Cloth(Livery.Bands(Blue_A, Blue_B), rows: 5));
            hub.Then();
        }
    }

    private static void tulips(CampBuilder site)
    {
        Mesh[] kinds = [CampProps.Flowers(Red_A), CampProps.Flowers(Yellow_A), CampProps.Flowers(Purple_B)];
        for (var i = 0; i < 5; i++)
        {
            var along = i * 0.5f - 0.6f;
            site.Put(kinds[i % kinds.Length], new(-1.65f, 0, along), 1.2f);
            // Shifted by one kind, so the two rows don't start with the same colour.
            site.Put(kinds[(i + 1) % kinds.Length], new(along, 0, -1.65f), 1.2f);
        }
    }
}
