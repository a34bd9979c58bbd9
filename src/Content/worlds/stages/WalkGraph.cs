using MT.Game.SimplePath;

namespace Riverlodge.Content;

/// <summary>Lays out the nodes of a walk graph, line by line. Lines that name the same point share its node.</summary>
internal sealed class WalkGraph
{
    private readonly SimpleGraph _graph;
    private readonly Dictionary<(Vector3 Point, SceneObject? Lift), SimpleGraphNode> _nodes = [];

    public WalkGraph(SceneObject parent, string name)
    {
        var root = parent.AddChild(name);
        _graph = root.Add(new SimpleGraph { _root = root });
    }

    /// <param name="lift">When given, the node keeps to that object's height.</param>
    public SimpleGraphNode Node(Vector3 point, SceneObject? lift = null)
    {
        if (_nodes.TryGetValue((point, lift), out var known))
            return known;

        var node = _graph.Owner.AddChild("Node", point);
        if (lift is not null)
            node.Add(new _GAME.Scripts.Utils.MT8CopyTransform { _from = lift, _posY = true });
        return _nodes[(point, lift)] = node.Add<SimpleGraphNode>();
    }

    public void Line(params IEnumerable<Spot> spots) => Link(spots.Select(spot => Node(spot.At(Heights.Plateau))));

    public static void Link(params IEnumerable<SimpleGraphNode> line)
    {
        var nodes = line.ToList();
        foreach (var (from, to) in nodes.Zip(nodes.Skip(1)))
            from.LinkNodes.Add(to);
    }

    public SimpleGraph Finish()
    {
        _graph.Validate();
        return _graph;
    }
}
