/*
 * Each frame Route first updates what the mouse hovers over, then follows every finger through
 * press, drag and release. Both rest on HitAt, which finds the topmost graphic that catches
 * pointers; the handlers are then looked up from its object through its parents. A finger's
 * handlers are chosen when it lands and kept in a Press until it lifts, so a drag goes on even
 * outside the object. Handlers are checked again before each call, since an earlier call may have
 * stopped them.
 */
namespace Riverlodge.Engine;

/// <summary>Finds what each finger and the mouse are on, and tells the nearest handlers.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// Scratch list that HitAt refills on each call, kept to avoid a new allocation.
    /// </summary>
    private readonly List<ShownGraphic> _shown = [];
    /// <summary>
    /// Holds only fingers that landed on the UI and have not lifted.
    /// </summary>
    private readonly Dictionary<Finger, Press> _presses = [];
    private readonly PointerEventData _mouse = new();
    private IPointerHandler? _hovered;

    public bool IsMouseOverUi { get; private set; }

    public Vector2? MousePosition { get; private set; }

    public bool SimulatesMouseWithTouches { get; set; }

    public SceneObject? HitAt(Vector2 point)
    {
        Canvas.Gather(_shown, inWorld: false);
        // Gather lists graphics from back to front, so walking backwards meets the topmost first.
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (graphic, _, clip) = _shown[i];
            if (graphic.CatchesPointer && clip.Contains(point) && covers(graphic, point))
                return graphic.Owner;
        }

        return null;
    }

    public void Route(List<Finger> fingers, InputQueue input)
    {
        var mouse = SimulatesMouseWithTouches && fingers.Count > 0 ? fingers[0].Position : input.MousePosition;
        // The tuple carries the state in, because a static lambda can capture nothing.
        Guard.Run((router: this, mouse, input.Wheel), static call => call.router.hover(call.mouse, call.Wheel));
        foreach (var finger in fingers)
            Guard.Run(finger, follow);
    }

    /// <summary>A handler can be hidden or destroyed while a finger is still on it.</summary>
    private static T? ifRunning<T>(T? handler) where T : class =>
        handler is Component { IsRunning: true } ? handler : null;

    // A graphic that is scaled flat has no inverse, and covers nothing.
    private static bool covers(Graphic graphic, Vector2 point) =>
        Matrix4x4.Invert(graphic.Owner.LocalToWorld, out var toLocal)
        && graphic.Rect.Contains(Vector2.Transform(point, toLocal));

    private void hover(Vector2? mouse, float wheel)
    {
        var hit = mouse is { } point ? HitAt(point) : null;
        (MousePosition, IsMouseOverUi) = (mouse, hit is not null);
        (_mouse.Position, _mouse.Scroll) = (mouse ?? _mouse.Position, wheel);

        var handler = hit?.GetInParents<IPointerHandler>();
        // Handlers are compared, not graphics, so moving from a button's image to a label inside
        // it sends no exit or enter.
        if (handler != _hovered)
        {
            (var left, _hovered) = (_hovered, handler);
            ifRunning(left)?.OnPointerExit(_mouse);
            ifRunning(handler)?.OnPointerEnter(_mouse);
        }

        if (wheel != 0)
            ifRunning(hit?.GetInParents<IDragHandler>())?.OnScroll(_mouse);
    }

    private void follow(Finger finger)
    {
        if (finger.IsNew)
            begin(finger);
        // A finger that landed beside the UI has no press, and stays ignored even if it slides
        // onto a button.
        if (!_presses.TryGetValue(finger, out var press))
            return;

        // Removed before any handler runs, so one that throws leaves no stale press behind; the
        // local variable still serves the calls below.
        if (finger.IsLifted)
            _presses.Remove(finger);
        (press.Data.Position, press.Data.Delta) = (finger.Position, finger.Position - finger.LastPosition);
        if (finger.HasStrayed && press.Data.Delta != Vector2.Zero)
            drag(press);
        // A cancelled finger counts as being over nothing, which rules out a click or a drop but
        // still sends OnPointerUp and OnEndDrag.
        if (finger.IsLifted)
            release(press, finger.IsCancelled ? null : HitAt(finger.Position)?.GetInParents<IPointerHandler>());
    }

    private void begin(Finger finger)
    {
        var hit = HitAt(finger.StartPosition);
        // Runs before the early return, so a press beside the UI, or on something that cannot be
        // selected, takes the keyboard from the current handler.
        UiFocus.Selected = hit?.GetInParents<ISelectionHandler>();
        if (hit is null)
            return;

        var press = _presses[finger] = new Press
        {
            Data = { Position = finger.StartPosition },
            Pressed = hit.GetInParents<IPointerHandler>(),
            Dragged = hit.GetInParents<IDragHandler>(),
        };
        ifRunning(press.Pressed)?.OnPointerDown(press.Data);
        ifRunning(press.Dragged)?.OnInitializePotentialDrag(press.Data);
    }

    /// <summary>
    /// Take a finger that lands on a button in a scroll view: the button gets OnPointerDown, and
    /// once the finger strays the view gets OnBeginDrag, the button OnPointerUp, and the view
    /// OnDrag. On lifting, only the view hears of it, through OnEndDrag.
    /// </summary>
    private static void drag(Press press)
    {
        if (ifRunning(press.Dragged) is not { } dragged)
            return;

        if (!press.IsDragging)
        {
            press.IsDragging = true;
            dragged.OnBeginDrag(press.Data);

            // A list that scrolls takes the finger from the button that it happened to land on.
            if (!ReferenceEquals(press.Pressed, dragged))
            {
                ifRunning(press.Pressed)?.OnPointerUp(press.Data);
                // Cleared so that release sends neither a second OnPointerUp nor a click.
                press.Pressed = null;
            }
        }

        dragged.OnDrag(press.Data);
    }

    private static void release(Press press, IPointerHandler? under)
    {
        ifRunning(press.Pressed)?.OnPointerUp(press.Data);
        if (press.IsDragging)
        {
            ifRunning(under)?.OnDrop(press.Data);
            ifRunning(press.Dragged)?.OnEndDrag(press.Data);
        }
        else if (under == press.Pressed)
        {
            // Both sides can be null when nothing there handles pointers; ifRunning then passes
            // null on and no call is made.
            ifRunning(under)?.OnPointerClick(press.Data);
        }
    }

    private sealed class Press
    {
        public PointerEventData Data { get; } = new();

        public IPointerHandler? Pressed { get; set; }

        public IDragHandler? Dragged { get; init; }

        public bool IsDragging { get; set; }
    }
}
