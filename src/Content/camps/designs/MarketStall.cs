/*
 * Builds the "MarketStall" camp from one square outline, which is raised, grown or shrunk to give
 * the floor, walls, counter, posts and awning. Because they share it, resizing the stall carries
 * these parts along, while the barrels, balloons and flag keep fixed positions. The wares are laid
 * out before the posts and the awning close the stall in. The balloons alone wait for the finished
 * camp, through Reveal; the turning apple is put up during the build.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A fruit stall that opens for trade with a bunch of balloons and a turning sign.</summary>
internal static class MarketStall
{
    private const float Counter = 0.75f;
    private const float Eaves = 2.55f;
    private const float Peak = 3.6f;

    private static readonly Mesh Apple = MeshBuilder.Model("Apple", mesh =>
    {
        mesh.Lathe(Red_A.Tint(), 7, (0, 0), (0.27f, 0.05f), (0.42f, 0.42f), (0.27f, 0.68f), (0, 0.6f));
        mesh.Rod(Brown_C.Tint(), new(0, 0.55f, 0), new(-0.05f, 0.9f, 0), 0.04f, 3);
        mesh.Place(new(0.2f, 0.85f, 0), Rotations.Euler(0, 0, 25), new(1, 0.35f, 0.6f), () =>
            mesh.Ball(Green_A.Tint(), Vector3.Zero, 0.24f));
    });

    private static readonly Mesh Balloons = MeshBuilder.Model("Balloons", mesh =>
    {
        foreach (var (index, set) in ((BuildMatSetId[])[Red_A, Blue_A, Yellow_A]).Index())
        {
            // Each balloon takes its own corner from a ring at its own height, 1.5, 1.72 or 1.94,
            // so the three neither touch nor line up.
            var center = MeshBuilder.Ring(3, 0.3f, 1.5f + index * 0.22f)[index];
            mesh.Rod(White.Tint(), Vector3.Zero, center, 0.02f, 3);
            mesh.Ball(set.Tint(), center, 0.28f);
        }
    });

    public static CampContent Design() => CampBuilder.Camp("MarketStall", camp =>
    {
        var stall = Outline.Square(2.5f, 0.1f);
        camp.Floor(stall.At(0.06f).Grown(0.3f), Planks(Brown_D, rows: 8));
        camp.Then();
        camp.Walls(stall, Counter, Planks(Livery.Stripes(Green_B, White), width: 0.28f));
        // Both outlines lie at counter height, so this makes a flat ledge 0.6 wide and leaves the
        // middle of the stall open.
        camp.Clad(stall.At(Counter).Grown(0.2f), stall.At(Counter).Grown(-0.4f), Planks(Brown_D));
        camp.Then();
        wares(camp, stall);
        camp.Posts(stall.At(Counter), Eaves, 0.15f, Brown_D, lengths: 2);
        camp.Rim(stall.At(Eaves), 0.1f, Brown_D);
        camp.Then();
        awning(camp, stall.At(Eaves).Grown(0.2f));
        camp.Then();
        camp.At(0, Peak, 0).Moving("Sign", Movements.Spin(Vector3.UnitY, period: 4)).Put(Apple, scale: 1.15f);
        camp.Put(CampProps.Barrel, new(1.7f, 0, -1.7f), 1.1f);
        camp.Put(CampProps.Barrel, new(-1.7f, 0, 1.7f), 1.1f);
        camp.At(1.7f, 0.5f, -1.7f).Moving("Balloons", Movements.Swing(Vector3.UnitZ, 7, period: 3))
            .Reveal(Balloons, Modelling.Painted);
        camp.Flag(-1.25f, Eaves, 1.25f);
    });

    private static void wares(CampBuilder camp, Outline stall)
    {
        BuildMatSetId[] fruit = [Red_A, Yellow_A, Purple_A, Yellow_B, Green_A, Red_A];
        // Three crates go on each side, at -0.74, 0 and 0.74 from its middle. Index 4, for
        // example, gives side 1 and offset 0, so Green_A stands in the centre of the second side.
        foreach (var (index, kind) in fruit.Index())
            camp.On(stall, side: index / 3, Counter, right: (index % 3 - 1) * 0.74f).Put(crateOf(kind));
    }

    private static void awning(CampBuilder camp, Outline eaves)
    {
        const int stripes = 7;
        var cloth = Livery.Stripes(Yellow_B, White);
        foreach (var side in eaves.Sides)
        {
            // The tip outline has shrunk to a point at Peak, so any of its sides will serve, and
            // each strip of the hem tapers to a triangle. The fringe below takes the same stripe
            // count and livery to stay in line with the cloth.
            foreach (var (index, hem) in side.Split(stripes).Index())
                camp.Clad(hem, eaves.Tip(Peak).Side(0), Cloth(cloth), side: index);
        }

        camp.Then();
        foreach (var side in eaves.Sides)
            camp.Fringe(side, stripes, cloth);
    }

    private static Mesh crateOf(BuildMatSetId fruit) => MeshBuilder.Model("Crate", mesh =>
    {
        mesh.Box(Brown_B.Tint(), new(0, 0.1f, 0.05f), new(0.64f, 0.16f, 0.5f));
        foreach (var spot in MeshBuilder.Ring(3, 0.16f, 0.26f))
            mesh.Ball(fruit.Tint(), spot, 0.17f);
    });
}
