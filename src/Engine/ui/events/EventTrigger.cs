/*
 * Implements the pointer, drag and selection interfaces together and turns each callback into one
 * moment, which run looks up in the wired entries. Because it answers to all three, the routers
 * can pick it for presses, drags, the wheel and the keyboard alike, even if only one moment is
 * wired. A handler further up, such as a scroll view, then does not get those drags.
 */
namespace Riverlodge.Engine;

/// <summary>Hears every moment of the UI, and runs the calls that designer data has wired to it.</summary>
public class EventTrigger : Component, IPointerHandler, IDragHandler, ISelectionHandler
{
    [Design]
    public Dictionary<EventMoment, SceneEvent> Entries { get; } = [];

    /// <summary>
    /// An override that leaves out the base call silences the calls wired to that moment.
    /// </summary>
    public virtual void OnBeginDrag(PointerEventData data) => run(EventMoment.BeginDrag);

    public virtual void OnCancel(BaseEventData data) => run(EventMoment.Cancel);

    public virtual void OnDeselect(BaseEventData data) => run(EventMoment.Deselect);

    public virtual void OnDrag(PointerEventData data) => run(EventMoment.Drag);

    public virtual void OnDrop(PointerEventData data) => run(EventMoment.Drop);

    public virtual void OnEndDrag(PointerEventData data) => run(EventMoment.EndDrag);

    public virtual void OnInitializePotentialDrag(PointerEventData data) => run(EventMoment.InitializePotentialDrag);

    public virtual void OnMove(AxisEventData data) => run(EventMoment.Move);

    public virtual void OnPointerClick(PointerEventData data) => run(EventMoment.PointerClick);

    public virtual void OnPointerDown(PointerEventData data) => run(EventMoment.PointerDown);

    public virtual void OnPointerEnter(PointerEventData data) => run(EventMoment.PointerEnter);

    public virtual void OnPointerExit(PointerEventData data) => run(EventMoment.PointerExit);

    /// <summary>
    /// After a drag that began on this trigger the order is PointerUp, then Drop if it ends here,
    /// then EndDrag, with no PointerClick.
    /// </summary>
    public virtual void OnPointerUp(PointerEventData data) => run(EventMoment.PointerUp);

    public virtual void OnScroll(PointerEventData data) => run(EventMoment.Scroll);

    public virtual void OnSelect(BaseEventData data) => run(EventMoment.Select);

    public virtual void OnSubmit(BaseEventData data) => run(EventMoment.Submit);

    public virtual void OnUpdateSelected(BaseEventData data) => run(EventMoment.UpdateSelected);

    /// <summary>
    /// A moment without an entry gives null and does nothing.
    /// </summary>
    private void run(EventMoment moment) => Entries.GetValueOrDefault(moment)?.Invoke();
}
