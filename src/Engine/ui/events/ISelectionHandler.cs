namespace Riverlodge.Engine;

/// <summary>Is selected by a press, and has the keyboard until something else is pressed.</summary>
public interface ISelectionHandler
{
    void OnSelect(BaseEventData data);

    void OnDeselect(BaseEventData data);

    /// <summary>Every frame while it is selected.</summary>
    void OnUpdateSelected(BaseEventData data);

    /// <summary>An arrow key.</summary>
    void OnMove(AxisEventData data)
    {
    }

    void OnSubmit(BaseEventData data);

    void OnCancel(BaseEventData data);
}
