namespace PathFinding;

/// <summary>Resamples routes, so that each takes the same room on the GPU.</summary>
public static class Normalizer
{
    /// <summary>Both ends, and between them points an nth of the length apart. The last gap is a double one.</summary>
    public static List<Vector3> Normalize(List<Vector3> source, int n, out float length)
    {
        length = GetLength(source);
        if (source.Count < 2)
            return source;

        List<Vector3> points = [source[0]];
        var (step, walked) = (length / n, 0f);
        for (var i = 1; i < source.Count; i++)
        {
            var leg = Vector3.Distance(source[i - 1], source[i]);
            while (points.Count < n - 1 && points.Count * step <= walked + leg)
            {
                var share = leg > 0 ? Math.Clamp((points.Count * step - walked) / leg, 0, 1) : 0;
                points.Add(Vector3.Lerp(source[i - 1], source[i], share));
            }

            walked += leg;
        }

        points.Add(source[^1]);
        return points;
    }

    private static float GetLength(List<Vector3> source) => source.Zip(source.Skip(1), Vector3.Distance).Sum();
}
