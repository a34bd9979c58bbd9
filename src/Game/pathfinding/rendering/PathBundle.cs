namespace PathFinding;

/// <summary>Routes of as many points each, for a <see cref="PathRenderer"/>.</summary>
public sealed class PathBundle(List<List<Vector3>> pathes)
{
    public List<List<Vector3>> pathes = pathes;

    private readonly int count;
    private float longest;

    /// <param name="length">Points per route.</param>
    public PathBundle(int length) : this([]) => count = length;

    /// <summary>Points per route.</summary>
    public int Count => count;

    /// <summary>The length of the longest route that was added.</summary>
    public float Longest => longest;

    public void Add(List<Vector3> path)
    {
        pathes.Add(Normalizer.Normalize(path, count, out var length));
        longest = MathF.Max(longest, length);
    }

    /// <summary>The routes one after the other, each padded with zeros or cut to <see cref="Count"/> points.</summary>
    public Vector3[] GetData()
    {
        var data = new Vector3[count * pathes.Count];
        for (var route = 0; route < pathes.Count; route++)
            pathes[route].CopyTo(0, data, route * count, Math.Min(count, pathes[route].Count));
        return data;
    }
}
