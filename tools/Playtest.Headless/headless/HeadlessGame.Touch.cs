namespace Riverlodge.Playtest;

// Everything here goes through the input queue, so a touch lands on whatever is on top, as a player's would.
internal sealed partial class HeadlessGame
{
    private const long Finger = 1;

    /// <summary>As a share of the screen: short enough to keep clear of the interface at its edges.</summary>
    private const float LongestStroke = 0.4f;

    /// <summary>Where an object is on the screen: the middle of its rectangle, or its place in the world.</summary>
    public static Vector2 PointOf(SceneObject target) =>
        target.GetInParents<Canvas>() is { IsInWorld: false }
            ? target.Get<UiRect>()?.WorldRect.Center ?? target.Position.AsVector2()
            : Camera.Main!.WorldToScreen(target.Position);

    /// <summary>The first active object of that name.</summary>
    public SceneObject Find(string name) =>
        Scenes.FindActive(name) ?? throw new InvalidOperationException($"No '{name}' is shown.");

    public bool IsShown(string name) => Scenes.FindActive(name) is not null;

    public HeadlessGame Click(string name) => Click(Find(name));

    public HeadlessGame Click(SceneObject target) => Tap(PointOf(target));

    /// <summary>Taps the middle of the screen.</summary>
    public HeadlessGame Tap() => Tap(Screen.Size / 2);

    /// <summary>Down in one frame and up in the next.</summary>
    public HeadlessGame Tap(Vector2 point) => Touch(TouchPhase.Began, point).Touch(TouchPhase.Ended, point);

    /// <summary>Moves evenly, and rests a frame before it lifts so that it flings nothing.</summary>
    public HeadlessGame Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Touch(TouchPhase.Began, from);
        for (var frame = 1; frame <= frames; frame++)
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, (float)frame / frames));
        return Step().Touch(TouchPhase.Ended, to);
    }

    /// <summary>One stroke that brings a point of the world to the middle, or nearer to it if it is far off.</summary>
    public HeadlessGame DragTowards(Vector3 worldPoint)
    {
        var (middle, reach) = (Screen.Size / 2, Screen.Size * LongestStroke);
        var stroke = Vector2.Clamp(middle - Camera.Main!.WorldToScreen(worldPoint), -reach, reach);
        return Drag(middle - stroke / 2, middle + stroke / 2);
    }

    /// <summary>Reports one touch and plays the frame that hears of it.</summary>
    public HeadlessGame Touch(TouchPhase phase, Vector2 point, long finger = Finger)
    {
        Runtime.Input.Touch(new TouchEvent(finger, phase, point));
        return Step();
    }
}
