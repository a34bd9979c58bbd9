namespace Mirtane.Game.UI;

/// <summary>Shows windows one at a time, in the order they were asked for.</summary>
public interface IWindowManager
{
    event Action? OnWindowShown;

    event Action? OnLastWindowClosed;

    void AddWindowTemplate(WindowId windowId, WindowBase windowTemplate);

    void RemoveWindowTemplate(WindowId windowId);

    /// <returns>The queued copy of the template, or null when the id has none.</returns>
    WindowBase? PushWindow(WindowId windowId, object? data);

    /// <summary>Takes the window out of the queue and destroys it.</summary>
    void PopWindow(WindowBase window);
}
