namespace Mirtane.Game.UI;

/// <summary>Queues a window, which is handed the data when its turn comes.</summary>
public sealed class SignalRequestToShowWindowWithData(WindowId windowId, object? data)
{
    public WindowId WindowId { get; } = windowId;

    public object? Data { get; } = data;
}
