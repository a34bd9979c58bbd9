namespace Riverlodge.Engine;

/// <summary>Moves an object along straight lines through world points. The ease spans the whole way.</summary>
internal sealed class PathTween(SceneObject target, Vector3[] points, float duration) : Tween(target, duration)
{
    protected internal override void Seek(float time, bool withCallbacks)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);

        var ahead = length * ProgressAt(time);
        var position = points[0];
        for (var i = 1; i < points.Length && ahead > 0; i++)
        {
            position = position.MovedTowards(points[i], ahead);
            ahead -= Vector3.Distance(points[i - 1], points[i]);
        }

        target.Position = position;
    }
}
