using System.Runtime.InteropServices;

namespace Riverlodge.Engine;

/// <summary>Gathers the sketches of <see cref="IGizmoSource"/> components as lines, for a host to draw.</summary>
public sealed class GizmoCanvas
{
    private const int CircleSegments = 24;

    private readonly List<GizmoLine> _lines = [];

    /// <summary>Applies to the figures that follow.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the figures that follow into the world.</summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The object that the developer is looking into; a source may draw more for it.</summary>
    public SceneObject? Selected { get; set; }

    public ReadOnlySpan<GizmoLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>Replaces the lines with those of the running sources. Each starts in white, in world space.</summary>
    public void Gather()
    {
        _lines.Clear();
        foreach (var source in Scenes.Running<IGizmoSource>())
        {
            (Color, Matrix) = (Color.White, Matrix4x4.Identity);
            Guard.Run((source, canvas: this), static call => call.source.DrawGizmos(call.canvas));
        }
    }

    public void Line(Vector3 from, Vector3 to) =>
        _lines.Add(new GizmoLine(Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), Color));

    public void WireSphere(Vector3 center, float radius)
    {
        for (var axis = 0; axis < 3; axis++)
            circle(center, unit(axis) * radius, unit(axis + 1) * radius);
    }

    public void WireBox(Vector3 center, Vector3 size)
    {
        var half = size / 2;
        for (var axis = 0; axis < 3; axis++)
        {
            var (along, u, v) = (unit(axis) * half, unit(axis + 1) * half, unit(axis + 2) * half);
            foreach (var corner in (ReadOnlySpan<Vector3>)[u + v, u - v, -u + v, -u - v])
                Line(center + corner - along, center + corner + along);
        }
    }

    private static Vector3 unit(int axis) => Vector3.Zero.WithElement(axis % 3, 1);

    private void circle(Vector3 center, Vector3 u, Vector3 v)
    {
        var last = center + u;
        for (var i = 1; i <= CircleSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CircleSegments);
            var next = center + u * cos + v * sin;
            Line(last, next);
            last = next;
        }
    }
}
