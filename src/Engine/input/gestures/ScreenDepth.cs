namespace Riverlodge.Engine;

/// <summary>Gives points of the screen the depth that they lack, which makes them points of the world.</summary>
public sealed record ScreenDepth(DepthKind Kind, float Distance = 0)
{
    private const float LeastSlope = 1e-5f;

    public LayerMask Layers { get; init; } = LayerMask.DefaultRaycast;

    /// <summary>None when the ray meets nothing. Without a camera, the main one is asked.</summary>
    public Vector3? ToWorld(Vector2 point, Camera? camera = null)
    {
        if ((camera ?? Camera.Main)?.ScreenPointToRay(point) is not { } ray)
            return null;

        return Kind switch
        {
            DepthKind.DepthIntercept => meetPlane(ray, Vector3.UnitZ),
            DepthKind.GroundPlane => meetPlane(ray, Vector3.UnitY),
            _ => Physics.Raycast(ray, float.MaxValue, Layers, out var hit) ? ray.At(hit.Distance - Distance) : null,
        };
    }

    /// <summary>Zero when either end has no point in the world.</summary>
    public Vector3 ToWorldMove(Vector2 from, Vector2 to, Camera? camera = null) =>
        ToWorld(to, camera) - ToWorld(from, camera) ?? Vector3.Zero;

    private Vector3? meetPlane(Ray ray, Vector3 normal)
    {
        var slope = Vector3.Dot(ray.Direction, normal);
        return MathF.Abs(slope) > LeastSlope ? ray.At((Distance - Vector3.Dot(ray.Origin, normal)) / slope) : null;
    }
}
