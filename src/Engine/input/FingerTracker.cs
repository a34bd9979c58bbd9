/*
 * Keeps two lists: Touches holds the fingers still down, simulated ones included, and Fingers
 * holds the others, each kept through the frame in which it is lifted. AnnounceTaps reads those
 * lifted fingers, so it belongs after Track in the same frame.
 */
namespace Riverlodge.Engine;

/// <summary>Turns the host's touch events into fingers.</summary>
internal sealed class FingerTracker
{
    public event Action<Finger>? Tapped;

    public List<Finger> Fingers { get; } = [];

    public List<Finger> Touches { get; } = [];

    public void Track(List<TouchEvent> events, PointerRouter pointers)
    {
        Fingers.RemoveAll(static finger => finger.IsLifted);
        foreach (var finger in Touches)
            finger.BeginFrame();

        foreach (var touch in events)
        {
            // An unknown id is ignored unless it begins, so a stray move or lift creates no
            // finger.
            var finger = find(touch.Id) ?? (touch.Phase == TouchPhase.Began ? begin(touch, pointers) : null);
            finger?.Apply(touch);
            // Leaves at once, so the same id can begin again within this batch.
            if (finger is { IsLifted: true })
                Touches.Remove(finger);
        }
    }

    public void AnnounceTaps()
    {
        foreach (var finger in Fingers)
        {
            if (finger.IsTap)
                Guard.Raise(Tapped, finger);
        }
    }

    private Finger? find(long id) => Touches.Find(finger => finger.Id == id);

    private Finger begin(TouchEvent touch, PointerRouter pointers)
    {
        var finger = new Finger(touch, isOverUi: pointers.HitAt(touch.Position) is not null);
        Touches.Add(finger);
        if (!finger.IsSimulated)
            Fingers.Add(finger);
        return finger;
    }
}
