namespace Riverlodge.Engine;

/// <summary>A value over time that eases from key to key.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Zero { get; } = new((0, 0));

    /// <summary>Whether the keys repeat for ever. Otherwise the first and last values hold beyond them.</summary>
    public bool Loops { get; init; }

    public Ease Ease { get; init; } = Ease.InOutSine;

    public float Evaluate(float time)
    {
        var (start, span) = (keys[0].Time, keys[^1].Time - keys[0].Time);
        if (Loops && span > 0)
            time -= span * MathF.Floor((time - start) / span);
        if (time <= start)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
