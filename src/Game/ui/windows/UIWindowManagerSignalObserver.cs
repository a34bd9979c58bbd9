/*
 * Connects the signal bus to the window queue. Initialize declares both request signals and then
 * subscribes to them; a request with data becomes a PushWindow call whose returned window is not
 * used, and one without data ends in an empty handler.
 */
namespace Mirtane.Game.UI;

/// <summary>Lets any service of the world ask for a window without knowing the window manager.</summary>
public sealed class UIWindowManagerSignalObserver : IInitializable
{
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly IWindowManager _windowManager = null!;

    public void Initialize()
    {
        // A signal that is already declared on this bus is not declared a second time.
        if (!_signalBus.IsDeclared<SignalRequestToShowWindow>())
            _signalBus.Declare<SignalRequestToShowWindow>();
        if (!_signalBus.IsDeclared<SignalRequestToShowWindowWithData>())
            _signalBus.Declare<SignalRequestToShowWindowWithData>();

        _signalBus.Subscribe<SignalRequestToShowWindow>(onRequestedToShowWindow);
        _signalBus.Subscribe<SignalRequestToShowWindowWithData>(onRequestedToShowWindowWithData);
    }

    private static void onRequestedToShowWindow(SignalRequestToShowWindow signal)
    {
    }

    private void onRequestedToShowWindowWithData(SignalRequestToShowWindowWithData signal) =>
        _windowManager.PushWindow(signal.WindowId, signal.Data);
}
