/*
 * Makes a copy of a registered template for each push, queues it and shows it once it is at the
 * head. When the head closes, its OnClosed event leads back here: the window is removed and
 * destroyed, and the next one is shown with the data stored beside it. Templates come from the
 * designed table at creation, or later through AddWindowTemplate.
 */
using BrevloGames.Collections;

namespace Mirtane.Game.UI;

/// <summary>The window queue. It outlasts its scene, until the next world brings one of its own.</summary>
public sealed class WindowManager : Component, IWindowManager
{
    public sealed class SerializableDictionary_Id_WindowBase : DictionarySerializable<WindowId, WindowBase>;

    [Design] internal SerializableDictionary_Id_WindowBase _windowTemplatesToRegister = [];

    private readonly Dictionary<WindowId, WindowBase> _windowTemplates = [];
    private readonly List<WindowQueueItem> _queue = [];

    public event Action? OnWindowShown;

    public event Action? OnLastWindowClosed;

    public void AddWindowTemplate(WindowId windowId, WindowBase windowTemplate)
    {
        // The first template for an id stays; a second one is logged and not hidden.
        if (_windowTemplates.TryAdd(windowId, windowTemplate))
            windowTemplate.Owner.SetActive(false);
        else
            Log.Error("ERROR#fsd9090df99ffk333");
    }

    /// <summary>
    /// Copies that are already queued are not affected and still get their turn.
    /// </summary>
    public void RemoveWindowTemplate(WindowId windowId) => _windowTemplates.Remove(windowId);

    public WindowBase? PushWindow(WindowId windowId, object? data)
    {
        if (!_windowTemplates.TryGetValue(windowId, out var template))
        {
            Log.Error("ERROR#fdss98008sdfljk");
            return null;
        }

        var window = template.Instantiate(template.Owner.Parent);
        // Must come before tryToShowNextWindow, or a window closed by an OnShown listener would
        // stay in the queue.
        window.OnClosed += onWindowClosed;
        window.Owner.LocalPosition = template.Owner.LocalPosition;
        window.Owner.LocalScale = template.Owner.LocalScale;
        _queue.Add(new WindowQueueItem(window, data));
        tryToShowNextWindow();
        return window;
    }

    public void PopWindow(WindowBase window)
    {
        if (_queue.RemoveAll(item => item.Window == window) > 0)
            window.Owner.Destroy();

        // A listener may push a window here. The push shows it at once, and the
        // tryToShowNextWindow that follows a close then finds the head shown and does nothing.
        if (_queue.Count == 0)
            OnLastWindowClosed?.Invoke();
    }

    protected override void OnCreate()
    {
        destroyEarlierManagers();
        Owner.KeepAcrossScenes();
        foreach (var (windowId, template) in _windowTemplatesToRegister)
            AddWindowTemplate(windowId, template);
    }

    private void destroyEarlierManagers()
    {
        // Earlier managers survive a scene change through KeepAcrossScenes, so without this two
        // queues would run side by side.
        foreach (var node in Scenes.Objects().Where(node => node != Owner && node.Get<WindowManager>() is not null))
            node.Destroy();
    }

    private void tryToShowNextWindow()
    {
        // Goes on only if there is a head that is not yet shown. After pushes of A and B, A is
        // shown and B waits until A closes.
        if (_queue is not [{ Window.IsShown: false } head, ..])
            return;

        head.Window.Show(head.Data);
        OnWindowShown?.Invoke();
    }

    private void onWindowClosed(WindowBase window)
    {
        PopWindow(window);
        tryToShowNextWindow();
    }

    private readonly record struct WindowQueueItem(WindowBase Window, object? Data);
}
