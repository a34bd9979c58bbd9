namespace BrevloGames.Utils.Extensions;

public static class CollectionsExt
{
    /// <summary>The last element serves every index past the end.</summary>
    public static T GetByIndexOrLast<T>(this IReadOnlyList<T> list, int index) => list[int.Min(index, list.Count - 1)];

    /// <summary>The list starts over past its end; an empty one gives null.</summary>
    public static T? GetByIndexOrRepeat<T>(this IReadOnlyList<T> list, int index) where T : class =>
        list.Count == 0 ? null : list[index % list.Count];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
