namespace Riverlodge.Engine;

/// <summary>What the ray through a point of the screen is made to meet.</summary>
public enum DepthKind
{
    /// <summary>The upright plane where z is the distance.</summary>
    DepthIntercept,

    /// <summary>The level plane where y is the distance.</summary>
    GroundPlane,

    /// <summary>The nearest collider on the layers, short of it by the distance.</summary>
    Raycast,
}
