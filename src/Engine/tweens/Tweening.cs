/*
 * Builds tweens from a target, a way to read and write one of its values, and an end. Constructing
 * a tween registers it with the current runtime, so each call here starts it without a further
 * step. The starting value is read when the tween first moves, not when it is made. KillTweens and
 * CompleteTweens find tweens again by the target given here.
 */
namespace Riverlodge.Engine;

/// <summary>The tweens that can be started. Each eases out unless it is told otherwise.</summary>
public static class Tweening
{
    public static ValueTween<Vector3> TweenScale(this SceneObject target, Vector3 end, float seconds) =>
        tween(target, it => it.LocalScale, (it, scale) => it.LocalScale = scale, end, seconds, Vector3.Lerp);

    /// <summary>Jumps to a scale and comes back to full size.</summary>
    public static Tween SpringFrom(this SceneObject target, Vector3 scale, float seconds, Ease ease)
    {
        // Set at once, so the tween finds this scale as its start when it first moves.
        target.LocalScale = scale;
        return target.TweenScale(Vector3.One, seconds).WithEase(ease);
    }

    public static ValueTween<Vector3> TweenMove(this SceneObject target, Vector3 end, float seconds) =>
        tween(target, it => it.Position, (it, position) => it.Position = position, end, seconds, Vector3.Lerp);

    /// <summary>
    /// Each write takes the present position and replaces only Y, so another tween or code can move
    /// X and Z meanwhile.
    /// </summary>
    public static ValueTween<float> TweenMoveY(this SceneObject target, float end, float seconds) =>
        tween(target, it => it.Position.Y, (it, y) => it.Position = it.Position.WithY(y), end, seconds, float.Lerp);

    public static ValueTween<float> TweenLocalY(this SceneObject target, float end, float seconds) => tween(
        target, it => it.LocalPosition.Y, (it, y) => it.LocalPosition = it.LocalPosition.WithY(y), end, seconds,
        float.Lerp);

    /// <summary>Turns the shortest way to a world rotation.</summary>
    public static ValueTween<Quaternion> TweenRotation(this SceneObject target, Quaternion end, float seconds) =>
        tween(target, it => it.Rotation, (it, rotation) => it.Rotation = rotation, end, seconds, Quaternion.Slerp);

    /// <summary>
    /// Needs at least one point, and puts the object on the first wherever it was. The array is
    /// kept rather than copied, so later changes to it bend the path.
    /// </summary>
    public static Tween TweenPath(this SceneObject target, Vector3[] points, float seconds) =>
        new PathTween(target, points, seconds);

    /// <summary>The strength and randomness are in degrees, the vibrato in swings a second.</summary>
    public static Tween ShakeRotation(
        this SceneObject target, float seconds, float strength, int vibrato, float randomness, bool fadeOut) =>
        new ShakeTween(target, seconds, strength, vibrato, randomness, fadeOut);

    public static ValueTween<Color> TweenColor(this Material target, Color end, float seconds) =>
        tween(target, it => it.Color, (it, color) => it.Color = color, end, seconds, Color.Lerp);

    /// <summary>
    /// The property's name travels with the material as the owner, so the accessors capture
    /// nothing; the material alone stays the target that KillTweens matches.
    /// </summary>
    public static ValueTween<float> TweenFloat(this Material target, string property, float end, float seconds) =>
        new PropertyTween<(Material Material, string Name), float>(
            target, (target, property), it => it.Material.GetFloat(it.Name),
            (it, value) => it.Material.SetFloat(it.Name, value), end, seconds, float.Lerp);

    public static ValueTween<float> TweenAlpha(this Graphic target, float end, float seconds) =>
        tween(target, it => it.Color.A, (it, alpha) => it.Color = it.Color.WithAlpha(alpha), end, seconds, float.Lerp);

    /// <summary>
    /// Here the target only serves to find the tween and to end it when destroyed; with null, it
    /// runs until it ends or is stopped through its own handle.
    /// </summary>
    public static ValueTween<float> TweenFloat(
        object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new PropertyTween<(Func<float> Read, Action<float> Write), float>(
            target, (read, write), it => it.Read(), (it, value) => it.Write(value), end, seconds, float.Lerp);

    /// <summary>
    /// Values stay where they are. A tween inside a sequence is not found by its own target, since
    /// joining killed it; only the sequence's target counts.
    /// </summary>
    public static void KillTweens(object target) =>
        Runtime.Current.Tweens.ForEachOf(target, static tween => tween.Kill());

    /// <summary>Jumps every tween of the target to its end, without callbacks.</summary>
    public static void CompleteTweens(object target) =>
        Runtime.Current.Tweens.ForEachOf(target, static tween => tween.Complete(withCallbacks: false));

    /// <summary>
    /// The target is passed twice: once to be matched by, once as the owner handed to the
    /// accessors.
    /// </summary>
    private static PropertyTween<TTarget, T> tween<TTarget, T>(
        TTarget target, Func<TTarget, T> read, Action<TTarget, T> write, T end, float seconds,
        Func<T, T, float, T> lerp) where T : struct => new(target, target, read, write, end, seconds, lerp);
}
