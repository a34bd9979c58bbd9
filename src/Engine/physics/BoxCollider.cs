/*
 * Tests rays and closest points against a box in its object's own space.
 */
namespace Riverlodge.Engine;

public sealed class BoxCollider : Collider
{
    [Design]
    public Vector3 Center { get; set; }

    [Design]
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => Bounds.Around(Center, Vector3.Abs(Size));

    /// <summary>
    /// A negative entry distance counts as a miss.
    /// </summary>
    internal override float? Intersect(Ray ray) =>
        LocalBounds.Intersects(ray, out var enter, out _) && enter >= 0 ? enter : null;
}
