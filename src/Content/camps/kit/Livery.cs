using MT.Game;

namespace Riverlodge.Content;

/// <summary>Says what each piece of a surface is made of. A single set will do for one.</summary>
internal readonly record struct Livery(Func<int, int, BuildMatSetId> At)
{
    public static implicit operator Livery(BuildMatSetId set) => new((_, _) => set);

    /// <summary>Row by row from the bottom, over and over.</summary>
    public static Livery Bands(params BuildMatSetId[] sets) => new((row, _) => sets[row % sets.Length]);

    public static Livery Stripes(params BuildMatSetId[] sets) => new((_, column) => sets[column % sets.Length]);

    /// <summary>Mostly one set, with a piece of another here and there.</summary>
    public static Livery Flecked(BuildMatSetId set, BuildMatSetId fleck) =>
        new((row, column) => (row * 3 + column * 2) % 7 == 0 ? fleck : set);

    /// <summary>The same, with the bottom row in another set.</summary>
    public Livery On(BuildMatSetId footing)
    {
        var above = At;
        return new Livery((row, column) => row == 0 ? footing : above(row, column));
    }
}
