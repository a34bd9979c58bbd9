/*
 * Makes a waterfall from three pieces: a curved sheet, a crest of foam at its brink and a spray of
 * puffs at its foot. The meshes are built once and shared by all calls to Add, in a space whose x
 * is to the right and whose z is up the valley. Sheet and crest hang under the parent, while the
 * spray hangs under the water object and follows its height.
 */
using _GAME.Scripts.Game.Others;

namespace Riverlodge.Content;

/// <summary>Where the river of the stage above drops into this one.</summary>
internal static class Waterfall
{
    /// <summary>
    /// How far down the valley the water lands from the brink. The sheet's last row and the spray
    /// both use it, so they stay together.
    /// </summary>
    private const float Throw = 0.85f;

    public static Mesh Sheet { get; } = buildSheet();

    private static Mesh Puff { get; } =
        MeshBuilder.Model("Puff", mesh => mesh.Lathe(Color.White, 6, (0.5f, -0.1f), (0.36f, 0.28f), (0, 0.42f)));

    private static Mesh Crest { get; } = buildCrest();

    /// <summary>The spray is put on the water, so that it rises with the flood.</summary>
    public static void Add(SceneObject parent, SceneObject water, LookMaterials materials)
    {
        var sheet = parent.AddModel("Waterfall", Sheet, materials.Fall);
        sheet.CastsShadows = false;
        sheet.Owner.Add(new WaterfallEffect { _mr = sheet });

        var crest = sheet.Owner.AddModel("WaterCrest", Crest, materials.Foam);
        crest.CastsShadows = false;

        var spray = water.AddChild("Spray", new Vector3(0, 0, View.StageLength - Throw));
        // Puffs rise at 0.25 against a gravity of 0.6, so they turn downward after about 0.4
        // seconds, within even the shortest life. They shrink to nothing at the end instead of
        // popping out.
        spray.Add(new ParticleSystem
        {
            Mesh = Puff,
            Materials = [materials.Foam],
            CastsShadows = false,
            Style = new ParticleStyle
            {
                Rate = 22,
                Area = new Vector3(2, 0, 0.2f),
                Velocity = new Vector3(0, 0.25f, -0.4f),
                Scatter = new Vector3(0.2f, 0.2f, 0.2f),
                Gravity = new Vector3(0, -0.6f, 0),
                Lifetime = (0.7f, 1.1f),
                Size = (0.35f, 0.6f),
                SizeOverLife = new Curve((0, 0.4f), (0.25f, 1), (1, 0)),
            },
        });
    }

    private static Mesh buildSheet()
    {
        const int rows = 6;
        const float halfWidth = 1.02f;
        const float textureLength = 1.8f;
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        for (var row = 0; row < rows; row++)
        {
            // It starts a little way up the river and just above it, which hides the join.
            var t = MathF.Max(0, (row - 1f) / (rows - 2));
            // Rows 0 and 1 both have t = 0 and differ only in place; rows 2 to 5 step t from 0.25
            // to 1. Distance grows with t and the drop with its square, as in a throw: at t = 0.5
            // the sheet has fallen 0.2625 of the rise, and at the end 1.05 of it.
            var up = View.StageLength + (row == 0 ? 0.12f : -Throw * t);
            var height = Heights.River + 0.02f + View.StageRise * (1 - 1.05f * t * t);
            vertices.AddRange(new Vector3(-halfWidth, height, up), new Vector3(halfWidth, height, up));
            // Height and distance both shrink on the way down, so their sum keeps the texture
            // moving along flat and steep parts alike.
            var along = (height + up) / textureLength;
            uv.AddRange(new Vector2(0, along), new Vector2(1, along));
            // Each row adds a left and a right vertex, so row 1 joins 2, 0, 1 and 2, 1, 3. Row 0
            // has nothing before it to join.
            if (row > 0)
                triangles.AddRange(2 * row, 2 * row - 2, 2 * row - 1, 2 * row, 2 * row - 1, 2 * row + 1);
        }

        return new Mesh("Waterfall", [.. vertices], triangles.ToArray()) { Uv = [.. uv] };
    }

    // Scallops of foam along the brink.
    private static Mesh buildCrest()
    {
        var mesh = new MeshBuilder();
        var dice = new Dice(4);
        // Eight scallops, from -0.88 to 0.87. Each is at least 0.3 across and they stand 0.25
        // apart, so they overlap into one line.
        for (var right = -0.88f; right < 0.9f; right += 0.25f)
        {
            var place = new Vector3(right, View.StageRise + Heights.River + 0.04f, View.StageLength + dice.Sway(0.05f));
            mesh.Place(place, () => mesh.Face(Color.White, MeshBuilder.Ring(6, dice.Between(0.15f, 0.2f))));
        }

        return mesh.Build("Crest");
    }
}
