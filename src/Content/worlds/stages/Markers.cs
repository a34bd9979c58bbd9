using BrevloGames.Utils;

namespace Riverlodge.Content;

/// <summary>Box markers whose cell centres fall on given places.</summary>
internal static class Markers
{
    public static AreaToPoints AddMarker(this SceneObject parent, string name, Plot plot, float height)
    {
        var marker = parent.AddChild(name, plot.Center.At(height));
        marker.LocalEulerAngles = new Vector3(0, View.Yaw, 0);
        marker.LocalScale = new Vector3(span(plot.ColumnStep, plot.Columns), 1, span(plot.RowStep, plot.Rows));
        return marker.Add(new AreaToPoints { _xSize = plot.Columns, _zSize = plot.Rows });

        // A single place lies in the middle whatever the width, but a flat box would have no inverse.
        static float span(float step, int count) => count > 1 ? step * count : 1;
    }

    /// <summary>A row of places, the first and last on the two points.</summary>
    public static AreaToPoints AddMarker(this SceneObject parent, string name, Vector3 first, Vector3 last, int count)
    {
        var marker = parent.AddChild(name, (first + last) / 2);
        marker.LocalRotation = Rotations.Looking(last - first, Vector3.UnitY);
        marker.LocalScale = new Vector3(1, 1, Vector3.Distance(first, last) * count / (count - 1));
        return marker.Add(new AreaToPoints { _zSize = count });
    }
}
