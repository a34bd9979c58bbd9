using BrevloGames.Utils.Components;

namespace Riverlodge.Local;

/// <summary>Lets a keyboard work a secret touch key, by laying a simulated finger on each of its points.</summary>
internal sealed class SimulatedHand(string keyName, long firstFingerId)
{
    private Vector2[] _fingers = [];

    public void Lay()
    {
        if (_fingers.Length > 0)
            return;

        // The key's own pixels: it measured the window once, so after a resize they may even lie outside it.
        _fingers = [.. Scenes.FindActive(keyName)?.Get<MTSecretTouchKey>()?.TouchTargets ?? []];
        report(TouchPhase.Began);
    }

    public void Lift()
    {
        report(TouchPhase.Ended);
        _fingers = [];
    }

    private void report(TouchPhase phase)
    {
        for (var i = 0; i < _fingers.Length; i++)
            Runtime.Current.Input.Touch(new TouchEvent(firstFingerId + i, phase, _fingers[i], IsSimulated: true));
    }
}
