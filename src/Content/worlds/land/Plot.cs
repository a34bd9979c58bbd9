namespace Riverlodge.Content;

/// <summary>Evenly spread places, in columns from the first spot's right to the last's and rows likewise up.</summary>
internal readonly record struct Plot(Spot First, Spot Last, int Columns, int Rows)
{
    public Spot Center => new((First.Right + Last.Right) / 2, (First.Up + Last.Up) / 2);

    public float ColumnStep => Columns > 1 ? (Last.Right - First.Right) / (Columns - 1) : 0;

    public float RowStep => Rows > 1 ? (Last.Up - First.Up) / (Rows - 1) : 0;

    /// <summary>Fractions lie between the places, and what is past the ends beyond them.</summary>
    public Spot this[float column, float row] => new(First.Right + column * ColumnStep, First.Up + row * RowStep);
}
