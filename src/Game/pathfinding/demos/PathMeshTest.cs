namespace PathFinding.Test;

/// <summary>A ribbon through fixed points, which the CPU turns to the camera in every frame.</summary>
public sealed class PathMeshTest : Component, IGizmoSource
{
    private const float PointRadius = 0.02f;

    [Design] internal float thickness = 0.1f;
    /// <summary>At least two, in the object's space.</summary>
    [Design] internal List<Vector3> points = [];

    /// <summary>It widens where it turns, which keeps a corner from looking pinched.</summary>
    public Mesh Build(List<Vector3> points, Vector3 camDir)
    {
        var vertices = new Vector3[2 * points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            // An end has one leg, which counts as a straight run.
            var (before, after) = (leg(Math.Max(i - 1, 0)), leg(Math.Min(i, points.Count - 2)));
            var straightness = Math.Clamp((Vector3.Dot(before, after) + 1) / 2, 0, 1);
            var side = Vector3.Cross((before + after) / 2, camDir).NormalizedOrZero();
            var reach = side * thickness * (1 - straightness / 2);
            (vertices[2 * i], vertices[2 * i + 1]) = (points[i] - reach, points[i] + reach);
        }

        return Ribbons.Strip(vertices);

        Vector3 leg(int from) => (points[from + 1] - points[from]).NormalizedOrZero();
    }

    public void DrawGizmos(GizmoCanvas canvas)
    {
        (canvas.Matrix, canvas.Color) = (Owner.LocalToWorld, Color.White);
        foreach (var point in points)
            canvas.WireSphere(point, PointRadius);
    }

    protected override void OnUpdate() =>
        Owner.Require<MeshRenderer>().Mesh = Build(points, Ribbons.CameraDirectionIn(Owner));
}
