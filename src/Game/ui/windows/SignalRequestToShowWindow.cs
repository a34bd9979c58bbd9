namespace Mirtane.Game.UI;

/// <summary>Is accepted, but opens nothing: every window needs its data.</summary>
public sealed class SignalRequestToShowWindow(WindowId windowId)
{
    public WindowId WindowId { get; } = windowId;
}
