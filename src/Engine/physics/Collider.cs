namespace Riverlodge.Engine;

/// <summary>A shape that rays can hit, on its object's layer.</summary>
public abstract class Collider : Component
{
    protected abstract Bounds LocalBounds { get; }

    /// <summary>The nearest point of the collider's box: the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 worldPoint)
    {
        var local = Owner.ToLocal(worldPoint);
        var clamped = Vector3.Clamp(local, LocalBounds.Min, LocalBounds.Max);
        return clamped == local ? worldPoint : Owner.ToWorld(clamped);
    }

    /// <summary>How far along a ray in the collider's own space the first hit lies.</summary>
    internal abstract float? Intersect(Ray ray);
}
