namespace Riverlodge.Content;

/// <summary>Single faces, for what is too thin to need a body.</summary>
internal static class FlatShapes
{
    /// <summary>A face that is seen from both sides.</summary>
    public static void Sheet(this MeshBuilder mesh, Paint paint, params Vector3[] corners)
    {
        mesh.Face(paint, corners);
        mesh.Face(paint, [.. corners.Reverse()]);
    }

    /// <summary>A flat, round plate that faces -z.</summary>
    public static void Disc(this MeshBuilder mesh, Paint paint, Vector3 center, float radius, int sides = 8) =>
        mesh.Face(paint, Array.ConvertAll(MeshBuilder.Ring(sides, radius), on => center + new Vector3(on.X, on.Z, 0)));

    /// <summary>A flat rectangle that faces -z.</summary>
    public static void Plate(this MeshBuilder mesh, Paint paint, Vector3 center, float width, float height)
    {
        var (right, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        mesh.Face(paint, center - right - up, center - right + up, center + right + up, center + right - up);
    }
}
