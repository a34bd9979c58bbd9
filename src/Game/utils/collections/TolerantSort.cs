namespace BrevloGames.Utils.Extensions;

public static class TolerantSort
{
    /// <summary>
    /// A stable insertion sort. Unlike the library's, it copes with a comparison that is not transitive, as none with
    /// a tolerance is; and a list that is nearly in order costs it next to nothing.
    /// </summary>
    public static void InsertionSort<T>(this List<T> list, Comparison<T> compare)
    {
        for (var next = 1; next < list.Count; next++)
        {
            for (var i = next; i > 0 && compare(list[i - 1], list[i]) > 0; i--)
                (list[i - 1], list[i]) = (list[i], list[i - 1]);
        }
    }
}
