using BrevloGames.Utils.Extensions;

namespace MT.Game;

/// <summary>The root of a camp's template: its pieces in build order, and the anchors for what a stage adds.</summary>
public sealed class CampContent : Component
{
    /// <summary>Pieces whose lowest points are no further apart in height belong to one layer.</summary>
    private const float LayerTolerance = 0.05f;

    [Design] internal SceneObject _mainStartBuildPos = null!;
    [Design] internal SceneObject _contentRoot = null!;
    [Design] internal bool _deb_fillEnabled;
    [Design] internal float _deb_fillValue = 1;
    [Design] internal SceneObject _flagPos = null!;
    [Design] internal SceneObject _earnUiPos = null!;
    [Design] internal CampPlayOnFinished _campPlayOnFinished = null!;
    [Design] internal List<ConstrBuildItem> _itemsQueue = [];

    public SceneObject GetFlagPos() => _flagPos;

    public SceneObject GetEarnUiPos() => _earnUiPos;

    public List<ConstrBuildItem> GetItemQueue() => [.. _itemsQueue];

    public void PlayOnFinished() => _campPlayOnFinished.PlayAll();

    /// <summary>Design time: stores the build order, and shows as much of the camp as the preview asks for.</summary>
    internal void updateList()
    {
        var pieces = _contentRoot.FindAllChildrenRecursively<ConstrBuildItem>()
            .ConvertAll(item => new Piece(item, item.LowestPos));
        pieces.InsertionSort(compare);
        _itemsQueue = pieces.ConvertAll(piece => piece.Item);

        var shown = _deb_fillEnabled ? (int)MathF.Round(_deb_fillValue * pieces.Count) : pieces.Count;
        foreach (var (index, item) in _itemsQueue.Index())
            item.Owner.SetActive(index < shown);
    }

    // Group by group; within a group from the bottom up, and within a layer from the start point outwards.
    private int compare(Piece a, Piece b)
    {
        if (a.Group != b.Group)
            return a.Group.CompareTo(b.Group);
        if (MathF.Abs(a.Lowest.Y - b.Lowest.Y) > LayerTolerance)
            return a.Lowest.Y.CompareTo(b.Lowest.Y);

        var start = _mainStartBuildPos.Position;
        return Vector3.Distance(a.Lowest, start).CompareTo(Vector3.Distance(b.Lowest, start));
    }

    private sealed record Piece(ConstrBuildItem Item, Vector3 Lowest)
    {
        public (int, int) Group => (Item.BuildOrderIndex, Item.BuildOrderIndex >= 1 ? Item.SubBuildOrderIndex : 0);
    }
}
