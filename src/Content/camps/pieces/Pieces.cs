using MT.Game;

namespace Riverlodge.Content;

/// <summary>What a beaver adds in one trip. A piece lies along its own x, the way the thrown log will land.</summary>
internal static class Pieces
{
    /// <summary>The name by which a stage finds the geometry that it may merge.</summary>
    public const string StillContent = "ContentSimple";

    // Brighter than white, or a white piece would not be seen to shine.
    private static readonly Color Shine = new(1.5f, 1.45f, 1.3f);

    /// <summary>The set gives the bark its colour; the cut ends are always pale.</summary>
    public static ConstrBuildItem Log(SceneObject parent, Vector3 from, Vector3 to, float diameter, BuildMatSetId set)
    {
        var mesh = PieceMeshes.Log(set, shadeAt(from + to));
        var log = add(parent, "Log", mesh, PieceMeshes.LogMaterial);
        return span(log, from, to, diameter, diameter);
    }

    public static ConstrBuildItem Timber(
        SceneObject parent, Vector3 from, Vector3 to, float height, float depth, BuildMatSetId set)
    {
        var timber = add(parent, "Timber", PieceMeshes.Slab(Quad.Unit, shadeAt(from + to)), set.Material());
        return span(timber, from, to, height, depth);
    }

    /// <summary>A slab cut to any convex quad, or to a triangle where two corners meet.</summary>
    public static ConstrBuildItem Board(SceneObject parent, Quad face, float thickness, BuildMatSetId set)
    {
        var (center, rotation) = (face.Center, face.Rotation);
        var flat = face.Relative(center, rotation);
        var size = (flat.Reach * 2) with { Z = thickness };
        var board = add(parent, "Board", PieceMeshes.Slab(flat.Per(size), shadeAt(center)), set.Material());
        return place(board, center, rotation, size);
    }

    /// <summary>Something that comes ready made and painted, like a door or a barrel.</summary>
    public static ConstrBuildItem Prop(SceneObject parent, Mesh model, Vector3 position, float scale)
    {
        var prop = add(parent, model.Name, model, BuildMatSetId.White.Material());
        prop.Owner.LocalPosition = position;
        prop._rootCont.LocalScale = new Vector3(scale);

        // It is no log in shape, so its origin stands for its lowest point.
        prop._boxScale = 0;
        return prop;
    }

    private static ConstrBuildItem add(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var piece = parent.AddChild(name);
        var renderer = piece.AddModel(StillContent, mesh, material);
        return piece.Add(new ConstrBuildItem
        {
            _rootCont = renderer.Owner,
            _renderers = [renderer],
            _shineColor = Shine,
        });
    }

    private static ConstrBuildItem span(ConstrBuildItem piece, Vector3 from, Vector3 to, float height, float depth)
    {
        var along = to - from;
        var across = Vector3.Cross(along, Vector3.UnitY).NormalizedOrZero();
        if (across == Vector3.Zero)
            across = Vector3.UnitZ;

        var rotation = Rotations.Looking(across, Vector3.Cross(across, along));
        return place(piece, (from + to) / 2, rotation, new Vector3(along.Length(), height, depth));
    }

    private static ConstrBuildItem place(ConstrBuildItem piece, Vector3 center, Quaternion rotation, Vector3 size)
    {
        piece.Owner.LocalPosition = center;
        piece.Owner.LocalRotation = rotation;
        piece._rootCont.LocalScale = size / PieceMeshes.Size;
        return piece;
    }

    // Scattered by place rather than by dice, so that changing one piece leaves the others as they were.
    private static int shadeAt(Vector3 point) =>
        (int)(MathF.Abs(MathF.Sin(Vector3.Dot(point, new Vector3(12.9f, 78.2f, 37.7f)))) * 997) % PieceMeshes.Shades;
}
