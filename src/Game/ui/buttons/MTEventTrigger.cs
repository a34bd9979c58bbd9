/*
 * Overrides the handlers of the base trigger so that each raises the C# event of the same moment.
 * They all go through one generic helper, which calls the subscribers and then, if asked to, logs
 * the name of the moment. The data object is handed on as it came.
 */
using System.Runtime.CompilerServices;

/// <summary>Hands every moment of the UI to code, in place of the designer's entries.</summary>
public sealed class MTEventTrigger : EventTrigger
{
    /// <summary>
    /// Null until someone subscribes, which the helper allows for. Subscribers run in the order in
    /// which they were added.
    /// </summary>
    public event Action<PointerEventData>? OnBeginDragEv;
    public event Action<BaseEventData>? OnCancelEv;
    public event Action<BaseEventData>? OnDeselectEv;
    public event Action<PointerEventData>? OnDragEv;
    public event Action<PointerEventData>? OnDropEv;
    public event Action<PointerEventData>? OnEndDragEv;
    public event Action<PointerEventData>? OnInitializePotentialDragEv;
    public event Action<AxisEventData>? OnMoveEv;
    public event Action<PointerEventData>? OnPointerClickEv;
    public event Action<PointerEventData>? OnPointerDownEv;
    public event Action<PointerEventData>? OnPointerEnterEv;
    public event Action<PointerEventData>? OnPointerExitEv;
    public event Action<PointerEventData>? OnPointerUpEv;
    public event Action<PointerEventData>? OnScrollEv;
    public event Action<BaseEventData>? OnSelectEv;
    public event Action<BaseEventData>? OnSubmitEv;
    public event Action<BaseEventData>? OnUpdateSelectedEv;

    /// <summary>
    /// Logs each moment that arrives, even one that nobody has subscribed to.
    /// </summary>
    [Design]
    public bool UseLog { get; set; }

    /// <summary>
    /// Like the other overrides, this does not call the base method, and that is what keeps the
    /// designer's entries from running.
    /// </summary>
    public override void OnBeginDrag(PointerEventData data) => relay(OnBeginDragEv, data);

    public override void OnCancel(BaseEventData data) => relay(OnCancelEv, data);

    public override void OnDeselect(BaseEventData data) => relay(OnDeselectEv, data);

    public override void OnDrag(PointerEventData data) => relay(OnDragEv, data);

    public override void OnDrop(PointerEventData data) => relay(OnDropEv, data);

    public override void OnEndDrag(PointerEventData data) => relay(OnEndDragEv, data);

    public override void OnInitializePotentialDrag(PointerEventData data) => relay(OnInitializePotentialDragEv, data);

    public override void OnMove(AxisEventData data) => relay(OnMoveEv, data);

    public override void OnPointerClick(PointerEventData data) => relay(OnPointerClickEv, data);

    public override void OnPointerDown(PointerEventData data) => relay(OnPointerDownEv, data);

    public override void OnPointerEnter(PointerEventData data) => relay(OnPointerEnterEv, data);

    public override void OnPointerExit(PointerEventData data) => relay(OnPointerExitEv, data);

    public override void OnPointerUp(PointerEventData data) => relay(OnPointerUpEv, data);

    public override void OnScroll(PointerEventData data) => relay(OnScrollEv, data);

    public override void OnSelect(BaseEventData data) => relay(OnSelectEv, data);

    public override void OnSubmit(BaseEventData data) => relay(OnSubmitEv, data);

    public override void OnUpdateSelected(BaseEventData data) => relay(OnUpdateSelectedEv, data);

    /// <summary>
    /// The compiler fills in the name of the calling override, so callers leave the last argument
    /// out: a call from OnDrag logs "OnDrag called." Delegates are immutable, so a handler that
    /// unsubscribes during the call still leaves this round's list as it was.
    /// </summary>
    private void relay<T>(Action<T>? subscribers, T data, [CallerMemberName] string moment = "")
    {
        // An exception from a subscriber skips those after it and the log line too.
        subscribers?.Invoke(data);
        if (UseLog)
            Log.Info($"{moment} called.");
    }
}
