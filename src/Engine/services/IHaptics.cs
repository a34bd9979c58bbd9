namespace Riverlodge.Engine;

/// <summary>Feedback for the hands. A host with nothing to shake plays nothing.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
