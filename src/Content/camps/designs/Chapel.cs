/*
 * Designs a chapel from two frames that share one x: a nave with a gable roof and, before it, a
 * square tower with an open belfry. Design raises both in stone, then adds door, clock, stained
 * glass and roof, and leaves the tower's upper part to belfry. That method gets the tower's
 * outline already raised to BelfryY, so its floor, posts and spire all start from that height.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A village chapel with a clock and an open belfry, where the bell swings.</summary>
internal static class Chapel
{
    private const float Eaves = 1.5f;
    private const float Ridge = 2.75f;
    private const float BelfryY = 2.8f;
    private const float SpireY = 4.05f;
    private const float Peak = 5.15f;

    private static readonly Mesh Bell = MeshBuilder.Model("Bell", mesh =>
    {
        // The profile starts on the axis inside the mouth, runs out to the lip and back up to the
        // top. The origin is the point of suspension, which the swing turns about.
        mesh.Lathe(Yellow_A.Tint(), 7, (0, -0.6f), (0.36f, -0.66f), (0.23f, -0.48f), (0.18f, -0.2f), (0, 0));
        mesh.Lathe(Brown_C.Tint(), 4, (0, -0.76f), (0.1f, -0.62f));
    });

    private static readonly Mesh Clock = MeshBuilder.Model("Clock", mesh =>
    {
        mesh.Rod(Blue_C.Tint(), Vector3.Zero, new(0, 0, -0.12f), 0.36f, 10, Blue_C.Tint());
        // Case, dial and hands end at -0.12, -0.13 and -0.14. The steps of 0.01 keep the flat
        // pieces from fighting over the same depth.
        mesh.Disc(White.Tint(), new(0, 0, -0.13f), 0.28f, sides: 10);
        mesh.Plate(Black_A.Tint(), new(0, 0.09f, -0.14f), 0.05f, 0.24f);
        mesh.Plate(Black_A.Tint(), new(0.07f, 0, -0.14f), 0.18f, 0.05f);
    });

    private static readonly Mesh StainedGlass = MeshBuilder.Model("StainedGlass", mesh =>
    {
        Fittings.Arch(mesh, White.Tint(), 0.5f, 0.86f);
        // Smaller than the white arch and set forward, which leaves the white as a frame. The
        // coloured panes go 0.01 in front of it.
        Fittings.Arch(mesh, Blue_A.Tint(), 0.34f, 0.77f, z: -0.15f);
        mesh.Disc(Yellow_A.Tint(), new(0, 0.5f, -0.16f), 0.14f, sides: 4);
        mesh.Disc(Red_A.Tint(), new(0, 0.2f, -0.16f), 0.14f, sides: 4);
    });

    public static CampContent Design() => CampBuilder.Camp("Chapel", site =>
    {
        // The nave's front lies at z 0.5 - 1.2 = -0.7 and the tower's back at -1.1 + 0.55 = -0.55,
        // so they overlap by 0.15 and no gap opens between them.
        var (nave, tower) = (site.At(0.2f, 0, 0.5f), site.At(0.2f, 0, -1.1f));
        var (walls, shaft) = (Outline.Box(2.3f, 2.4f), Outline.Square(1.1f));
        var masonry = Livery.Flecked(White, Brown_I).On(footing: Gray_A);
        nave.Walls(walls, Eaves, Stone(masonry, rows: 5, width: 0.55f));
        tower.Walls(shaft, BelfryY, Stone(masonry, rows: 8, width: 0.55f));
        nave.Gables(walls.At(Eaves), Ridge, Stone(White, rows: 3, width: 0.9f));
        site.Then();
        tower.On(shaft, Outline.Front, 0).Put(Fittings.Door(Red_B), scale: 1.15f);
        tower.On(shaft, Outline.Front, 2.2f).Put(Clock);
        foreach (var right in (float[])[-0.75f, 0, 0.75f])
        {
            nave.On(walls, Outline.Left, 0.3f, right).Put(StainedGlass);
            // Follows the wall outline grown by 0.5, so a flower bed stands in front of each
            // window and moves with it.
            nave.On(walls.Grown(0.5f), Outline.Left, 0, right).Put(CampProps.Flowers(Purple_B), scale: 1.1f);
        }

        site.Then();
        var tiles = Tiles(Livery.Flecked(Blue_A, Blue_C), rows: 5, width: 0.6f);
        // Raised by 0.08 over the walls, so the tiles lie above the gables, which reach the same
        // ridge.
        nave.GableRoof(walls.At(Eaves + 0.08f), Ridge, tiles, Blue_C);
        site.Then();
        belfry(tower, shaft.At(BelfryY));
        nave.Flag(0, Ridge, 1.1f);
    });

    private static void belfry(CampBuilder tower, Outline floor)
    {
        tower.Floor(floor.Grown(0.16f), Planks(White, rows: 3));
        tower.Then();
        tower.Posts(floor.Grown(-0.03f), SpireY, 0.13f, White);
        tower.Rim(floor.At(SpireY), 0.12f, White);
        tower.Then();
        tower.PointedRoof(floor.At(SpireY).Grown(0.12f), Peak, Tiles(Blue_C, rows: 5), bulge: -0.45f);
        tower.Then();
        tower.Put(CampProps.Finial, new(0, Peak - 0.05f, 0), 0.8f);
        // Hung at 3.95, just below the rim. At scale 1.3 the clapper reaches down 0.99, to about
        // 2.96, which leaves it clear of the belfry floor at 2.8.
        tower.At(0, SpireY - 0.1f, 0, CampBuilder.FacingPlayer)
            .Moving("Bell", Movements.Swing(Vector3.UnitZ, 32, period: 1.6f)).Put(Bell, scale: 1.3f);
    }
}
