/*
 * Holds the one selected handler and turns each frame's keys into calls on it. The setter
 * announces changes of selection, and Route first drops a handler that no longer runs, then sends
 * the frame update, then the keys in order.
 */
namespace Riverlodge.Engine;

/// <summary>Delivers keys to the selected part of the UI.</summary>
internal sealed class KeyboardRouter
{
    private static readonly BaseEventData NoData = new();

    public ISelectionHandler? Selected
    {
        get;
        set
        {
            // Selecting the same handler again must not send it a deselect and a select.
            if (field == value)
                return;

            (var previous, field) = (field, value);
            // The field already has its new value here, so a handler that asks who is selected, as
            // InputField does, gets the right answer.
            previous?.OnDeselect(NoData);
            value?.OnSelect(NoData);
        }
    }

    public void Route(List<Key> keys)
    {
        if (Selected is Component { IsRunning: false })
            Selected = null;

        Selected?.OnUpdateSelected(NoData);
        // Selected is read anew for each key: if Escape clears it, an Enter later in the list
        // reaches nobody.
        foreach (var key in keys)
        {
            if (key == Key.Enter)
                Selected?.OnSubmit(NoData);
            else if (key == Key.Escape)
                Selected?.OnCancel(NoData);
            else if (directionOf(key) is { } direction)
                Selected?.OnMove(new AxisEventData(direction));
        }
    }

    private static Vector2? directionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        _ => null,
    };
}
