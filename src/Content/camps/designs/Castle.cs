/*
 * Designs a castle from a square curtain wall, a tower at each of its corners and a keep within.
 * Design builds the masonry first, then passes the front wall to gate and the keep's frame and
 * outline to crown, which adds the battlements, turret and fireworks. The tower frames are made
 * once and used again for walls, roofs and pennants, so these stay stacked when the curtain
 * changes size.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>Four towers and a keep. The drawbridge drops, the banners fly and the keep spouts fireworks.</summary>
internal static class Castle
{
    private const float WallTop = 1.3f;
    private const float TowerTop = 2.1f;
    private const float KeepTop = 2.9f;
    private const float TurretTop = 3.9f;
    private const float Peak = 5.1f;

    private static readonly Livery Masonry = Livery.Flecked(Brown_I, White).On(footing: Gray_A);
    private static readonly Mesh Gateway = Fittings.Door(Black_A, frame: Gray_B);

    /// <summary>
    /// Modelled upright from its lower edge, because gate turns it about that edge to let it down.
    /// </summary>
    private static readonly Mesh Drawbridge = MeshBuilder.Model("Drawbridge", mesh =>
    {
        mesh.Box(Brown_B.Tint(), new(0, 0.46f, 0), new(0.62f, 0.92f, 0.07f));
        foreach (var y in (float[])[0.22f, 0.7f])
            mesh.Box(Brown_C.Tint(), new(0, y, 0), new(0.66f, 0.09f, 0.1f));
    });

    private static readonly Mesh Banner = MeshBuilder.Model("Banner", mesh =>
    {
        // Holds the cloth away from the wall, whose outer side is -z. The emblem lies 0.01 further
        // out, so that it isn't lost in the cloth.
        const float z = -0.1f;
        mesh.Plate(Red_A.Tint(), new(0, -0.3f, z), 0.44f, 0.6f);
        mesh.Face(Red_A.Tint(), new(0.22f, -0.6f, z), new(0, -0.8f, z), new(-0.22f, -0.6f, z));
        mesh.Disc(Yellow_A.Tint(), new(0, -0.34f, z - 0.01f), 0.15f, sides: 4);
    });

    public static CampContent Design() => CampBuilder.Camp("Castle", site =>
    {
        var camp = site.Mirrored();
        var (curtain, shaft) = (Outline.Square(2.66f), Outline.Round(8, 0.44f));
        var towers = Array.ConvertAll(curtain.Corners, corner => camp.At(corner));
        // Shortened by 0.4 at the ends, which is less than the towers' radius of 0.44, so the cut
        // ends are hidden inside the towers.
        foreach (var side in curtain.Sides.Select(side => side.Extended(-0.4f)))
            camp.Clad(side, side.Raised(WallTop), Stone(Masonry, rows: 4, width: 0.5f));
        foreach (var tower in towers)
            tower.Walls(shaft, TowerTop, Stone(Masonry, rows: 5));
        camp.Battlements(curtain.At(WallTop), perSide: 6, Brown_I);
        var (yard, keep) = (camp.At(0.15f, 0, 0.15f), Outline.Square(1.5f));
        yard.Walls(keep, KeepTop, Stone(Masonry, rows: 7, width: 0.75f));
        camp.Then();
        gate(camp.On(curtain, Outline.Front, 0));
        camp.Then();
        // The corners lie 1.33 from the middle. Adding the shaft's 0.44 and the overhang of 0.15
        // gives 1.92, which still fits CampSite's half width of 2.
        foreach (var tower in towers)
            tower.PointedRoof(shaft.At(TowerTop).Grown(0.15f), TowerTop + 1, Tiles(Blue_A, rows: 3), bulge: -0.2f);
        camp.Then();
        crown(yard, keep);
        camp.Then();
        foreach (var tower in towers)
            tower.At(0, TowerTop + 1, 0).Pennant(Yellow_A);
        // The banner hangs down from this point, so it reaches from 1.2 to 0.4 on a wall 1.3 high.
        camp.On(curtain, Outline.Left, WallTop - 0.1f, right: -0.4f).Put(Banner);
        camp.On(curtain, Outline.Left, WallTop - 0.1f, right: 0.4f).Put(Banner);
    });

    private static void crown(CampBuilder camp, Outline walls)
    {
        // The outline already lies at KeepTop, so the turret's walls run from 2.9 up to TurretTop
        // at 3.9. Heights passed to Walls are measured from the ground, not from the outline.
        var turret = Outline.Round(8, 0.5f, KeepTop);
        camp.Floor(walls.At(KeepTop).Grown(0.16f), Planks(Gray_A, rows: 4));
        camp.Then();
        camp.Battlements(walls.At(KeepTop).Grown(0.08f), perSide: 4, Brown_I);
        camp.Walls(turret, TurretTop, Stone(Brown_I, rows: 3));
        camp.Then();
        camp.PointedRoof(turret.At(TurretTop).Grown(0.2f), Peak, Tiles(Red_A, rows: 3), bulge: -0.2f);
        camp.Then();
        camp.On(walls, Outline.Front, 2.2f, right: 0.1f).Window(0.9f);
        camp.On(walls, Outline.Left, 2.2f, right: -0.1f).Window(0.9f);
        camp.On(turret, side: 1, 3.4f).Window(0.6f);
        // Corners 0 and 2 are opposite each other, so the sparks rise on both sides of the turret.
        foreach (var corner in (Vector3[])[walls.Corners[0], walls.Corners[2]])
            camp.At(corner.WithY(KeepTop + 0.2f)).Emit(Plume.Sparks);
        camp.Flag(0, Peak - 0.05f, 0);
    }

    private static void gate(CampBuilder wall)
    {
        wall.Put(Gateway, scale: 1.15f);
        // The frame sits on the hinge, a little above the ground and in front of the gateway. A
        // quarter turn about x brings the bridge from upright to flat.
        wall.At(0, 0.06f, -0.22f).Moving("Drawbridge", Movements.Open(Vector3.UnitX, -90, duration: 2)).Put(Drawbridge);
    }
}
