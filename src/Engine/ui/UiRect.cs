namespace Riverlodge.Engine;

/// <summary>
/// A rectangle around its object, sized and placed by anchors in the rectangle of the object's parent.
/// </summary>
public class UiRect : Component
{
    [Design] private Vector2 _placedAt;

    /// <summary>Fractions of the parent's rectangle. Anchors that lie apart stretch this one with it.</summary>
    [Design]
    public Rect Anchors { get; set; } = new(new Vector2(0.5f), new Vector2(0.5f));

    /// <summary>Where in the rectangle its object is, as fractions.</summary>
    [Design]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    [Design]
    public Vector2 Offset { get; set; }

    /// <summary>The size beyond what the anchors span.</summary>
    [Design]
    public Vector2 SizeDelta { get; set; }

    /// <summary>In the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Anchors.Size == Vector2.Zero ? SizeDelta : ParentRect.Size * Anchors.Size + SizeDelta;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>For a rectangle that is not turned; on a screen canvas these are pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = Rect;
            var a = Owner.ToWorld(new Vector3(rect.Min, 0)).AsVector2();
            var b = Owner.ToWorld(new Vector3(rect.Max, 0)).AsVector2();
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    private Rect ParentRect => Owner.Parent?.Get<UiRect>()?.Rect ?? default;

    protected override void OnEnable() => Arrange();

    // Moves the object only by as much as its anchors moved, so that whatever else moves it keeps its effect.
    internal virtual void Arrange()
    {
        var place = ParentRect.At(Anchors.At(Pivot)) + Offset;
        if (place != _placedAt)
            Owner.LocalPosition += new Vector3(place - _placedAt, 0);
        _placedAt = place;
    }
}
