/*
 * Tells a host's IHaptics.Play which feedback to give the hands.
 */
namespace Riverlodge.Engine;

public enum HapticPreset
{
    Selection,
    Success,
    Warning,
}
