using BrevloGames.Math;
using PathFinding;
using Path = PathFinding.Path;

namespace MT.Game.SimplePath;

/// <summary>
/// Turns hand-linked nodes into routes. Long links are split into pieces and every piece weighs the same, so the
/// shortest route is the one with the fewest points.
/// </summary>
public sealed class SimpleGraph : Component
{
    /// <summary>Whether height counts in choosing the point nearest a position.</summary>
    public enum SpaceType
    {
        xz = 0,
        xyz = 1,
    }

    public sealed class NodePare : IDesignRecord
    {
        [Design] public SimpleGraphNode A = null!;
        [Design] public SimpleGraphNode B = null!;

        public bool Joins(SimpleGraphNode a, SimpleGraphNode b) => (A == a && B == b) || (A == b && B == a);
    }

    public sealed class GraphPoint(Vector3 pos)
    {
        public Vector3 Pos { get; } = pos;
    }

    public sealed record GraphPointLink(GraphPoint PointB, GraphPoint PointA);

    private const float SmallestMaxDist = 0.05f;

    [Design] internal float _maxDistBtwNodes = 100;
    /// <summary>Its direct children are the nodes.</summary>
    [Design] internal SceneObject? _root;
    [Design] internal bool _autoUpdateNodes;
    [Design] internal float _updateDelay = 0.1f;
    [Design] internal bool _drawMainGizmos = true;
    [Design] internal bool _drawSubGizmos = true;
    [Design] internal Color _gizmosMainColor = new(1, 0, 1);
    [Design] internal Color _gizmosSubColor = new(0, 0, 1);
    [Design] internal float _gizmosMainSize = 0.5f;
    [Design] internal float _gizmosSubSize = 0.25f;
    [Design] internal List<SimpleGraphNode> _mtNodes = [];
    [Design] internal List<NodePare> _mtLinks = [];

    private readonly List<GraphPoint> _graphPoints = [];
    private readonly List<GraphPointLink> _graphPointLinks = [];
    private Graph? _graph;
    private float _lastUpdateTime;

    /// <summary>By end point. A whole crew asks for the same few routes in every frame.</summary>
    private Path?[] _searches = [];

    /// <summary>From the point nearest the start to the one nearest the end; empty if they are not connected.</summary>
    public List<Vector3> CreatePath(Vector3 startPos, Vector3 endPos, SpaceType spaceType)
    {
        if (_graph is null)
            CalcGraph();

        var graph = _graph!;
        var end = findIndexOfNearestNode(graph, endPos, spaceType);
        var start = findIndexOfNearestNode(graph, startPos, spaceType);
        if (start < 0 || end < 0)
            return [];

        // A search is read backwards, so one from the end gives the route in walking order.
        (_searches[end] ??= graph.Find(end)).Traverse(graph, start, out var nodes);
        return nodes.ConvertAll(static node => node.Position);
    }

    public void RefreshNodes()
    {
        UpdateNodes();
        CalcGraph();
    }

    /// <summary>Collects the nodes and their links from the scene. Routes change only with the next rebuild.</summary>
    public void UpdateNodes()
    {
        _mtNodes.Clear();
        _mtLinks.Clear();
        if (_root is null)
            return;

        _mtNodes.AddRange(_root.Children.Select(child => child.Get<SimpleGraphNode>()).OfType<SimpleGraphNode>());
        foreach (var node in _mtNodes)
        {
            node.CheckLinks();
            foreach (var linked in node.LinkNodes)
            {
                if (!_mtLinks.Exists(pair => pair.Joins(node, linked)))
                    _mtLinks.Add(new NodePare { A = node, B = linked });
            }
        }

        calcGraphPoints();
    }

    public void CalcGraph()
    {
        calcGraphPoints();
        var nodes = _graphPoints.ConvertAll(point => new Node(point.Pos));
        var nodeOf = _graphPoints.Zip(nodes).ToDictionary();
        var edges = _graphPointLinks.ConvertAll(link => nodeOf[link.PointA].Connect(nodeOf[link.PointB], 1));
        _graph = new Graph(nodes, edges);
        _searches = new Path?[nodes.Count];
    }

    public void SetMaxDistBtwPoints(float maxDistBtwPoints) => _maxDistBtwNodes = maxDistBtwPoints;

    /// <summary>Design time: stores the nodes and links in the template. Call it once they are all in place.</summary>
    internal void Validate()
    {
        _maxDistBtwNodes = MathF.Max(_maxDistBtwNodes, SmallestMaxDist);
        UpdateNodes();
        foreach (var node in _mtNodes)
            (node.DrawGizmos, node.GizmosSize, node.GizmosColor) = (_drawMainGizmos, _gizmosMainSize, _gizmosMainColor);
    }

    protected override void OnUpdate()
    {
        if (!_autoUpdateNodes)
            return;

        _lastUpdateTime += Time.Delta;
        if (_lastUpdateTime < _updateDelay)
            return;

        RefreshNodes();
        _lastUpdateTime = 0;
    }

    private static int findIndexOfNearestNode(Graph graph, Vector3 pos, SpaceType spaceType)
    {
        var heightCounts = spaceType == SpaceType.xyz;
        var (nearest, best) = (-1, float.MaxValue);
        for (var i = 0; i < graph.Nodes.Count; i++)
        {
            var distance = Vectors.CalcDistanceSqr(graph.Nodes[i].Position, pos, x: true, y: heightCounts, z: true);
            if (distance < best)
                (nearest, best) = (i, distance);
        }

        if (nearest < 0)
            Log.Error("ERROR#d999900001");
        return nearest;
    }

    private void calcGraphPoints()
    {
        _graphPointLinks.Clear();
        _graphPoints.Clear();
        _graphPoints.AddRange(_mtNodes.Select(node => new GraphPoint(node.Owner.Position)));
        foreach (var pair in _mtLinks)
        {
            var (a, b) = (_mtNodes.IndexOf(pair.A), _mtNodes.IndexOf(pair.B));
            if (a >= 0 && b >= 0 && pair.A.Owner.IsActiveSelf && pair.B.Owner.IsActiveSelf)
                addSplitLink(_graphPoints[a], _graphPoints[b]);
        }
    }

    private void addSplitLink(GraphPoint a, GraphPoint b)
    {
        var innerPoints = (int)(Vector3.Distance(a.Pos, b.Pos) / _maxDistBtwNodes);
        var previous = a;
        for (var i = 1; i <= innerPoints; i++)
        {
            var point = new GraphPoint(a.Pos + (b.Pos - a.Pos) * (i / (innerPoints + 1f)));
            _graphPoints.Add(point);
            _graphPointLinks.Add(new GraphPointLink(PointB: point, PointA: previous));
            previous = point;
        }

        _graphPointLinks.Add(new GraphPointLink(PointB: b, PointA: previous));
    }
}
