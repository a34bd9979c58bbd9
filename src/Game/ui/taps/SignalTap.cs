namespace MT.Game;

/// <summary>The player has tapped the world, outside the UI.</summary>
public sealed class SignalTap(Vector3 wp, float radius)
{
    /// <summary>The point of the ground that was hit; zero when the tap hit nothing.</summary>
    public readonly Vector3 Wp = wp;

    public readonly float Radius = radius;
}
