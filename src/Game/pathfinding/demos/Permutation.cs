namespace PathFinding.Demo;

/// <summary>Searches a random grid from every one of its nodes, and keeps the results.</summary>
public sealed class Permutation : Component
{
    [Design] internal int width = 10;
    [Design] internal int height = 10;

    internal Graph? graph;
    internal List<Path> routes = [];

    protected override void OnStart()
    {
        graph = RandomGrid.Flat(width, height);
        routes = graph.Permutation();
    }
}
