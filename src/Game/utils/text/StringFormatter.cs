namespace BrevloGames.Utils.String;

/// <summary>Fills in a template, key after key in the order added, so a value may hold a later key.</summary>
public sealed class StringFormatter(string template)
{
    public string Str { get; set; } = template;

    public OrderedDictionary<string, object> Parameters { get; } = [];

    public void Add(string key, object value) => Parameters.Add(key, value);

    public override string ToString() => Parameters.Aggregate(
        Str, (text, pair) => text.Replace(pair.Key, FormattableString.Invariant($"{pair.Value}")));
}
