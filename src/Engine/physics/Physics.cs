namespace Riverlodge.Engine;

/// <summary>Ray casts against colliders. Nothing here moves by itself.</summary>
public static class Physics
{
    /// <summary>For each layer, the layers that it does not collide with.</summary>
    private static readonly int[] Ignored = new int[32];

    /// <summary>Finds the nearest hit. The ray's direction is of unit length.</summary>
    public static bool Raycast(Ray ray, float maxDistance, LayerMask layers, out RaycastHit hit)
    {
        hit = default;
        foreach (var collider in Scenes.Running<Collider>())
        {
            if (!layers.Contains(collider.Owner.Layer))
                continue;

            // The direction is left unnormalised in local space, so distances along both rays are the same.
            var toLocal = collider.Owner.WorldToLocal;
            var local = new Ray(
                Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
            if (local.Direction != Vector3.Zero && collider.Intersect(local) is { } distance && distance <= maxDistance)
            {
                maxDistance = distance;
                hit = new RaycastHit(collider, ray.At(distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    public static void IgnoreLayerCollision(int a, int b)
    {
        Ignored[a] |= 1 << b;
        Ignored[b] |= 1 << a;
    }

    public static bool LayersCollide(int a, int b) => !new LayerMask(Ignored[a]).Contains(b);
}
