/*
 * Builds the "TankTower" camp upwards from footings and braced legs to the deck, tank and roof,
 * then adds the spout and the wind pump. Both helpers get a builder that is already turned, but
 * the spout's stands on the ground, so its heights are absolute, while the pump's stands on the
 * deck and measures from there. The pouring water is shown only once the camp is finished, whereas
 * the fan is a moving part of the build itself.
 */
using MT.Game;
using static MT.Game.BuildMatSetId;
using static Riverlodge.Content.Cladding;

namespace Riverlodge.Content;

/// <summary>A water tower whose spout fills a tub, with a little wind pump to keep it full.</summary>
internal static class TankTower
{
    private const float DeckY = 2.3f;
    private const float Brim = 4.1f;
    private const float Peak = 4.95f;

    private static readonly Mesh Drop = MeshBuilder.Model("Emblem", mesh =>
    {
        mesh.Disc(White.Tint(), new(0, 0, -0.1f), 0.24f);
        // The triangle's lower corners lie about 0.233 from the disc's centre, just inside its
        // 0.24 radius, so the two shapes merge into one drop.
        mesh.Face(White.Tint(), new(-0.2f, 0.12f, -0.1f), new(0, 0.48f, -0.1f), new(0.2f, 0.12f, -0.1f));
    });

    public static CampContent Design() => CampBuilder.Camp("TankTower", site =>
    {
        var camp = site.At(-0.25f, 0, 0.4f);
        var (feet, heads) = (Outline.Round(6, 1.4f, 0.1f), Outline.Round(6, 1, DeckY));
        foreach (var foot in feet.Corners)
            camp.Block(foot.WithY(0), new(0.42f, 0.2f, 0.42f), Gray_A);
        camp.Legs(feet, heads, lengths: 2, 0.22f, Brown_A);
        camp.Braces(feet, heads, levels: 2, Brown_D);
        camp.Then();
        var tank = Outline.Round(16, 1.15f, DeckY + 0.1f);
        camp.Floor(Outline.Round(8, 1.55f, tank.Y), Planks(Brown_D, rows: 3));
        camp.Then();
        camp.Walls(tank, Brim, Planks(Blue_A, rows: 4));
        camp.Rim(tank.At(DeckY + 0.45f).Grown(0.03f), 0.09f, White);
        camp.Rim(tank.At(Brim - 0.3f).Grown(0.03f), 0.09f, White);
        camp.Then();
        // The emblem reaches from 2.88 to 3.6 here, which clears the white hoops at 2.75 and 3.8.
        camp.On(tank, side: 2, 3.12f).Put(Drop);
        camp.PointedRoof(Outline.Round(12, 1.33f, Brim - 0.05f), Peak, Tiles(Red_A, rows: 3));
        camp.Then();
        spout(camp.At(0, 0, 0, yaw: -40));
        camp.Then();
        pump(camp.At(-1.28f, DeckY + 0.1f, 0.55f, yaw: 65));
        camp.Flag(0, Peak - 0.05f, 0);
    });

    private static void spout(CampBuilder camp)
    {
        // Sets both the middle of the tub and the outer end of the pipe, so the water keeps
        // falling into the tub if the distance changes.
        const float reach = -2.2f;
        var (tub, rim) = (camp.At(0, 0, reach), Outline.Round(10, 0.62f));
        tub.Walls(rim, 0.5f, Planks(Brown_B));
        camp.Then();
        tub.Put(CampProps.Pool, new(0, 0.4f, 0), 0.6f);
        camp.Timber(new(0, 2.85f, -1.1f), new(0, 2.7f, reach), 0.2f, Yellow_A);
        camp.Then();
        tub.Block(new(0, 2.45f, 0), new(0.27f, 0.4f, 0.27f), Yellow_A);
        tub.At(0, 2.45f, 0).Emit(Plume.Pour);
    }

    private static void pump(CampBuilder camp)
    {
        const float hubY = 2.4f;
        camp.Girder(Vector3.Zero, new(0, hubY, 0), 2, 0.1f, White);
        camp.Then();
        var fan = camp.At(0, hubY, -0.1f).Moving("Fan", Movements.Spin(Vector3.UnitZ, period: 1.8f));
        foreach (var (index, tip) in Carpentry.HoopCorners(6, 0.5f).Index())
        {
            var trailing = tip.Rotated(Rotations.Euler(0, 0, 38));
            // The first two corners coincide, so each blade is a triangle. It covers 38 of the 60
            // degrees between tips, which leaves a gap, and the even number of blades lets the two
            // colours alternate all the way round.
            fan.Board(new Quad(Vector3.Zero, Vector3.Zero, tip, trailing), 0.04f, index % 2 == 0 ? Yellow_A : White);
        }
    }
}
