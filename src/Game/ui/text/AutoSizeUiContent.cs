/*
 * Adds the SizeDelta of each active direct child that has a UiRect to the padding, and writes the
 * total to its own rectangle on the axes that are switched on. This happens once at start, and
 * again every frame in OnUpdate mode.
 */
namespace BrevloGames.Utils.Components;

/// <summary>Sizes its rectangle to the sum of its active children's sizes, plus padding.</summary>
public sealed class AutoSizeUiContent : Component
{
    private const float SmallestChangeSqr = 1e-10f;

    [Design] internal bool _updateSizeX = true;
    [Design] internal bool _updateSizeY = true;
    [Design] internal float _paddingTop;
    [Design] internal float _paddingBottom;
    [Design] internal float _paddingLeft;
    [Design] internal float _paddingRight;
    [Design] internal UpdateMode _updateMode;

    private UiRect _rt = null!;

    public enum UpdateMode
    {
        OnStart = 0,
        OnUpdate = 1,
    }

    protected override void OnStart()
    {
        _rt = Owner.Require<UiRect>();
        updateSize();
    }

    protected override void OnUpdate()
    {
        if (_updateMode == UpdateMode.OnUpdate)
            updateSize();
    }

    private void updateSize()
    {
        // Both axes are summed, wherever the children lie: children of 100 by 20 and 50 by 30,
        // with paddings of 5, give 160 by 60.
        var content = new Vector2(_paddingLeft + _paddingRight, _paddingTop + _paddingBottom);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActiveSelf: true } child && child.Get<UiRect>() is { } rect)
                content += rect.SizeDelta;
        }

        var current = _rt.SizeDelta;
        var size = new Vector2(_updateSizeX ? content.X : current.X, _updateSizeY ? content.Y : current.Y);
        // The limit is a squared length, so changes shorter than 0.00001 are not written.
        if (Vector2.DistanceSquared(size, current) >= SmallestChangeSqr)
            _rt.SizeDelta = size;
    }
}
