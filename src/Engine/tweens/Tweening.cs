namespace Riverlodge.Engine;

/// <summary>The tweens that can be started. Each eases out unless it is told otherwise.</summary>
public static class Tweening
{
    public static ValueTween<Vector3> TweenScale(this SceneObject target, Vector3 end, float seconds) =>
        new(target, seconds, () => target.LocalScale, value => target.LocalScale = value, end, Vector3.Lerp);

    /// <summary>Jumps to a scale and comes back to full size.</summary>
    public static Tween SpringFrom(this SceneObject target, Vector3 scale, float seconds, Ease ease)
    {
        target.LocalScale = scale;
        return target.TweenScale(Vector3.One, seconds).WithEase(ease);
    }

    public static ValueTween<Vector3> TweenMove(this SceneObject target, Vector3 end, float seconds) =>
        new(target, seconds, () => target.Position, value => target.Position = value, end, Vector3.Lerp);

    public static ValueTween<float> TweenMoveY(this SceneObject target, float end, float seconds) =>
        TweenFloat(target, () => target.Position.Y, y => target.Position = target.Position.WithY(y), end, seconds);

    public static ValueTween<float> TweenLocalY(this SceneObject target, float end, float seconds) => TweenFloat(
        target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition.WithY(y), end, seconds);

    /// <summary>Turns the shortest way to a world rotation.</summary>
    public static ValueTween<Quaternion> TweenRotation(this SceneObject target, Quaternion end, float seconds) =>
        new(target, seconds, () => target.Rotation, value => target.Rotation = value, end, Quaternion.Slerp);

    public static Tween TweenPath(this SceneObject target, Vector3[] points, float seconds) =>
        new PathTween(target, points, seconds);

    /// <summary>The strength and randomness are in degrees, the vibrato in swings a second.</summary>
    public static Tween ShakeRotation(
        this SceneObject target, float seconds, float strength, int vibrato, float randomness, bool fadeOut) =>
        new ShakeTween(target, seconds, strength, vibrato, randomness, fadeOut);

    public static ValueTween<Color> TweenColor(this Material target, Color end, float seconds) =>
        new(target, seconds, () => target.Color, value => target.Color = value, end, Color.Lerp);

    public static ValueTween<float> TweenFloat(this Material target, string property, float end, float seconds) =>
        TweenFloat(target, () => target.GetFloat(property), value => target.SetFloat(property, value), end, seconds);

    public static ValueTween<float> TweenAlpha(this Graphic target, float end, float seconds) =>
        TweenFloat(target, () => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, seconds);

    public static ValueTween<float> TweenFloat(
        object? target, Func<float> read, Action<float> write, float end, float seconds) =>
        new(target, seconds, read, write, end, float.Lerp);

    public static void KillTweens(object target) =>
        Runtime.Current.Tweens.ForEachOf(target, static tween => tween.Kill());

    /// <summary>Jumps every tween of the target to its end, without callbacks.</summary>
    public static void CompleteTweens(object target) =>
        Runtime.Current.Tweens.ForEachOf(target, static tween => tween.Complete(withCallbacks: false));
}
