/*
 * Builds the crown of a tree as one mesh, separate from the trunk it sits on. Build picks the
 * shape by kind: oak, poplar and birch are made there from balls, while blossom, conifers, cactus
 * and palm go to helpers that add to the same MeshBuilder. Heights must keep overlapping the trunk
 * made by TreeParts, which ends at 0.9, or at 1.1 for the palm.
 */
namespace Riverlodge.Content;

/// <summary>What each kind of tree carries on its trunk, around the y axis and measured from the ground.</summary>
internal static class Crowns
{
    private static readonly Color Snow = Color.Hex(0xF7FBFF);
    private static readonly Color Sunlit = Color.Hex(0xFFF7B0);
    private static readonly Color CactusFlower = Color.Hex(0xFF6F91);

    /// <summary>
    /// A kind with no case here adds nothing and comes back as an empty crown, so a new TreeKind
    /// needs its own branch.
    /// </summary>
    public static Mesh Build(TreeKind kind, Color color)
    {
        var mesh = new MeshBuilder();
        switch (kind)
        {
            case TreeKind.Oak:
                mesh.Ball(leaves(color), new(0, 1.2f, 0), new(0.35f, 0.31f, 0.35f), sides: 6, rings: 3);
                mesh.Ball(leaves(color), new(0.2f, 0.98f, 0.07f), new(0.29f, 0.24f, 0.3f), sides: 5, rings: 2);
                mesh.Ball(leaves(color), new(-0.19f, 1, -0.08f), new(0.29f, 0.24f, 0.3f), sides: 5, rings: 2);
                break;
            case TreeKind.Poplar:
                mesh.Ball(leaves(color), new(0, 1.08f, 0), new(0.34f, 0.45f, 0.34f), sides: 7, rings: 3);
                break;
            case TreeKind.Birch:
                mesh.Ball(leaves(color), new(0.03f, 1.02f, 0), new(0.36f, 0.3f, 0.35f), sides: 6, rings: 3);
                mesh.Ball(leaves(color), new(-0.07f, 1.3f, 0.03f), new(0.25f, 0.21f, 0.25f), sides: 5, rings: 2);
                break;
            case TreeKind.Blossom:
                addBlossom(mesh, color);
                break;
            case TreeKind.Pine or TreeKind.SnowPine:
                addTiers(mesh, color, kind == TreeKind.SnowPine);
                break;
            case TreeKind.Cactus:
                addCactus(mesh, color);
                break;
            case TreeKind.Palm:
                addFronds(mesh, color);
                break;
        }

        return mesh.Build($"{kind}Crown");
    }

    /// <summary>Warmer towards the top, as young leaves are.</summary>
    private static Func<Vector3, Paint> leaves(Color color) =>
        at => Color.Lerp(color, Sunlit, 0.16f * MathF.Max(0, at.Y));

    private static void addBlossom(MeshBuilder mesh, Color color)
    {
        mesh.Ball(Color.Lerp(color, Color.White, 0.3f), new(0, 1.22f, 0), new(0.3f, 0.25f, 0.3f), sides: 5, rings: 2);
        foreach (var center in MeshBuilder.Ring(3, 0.21f, y: 0.98f))
            mesh.Ball(color, center, new(0.27f, 0.21f, 0.27f), sides: 5, rings: 2);
    }

    /// <summary>
    /// Stacks three six-sided cones that overlap: the second starts at 0.98, below the first one's
    /// tip at 1.2, so no gap shows between them.
    /// </summary>
    private static void addTiers(MeshBuilder mesh, Color color, bool snowy)
    {
        const int sides = 6;
        (float Radius, float Bottom, float Top)[] tiers =
            [(0.44f, 0.74f, 1.2f), (0.34f, 0.98f, 1.36f), (0.23f, 1.2f, 1.5f)];
        for (var i = 0; i < tiers.Length; i++)
        {
            var (radius, bottom, top) = tiers[i];
            // Corners lie 60 degrees apart, so turns of 0, 25 and 50 keep the hems from lining up.
            var (hem, tip) = (MeshBuilder.Ring(sides, radius, bottom, turn: 25 * i), new Vector3(0, top, 0));
            var needles = Color.Lerp(color, Sunlit, 0.08f * i);
            if (!snowy)
            {
                mesh.Peak(needles, hem, tip);
                continue;
            }

            // Moves each point 24% of the way to the tip, from 0.74 to about 0.85 on the lowest
            // tier. It stays on the cone's own slope, so green band and white peak meet without a
            // step.
            var snowLine = Array.ConvertAll(hem, point => Vector3.Lerp(point, tip, 0.24f));
            mesh.Band(needles, hem, snowLine);
            mesh.Peak(Snow, snowLine, tip);
        }
    }

    private static void addCactus(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(color, 6, (0.12f, 0.45f), (0.17f, 0.65f), (0.17f, 1.2f), (0, 1.34f));
        mesh.Stud(CactusFlower, new(0, 1.3f, 0), Vector3.UnitY, new(0.1f), sides: 5);
        foreach (var (side, height) in new[] { (1, 0.72f), (-1, 0.86f) })
        {
            var elbow = new Vector3(side * 0.33f, height, 0);
            mesh.Rod(color, new(0, height - 0.03f, 0), elbow + new Vector3(0, 0.04f, 0), 0.085f, 4);
            // Inside Place the heights count from the elbow: the arm at 0.72 ends at 0.72 + 0.37 =
            // 1.09. Starting at -0.04 sinks its foot around the end of the rod.
            mesh.Place(elbow, () => mesh.Lathe(color.Shaded(1.1f), 5, (0.07f, -0.04f), (0.105f, 0.27f), (0, 0.37f)));
        }
    }

    private static void addFronds(MeshBuilder mesh, Color color)
    {
        const int fronds = 7;
        for (var i = 0; i < fronds; i++)
        {
            var green = Color.Lerp(color, Sunlit, i % 2 * 0.15f);
            // Odd fronds get a pitch of -14 and a paler green. With seven in the ring, the last
            // and the first are both even and lie side by side.
            mesh.Place(new(0, 1.08f, 0), Rotations.Euler(i % 2 * -14, 360f * i / fronds, 0), () =>
            {
                var (ridge, tip) = (new Vector3(0, 0.17f, 0.25f), new Vector3(0, -0.1f, 0.48f));
                foreach (var edge in new Vector3[] { new(-0.12f, 0.08f, 0.26f), new(0.12f, 0.08f, 0.26f) })
                {
                    mesh.Sheet(green, Vector3.Zero, edge, ridge);
                    mesh.Sheet(green, ridge, edge, tip);
                }
            });
        }
    }
}
