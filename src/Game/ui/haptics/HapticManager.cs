/*
 * Ties each signal type to a public method that plays one preset, which other code can also call
 * directly. Where the host has no haptics, the null check makes that call do nothing.
 */
namespace Mirtane.Game.Other;

/// <summary>Answers each haptic signal with its preset, on a host that has anything to shake.</summary>
public sealed class HapticManager : IInitializable
{
    [Inject] private readonly SignalBus _signalBus = null!;

    public void Initialize()
    {
        answer<SignalHapticLight>(RunHapticLight);
        answer<SignalHapticFine>(RunHapticFine);
        answer<SignalHapticBad>(RunHapticBad);
    }

    public void RunHapticLight() => Application.Haptics?.Play(HapticPreset.Selection);

    public void RunHapticFine() => Application.Haptics?.Play(HapticPreset.Success);

    public void RunHapticBad() => Application.Haptics?.Play(HapticPreset.Warning);

    private void answer<TSignal>(Action handler)
    {
        // The signal may have been declared elsewhere already, and must be declared before the
        // subscription.
        if (!_signalBus.IsDeclared<TSignal>())
            _signalBus.Declare<TSignal>();
        _signalBus.Subscribe<TSignal>(handler);
    }
}
