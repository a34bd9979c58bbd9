namespace Riverlodge.Playtest;

/// <summary>What a trial counted, and every promise that it saw broken.</summary>
internal sealed class Findings
{
    private const int FaultsShown = 20;

    private readonly OrderedDictionary<string, double> _figures = [];

    public List<string> Faults { get; } = [];

    public double this[string figure]
    {
        get => _figures.GetValueOrDefault(figure);
        set => _figures[figure] = value;
    }

    public void Tally(string figure, bool happened = true) => this[figure] += happened ? 1 : 0;

    public void Expect(bool holds, string otherwise)
    {
        if (!holds)
            Faults.Add(otherwise);
    }

    /// <summary>The figures as a line of JSON, and the faults on the error stream.</summary>
    /// <returns>The exit code.</returns>
    public int Print()
    {
        this["faults"] = Faults.Count;
        JsonLine.Print(_figures);
        foreach (var fault in Faults.Distinct().Take(FaultsShown))
            Console.Error.WriteLine(fault);
        return Faults is [] ? 0 : 1;
    }
}
