namespace Riverlodge.Engine;

/// <summary>What several fingers do together, from the last frame to this one.</summary>
public readonly ref struct Gesture(ReadOnlySpan<Finger> fingers)
{
    private readonly ReadOnlySpan<Finger> _fingers = fingers;

    public bool HasFingers => !_fingers.IsEmpty;

    /// <summary>In pixels; zero without fingers.</summary>
    public Vector2 Center => centerOf(static finger => finger.Position);

    /// <summary>Where the same fingers were a frame ago, so that one coming or going is no movement.</summary>
    public Vector2 LastCenter => centerOf(static finger => finger.LastPosition);

    /// <summary>The last spread over the present one: below 1 as the fingers part, and 1 without a spread.</summary>
    public float PinchRatio
    {
        get
        {
            var spread = spreadOf(static finger => finger.Position);
            return spread > 0 ? spreadOf(static finger => finger.LastPosition) / spread : 1;
        }
    }

    private Vector2 centerOf(Func<Finger, Vector2> position)
    {
        var sum = Vector2.Zero;
        foreach (var finger in _fingers)
            sum += position(finger);
        return HasFingers ? sum / _fingers.Length : sum;
    }

    private float spreadOf(Func<Finger, Vector2> position)
    {
        var (center, sum) = (centerOf(position), 0f);
        foreach (var finger in _fingers)
            sum += Vector2.Distance(position(finger), center);
        return HasFingers ? sum / _fingers.Length : sum;
    }
}
