namespace Riverlodge.Engine;

/// <summary>A value over time that eases from key to key. The first and last values hold beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Zero { get; } = new((0, 0));

    public Ease Ease { get; init; } = Ease.InOutSine;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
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
