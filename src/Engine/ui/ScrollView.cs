namespace Riverlodge.Engine;

/// <summary>
/// Stacks the active children of its object from the top down, and moves them with a drag or the wheel. The rows are
/// anchored to the top edge; a <see cref="ClipMask"/> hides what sticks out.
/// </summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float StepPerNotch = 60;

    /// <summary>Between two rows.</summary>
    [Design]
    public float Spacing { get; set; }

    /// <summary>Spans the part of its own parent that the rows in view are of all rows.</summary>
    [Design]
    public UiRect? Thumb { get; set; }

    /// <summary>How far the rows have moved up. It is brought back within its range at the end of the frame.</summary>
    public float Position { get; set; }

    public void ScrollToEnd() => Position = float.MaxValue;

    public void OnDrag(PointerEventData data) => Position += data.Delta.Y / Owner.WorldScale.Y;

    public void OnScroll(PointerEventData data) => Position -= data.Scroll * StepPerNotch;

    protected override void OnLateUpdate()
    {
        var room = Owner.Require<UiRect>().Rect.Size.Y;
        var length = MathF.Max(stackRows(), room);
        Position = Math.Clamp(Position, 0, length - room);
        stackRows();

        if (Thumb is null)
            return;

        Thumb.Owner.SetActive(length > room);
        Thumb.Anchors = new Rect(new Vector2(0, 1 - (Position + room) / length), new Vector2(1, 1 - Position / length));
    }

    // Returns the height of the stack.
    private float stackRows()
    {
        var top = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { IsActive: true } child || child.Get<UiRect>() is not { } row)
                continue;

            row.Offset = row.Offset with { Y = Position - top - row.SizeDelta.Y * (1 - row.Pivot.Y) };
            top += row.SizeDelta.Y + Spacing;
        }

        return top - Spacing;
    }
}
