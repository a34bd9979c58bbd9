namespace BrevloGames.Collections;

/// <summary>A list with a cursor that goes round and round.</summary>
public class SimpleListPool<T> : List<T>
{
    public int CurrentIndex { get; set; }

    public T CurrentItem => this[CurrentIndex];

    public void MoveNext() => CurrentIndex = CurrentIndex + 1 < Count ? CurrentIndex + 1 : 0;
}
