using System.Runtime.InteropServices;

namespace Riverlodge.Desktop;

/// <summary>One frame's UI as triangles, back to front.</summary>
internal sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>For the quads that follow, in pixels.</summary>
    public Rect Clip { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Whether any of the rectangle may fall inside the clip.</summary>
    public bool Shows(Rect rect, in Matrix3x2 toPixels)
    {
        var center = Vector2.Transform(rect.Center, toPixels);
        var reach = (Vector2.Abs(toPixels.X * rect.Size.X) + Vector2.Abs(toPixels.Y * rect.Size.Y)) / 2;
        var seen = Clip.Intersect(new Rect(center - reach, center + reach)).Size;
        return seen.X > 0 && seen.Y > 0;
    }

    /// <summary>The texels' Min lands on the rectangle's. The atlas's rows run down, so it has the larger y.</summary>
    public void AddQuad(Rect rect, in Matrix3x2 toPixels, Rect texels, Vector2 ramp, Color color)
    {
        if (rect.Size.X <= 0 || rect.Size.Y <= 0 || !Shows(rect, toPixels))
            return;

        if (_batches.Count == 0 || _batches[^1].Clip != Clip)
            _batches.Add(new UiBatch(_vertices.Count, 0, Clip));

        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        var tint = new Vector4(color.R, color.G, color.B, 1) * MathF.Min(color.A, 1);
        foreach (var corner in corners)
        {
            // A lerp is exact at both ends, so neighbouring quads meet without a crack.
            var position = Vector2.Transform(Vector2.Lerp(rect.Min, rect.Max, corner), toPixels);
            _vertices.Add(new UiVertex(position, texels.At(corner), ramp, tint));
        }

        _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + corners.Length };
    }
}
