using _GAME.Scripts.Game.Others;

namespace Riverlodge.Content;

/// <summary>Where the river of the stage above drops into this one.</summary>
internal static class Waterfall
{
    private const float Throw = 0.85f;

    public static Mesh Sheet { get; } = buildSheet();

    private static Mesh Puff { get; } = buildPuff();

    /// <summary>The spray is put on the water, so that it rises with the flood.</summary>
    public static void Add(SceneObject parent, SceneObject water, LookMaterials materials)
    {
        var sheet = parent.AddModel("Waterfall", Sheet, materials.Fall);
        sheet.CastsShadows = false;
        sheet.Owner.Add(new WaterfallEffect { _mr = sheet });

        var spray = water.AddChild("Spray", View.Ground(0, View.StageLength - Throw));
        spray.LocalEulerAngles = new Vector3(0, View.Yaw, 0);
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
        const int Rows = 6;
        const float HalfWidth = 1.02f;
        const float TextureLength = 1.8f;
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        for (var row = 0; row < Rows; row++)
        {
            // It starts a little way up the river and just above it, which hides the join.
            var t = MathF.Max(0, (row - 1f) / (Rows - 2));
            var up = View.StageLength + (row == 0 ? 0.12f : -Throw * t);
            var height = Heights.River + 0.02f + View.StageRise * (1 - 1.05f * t * t);
            vertices.AddRange(View.Ground(-HalfWidth, up, height), View.Ground(HalfWidth, up, height));
            uv.AddRange(new Vector2(0, (height + up) / TextureLength), new Vector2(1, (height + up) / TextureLength));
            if (row > 0)
                triangles.AddRange(2 * row, 2 * row - 2, 2 * row - 1, 2 * row, 2 * row - 1, 2 * row + 1);
        }

        return new Mesh("Waterfall", [.. vertices], triangles.ToArray()) { Uv = [.. uv] };
    }

    private static Mesh buildPuff()
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(Color.White, 6, (0.5f, -0.1f), (0.36f, 0.28f), (0, 0.42f));
        return mesh.Build("Puff");
    }
}
