/*
 * Models trees, stones and small plants from lathes, bands and flat faces, with the ground at
 * height 0. Scenery calls these from inside a placement that already carries the spot, turn and
 * size, so nothing here knows where it stands. Tree picks a shape by flora and hands over to the
 * private builders. Random draws come from the caller's dice, so one draw more or less changes
 * what is drawn after it.
 */
namespace Riverlodge.Content;

/// <summary>The things that scenery is made of. Each stands on the origin of the builder's present space.</summary>
internal static class Plants
{
    private static readonly Color Heart = new(1, 0.85f, 0.35f);

    public static void Tree(MeshBuilder mesh, Flora flora, Dice dice)
    {
        // Rolled for every flora, though in snow it only chooses the crown's swatch, as both
        // outcomes give a fir.
        var isOther = dice.Chance(0.5f);
        var crown = (isOther ? Swatch.OtherCrown : Swatch.Crown).Paint(dice.Between(0.92f, 1.1f));
        switch (flora)
        {
            case Flora.Snowy:
                fir(mesh, crown, Swatch.Cap.Paint());
                break;
            case Flora.Desert when isOther:
                butte(mesh, dice);
                break;
            case Flora.Desert:
                cactus(mesh, crown);
                break;
            case Flora.Tropical when !isOther:
                palm(mesh, crown);
                break;
            case Flora.Woodland when isOther:
                fir(mesh, crown, crown.Shaded(1.1f));
                break;
            // Woodland trees that are not other and tropical ones that are end up here. The trunk
            // rises to 0.5 and the crown begins at 0.35, so no gap shows between them.
            default:
                trunk(mesh, 0.5f);
                mesh.Lathe(crown, 6, (0.5f, 0.35f), (0.85f, 0.9f), (0.6f, 1.55f), (0, 1.8f));
                break;
        }
    }

    public static void Bush(MeshBuilder mesh, Dice dice) =>
        mesh.Lathe(Swatch.Crown.Paint(dice.Between(1, 1.15f)), 5, (0.42f, 0), (0.36f, 0.3f), (0, 0.46f));

    public static void Rock(MeshBuilder mesh, Dice dice)
    {
        var paint = Swatch.Rock.Paint(dice.Between(1, 1.15f));
        // Scaling a point moves its height too, so the shoulder lies between 0.224 and 0.336,
        // still under the peak at 0.4.
        var shoulder = Array.ConvertAll(MeshBuilder.Ring(5, 0.3f, 0.28f), p => p * dice.Between(0.8f, 1.2f));
        mesh.Band(paint, MeshBuilder.Ring(5, 0.45f, -0.15f), shoulder);
        mesh.Peak(paint, shoulder, new Vector3(0.05f, 0.4f, 0));
    }

    public static void Mountain(MeshBuilder mesh, Dice dice)
    {
        const int sides = 7;
        var foot = Array.ConvertAll(MeshBuilder.Ring(sides, 1), p => p * dice.Between(0.85f, 1.15f));
        var tip = new Vector3(dice.Sway(0.1f), 1.15f, dice.Sway(0.1f));
        // Each point slides 0.55 to 0.72 of the way from its foot point to the tip, so the snow
        // begins at a height of about 0.63 to 0.83 and the slope runs straight through the change
        // of colour.
        var snowline = Array.ConvertAll(foot, p => Vector3.Lerp(p, tip, dice.Between(0.55f, 0.72f)));
        mesh.Band(Swatch.Rock.Paint(1.05f), foot, snowline);
        mesh.Peak(Swatch.Cap.Paint(), snowline, tip);
    }

    /// <summary>A flat, ragged round of colour on the ground.</summary>
    public static void Patch(MeshBuilder mesh, Paint paint, Dice dice) =>
        mesh.Face(paint, Array.ConvertAll(MeshBuilder.Ring(9, 1), p => p * dice.Between(0.9f, 1.05f)));

