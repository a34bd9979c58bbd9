namespace Riverlodge.Content;

/// <summary>
/// The small movements that keep screens alive. Two that change the same thing, such as the scale, need an object each.
/// </summary>
internal static class Motions
{
    public static SceneObject Plays(this SceneObject node, Func<SceneObject, Tween> recipe) =>
        node.With(new TweenAnimation { Recipe = recipe });

    /// <summary>Springs up each time it is shown.</summary>
    public static SceneObject PopsIn(this SceneObject node, float seconds = 0.3f) => node.Plays(target =>
    {
        target.LocalScale = new Vector3(0.3f);
        return target.TweenScale(Vector3.One, seconds).WithEase(Ease.OutBack);
    });

    /// <summary>Swells and settles each time the animation is restarted.</summary>
    public static TweenAnimation PopsOnCue(this SceneObject node, float swell = 1.08f) => node.Add(new TweenAnimation
    {
        PlaysWhenEnabled = false,
        Recipe = target => new Sequence(target)
            .Append(target.TweenScale(new Vector3(swell), 0.07f))
            .Append(target.TweenScale(Vector3.One, 0.2f).WithEase(Ease.OutBack)),
    });

    public static SceneObject Pulses(this SceneObject node, float swell = 1.05f, float seconds = 0.5f) =>
        node.Plays(target => target.TweenScale(new Vector3(swell), seconds).swinging());

    /// <summary>For an object whose anchor stays put when the window is resized.</summary>
    public static SceneObject Bobs(this SceneObject node, float rise, float seconds) =>
        node.Plays(target => target.TweenLocalY(target.LocalPosition.Y + rise, seconds).swinging());

    public static SceneObject Sways(this SceneObject node, float degrees, float seconds) =>
        node.Plays(target => turn(target, -degrees, degrees, seconds).swinging());

    public static SceneObject Spins(this SceneObject node, float secondsPerTurn) =>
        node.Plays(target => turn(target, 0, -360, secondsPerTurn).WithEase(Ease.Linear).Looping());

    private static Tween swinging(this Tween tween) => tween.WithEase(Ease.InOutSine).Looping(swingBack: true);

    private static Tween turn(SceneObject target, float from, float to, float seconds) =>
        Tweening.TweenFloat(target, () => from, degrees => target.Tilted(degrees), to, seconds);
}
