namespace Riverlodge.Engine;

/// <summary>
/// The root of a tree of graphics, which are drawn in tree order. On the screen it fills the window and its world
/// space is the window's pixels. In the world it stays as it is placed, faces its -z, and is drawn over the scene.
/// </summary>
public sealed class Canvas : UiRect
{
    [Design]
    public bool IsInWorld { get; set; }

    /// <summary>A higher order is drawn later and gets pointers first.</summary>
    [Design]
    public int Order { get; set; }

    /// <summary>A screen canvas is scaled until this just fits in the window.</summary>
    [Design]
    public Vector2 ReferenceSize { get; set; } = new(540, 960);

    /// <summary>Replaces the list's content with what the canvases of one kind show, from back to front.</summary>
    public static void Gather(List<ShownGraphic> shown, bool inWorld)
    {
        shown.Clear();
        for (var order = orderAbove(int.MinValue); order is { } current; order = orderAbove(current))
        {
            foreach (var canvas in Scenes.Running<Canvas>())
            {
                if (canvas.Order == current && canvas.IsInWorld == inWorld)
                    gather(canvas.Owner, 1, Rect.Everything, shown);
            }
        }
    }

    internal static void ArrangeAll()
    {
        // Canvases come before the rectangles below them, since a parent is enabled first.
        foreach (var rect in Scenes.Running<UiRect>())
            rect.Arrange();
    }

    internal override void Arrange()
    {
        if (IsInWorld)
            return;

        var fit = Screen.Size / ReferenceSize;
        var scale = MathF.Min(fit.X, fit.Y);
        var center = new Vector3(Screen.Size / 2, 0);
        if (Owner.LocalPosition == center && Owner.LocalScale.X == scale)
            return;

        (Owner.LocalPosition, Owner.LocalScale) = (center, new Vector3(scale));
        SizeDelta = Screen.Size / scale;
    }

    private static int? orderAbove(int floor)
    {
        int? next = null;
        foreach (var canvas in Scenes.Running<Canvas>())
        {
            if (canvas.Order > floor && !(canvas.Order >= next))
                next = canvas.Order;
        }

        return next;
    }

    private static void gather(SceneObject node, float alpha, Rect clip, List<ShownGraphic> shown)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (node.Get<Graphic>() is { IsRunning: true } graphic)
            shown.Add(new ShownGraphic(graphic, alpha, clip));
        if (node.Get<ClipMask>() is not null)
            clip = clip.Intersect(node.Require<UiRect>().WorldRect);

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                gather(node.Children[i], alpha, clip, shown);
        }
    }
}
