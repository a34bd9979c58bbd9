/*
 * Switches between hidden and shown, with a hook for subclasses and an event each way. A repeated
 * Show or Close returns early, so it runs no hook and raises no event.
 */
namespace Mirtane.Game.UI;

/// <summary>A window is shown by the queue and closes itself.</summary>
public class WindowBase : Component, IWindow
{
    public event Action<WindowBase>? OnShown;

    public event Action<WindowBase>? OnClosed;

    public bool IsShown { get; private set; }

    public virtual void Show(object? data)
    {
        if (IsShown)
            return;

        Owner.SetActive(true);
        doBeforeShowing(data);
        // Set before the event, so that a listener which calls Close gets past its guard.
        IsShown = true;
        OnShown?.Invoke(this);
    }

    public virtual void Close()
    {
        if (!IsShown)
            return;

        Owner.SetActive(false);
        doBeforeClosing();
        IsShown = false;
        OnClosed?.Invoke(this);
    }

    protected virtual void doBeforeShowing(object? data)
    {
    }

    protected virtual void doBeforeClosing()
    {
    }
}
