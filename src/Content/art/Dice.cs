namespace Riverlodge.Content;

/// <summary>Variation for design data: the same seed always gives the same picture, whatever happens in play.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _source = new(seed);

    public float Between(float min, float max) => float.Lerp(min, max, _source.NextSingle());

    /// <summary>Up to that much, either way.</summary>
    public float Sway(float reach) => Between(-reach, reach);

    public bool Chance(float share) => _source.NextSingle() < share;

    public T Pick<T>(params IReadOnlyList<T> options) => options[_source.Next(options.Count)];
}
