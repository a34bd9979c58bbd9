namespace MT.Game.SimplePath;

/// <summary>A hand-placed point of a <see cref="SimpleGraph"/>.</summary>
public sealed class SimpleGraphNode : Component
{
    /// <summary>A link needs to be listed on one of its two nodes only.</summary>
    [Design] public List<SimpleGraphNode> LinkNodes = [];
    [Design] public bool DrawGizmos = true;
    [Design] public float GizmosSize = 0.5f;
    [Design] public Color GizmosColor = new(1, 0, 1);

    public void CheckLinks() => LinkNodes.RemoveAll(static node => !node.IsAlive());

    /// <summary>Design time: tells the graph above that this node was edited.</summary>
    internal void Validate()
    {
        req();
        CheckLinks();
    }

    private void req() => Owner.Parent?.GetInParents<SimpleGraph>()?.UpdateNodes();
}