    /// <summary>Three blades, each a thin tent that shows from every side.</summary>
    public static void Tuft(MeshBuilder mesh, Dice dice, float height)
    {
        foreach (var lean in MeshBuilder.Ring(3, 0.13f, turn: dice.Between(0, 120)))
        {
            // The foot moves out by 0.4 of the lean and the tip by all of it, so the blades splay.
            var foot = Array.ConvertAll(MeshBuilder.Ring(3, 0.05f, turn: 45), p => p + lean * 0.4f);
            var tip = lean.WithY(height * dice.Between(0.7f, 1.1f));
            var paint = Color.White.Shaded(dice.Between(0.95f, 1.15f));
            mesh.Face(paint, foot[1], foot[2], tip);
            mesh.Face(paint, foot[0], foot[1], tip);
            mesh.Face(paint, foot[2], foot[0], tip);
        }
    }

    public static void Flower(MeshBuilder mesh)
    {
        mesh.Face(Color.White, MeshBuilder.Ring(5, 0.11f, 0.08f));
        // Lies 0.01 above the petals, as two faces in one plane would flicker.
        mesh.Face(Heart, MeshBuilder.Ring(3, 0.05f, 0.09f));
    }

    private static void trunk(MeshBuilder mesh, float height) =>
        mesh.Lathe(Swatch.Trunk.Paint(), 3, (0.2f, 0), (0.15f, height));

    private static void fir(MeshBuilder mesh, Paint crown, Paint top)
    {
        // Each tier starts below the top of the one beneath, 0.9 under 1 and 1.5 under 1.6, which
        // hides the joins.
        mesh.Lathe(crown, 6, (0.8f, 0.15f), (0.36f, 1));
        mesh.Lathe(crown.Shaded(1.05f), 6, (0.62f, 0.9f), (0.26f, 1.6f));
        mesh.Lathe(top, 6, (0.42f, 1.5f), (0, 2.3f));
    }

    private static void cactus(MeshBuilder mesh, Paint skin)
    {
        mesh.Lathe(skin, 5, (0.17f, 0), (0.2f, 1.25f), (0, 1.42f));
        foreach (var (side, height) in new[] { (-1, 0.45f), (1, 0.7f) })
        {
            mesh.Rod(skin, new Vector3(0, height, 0), new Vector3(side * 0.42f, height + 0.08f, 0), 0.1f, 3);
            // The upright part starts 0.08 below the rod's outer end, so the rod ends inside it.
            // The arms reach 0.97 and 1.22, both below the column's 1.42.
            var elbow = new Vector3(side * 0.42f, height, 0);
            mesh.Place(elbow, () => mesh.Lathe(skin, 4, (0.13f, 0), (0.13f, 0.4f), (0, 0.52f)));
        }
    }

    private static void butte(MeshBuilder mesh, Dice dice)
    {
        var height = dice.Between(0.6f, 1.5f);
        mesh.Lathe(Swatch.Rock.Paint(), 5, (0.9f, 0), (0.66f, height * 0.55f));
        mesh.Lathe(Swatch.Rock.Paint(1.14f), 5, (0.66f, height * 0.55f), (0.6f, height));
        // The lathe ends at radius 0.6 instead of closing to a point, so this lid covers the hole.
        mesh.Face(Swatch.Cap.Paint(), MeshBuilder.Ring(5, 0.6f, height));
    }

    private static void palm(MeshBuilder mesh, Paint leaf)
    {
        var top = new Vector3(0.25f, 1.75f, 0);
        mesh.Rod(Swatch.Trunk.Paint(), Vector3.Zero, top, 0.12f, 3);
        foreach (var reach in MeshBuilder.Ring(6, 1))
        {
            var across = Vector3.Cross(Vector3.UnitY, reach) * 0.26f;
            // The leaf rises 0.14 to its widest part, then droops to 0.3 below the top of the
            // trunk.
            var (middle, tip) = (top + (reach * 0.55f).WithY(0.14f), top + (reach * 1.1f).WithY(-0.3f));
            mesh.Face(leaf, top, middle - across, middle + across);
            mesh.Face(leaf, middle - across, tip, middle + across);
        }
    }
}
