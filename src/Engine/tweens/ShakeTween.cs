/*
 * Splits the time into swings, each blending from the tilt that the last one aimed for to a newly
 * drawn one, so the motion has no jumps.
 */
namespace Riverlodge.Engine;

/// <summary>Rocks an object from side to side about the rotation it has, and ends on that rotation.</summary>
internal sealed class ShakeTween(
    SceneObject target, float duration, float strength, int vibrato, float randomness, bool fadeOut)
    : Tween(target, duration)
{
    private readonly Quaternion _rest = target.LocalRotation;
    private float _heading = Rng.Range(0f, 360);
    private int _swing = -1;
    private Vector3 _from;
    private Vector3 _to;

    protected internal override void Seek(float time, bool withCallbacks)
    {
        if (time <= 0 || time >= Duration)
        {
            target.LocalRotation = _rest;
            return;
        }

        // The whole part numbers the swing and the fraction is the way through it: with a vibrato
        // of 10, 0.25 seconds gives 2.5, halfway through swing 2.
        var swings = time * vibrato;
        if ((int)swings != _swing)
        {
            _swing = (int)swings;
            // The half turn sends each tilt roughly opposite the one before.
            _heading = (_heading + 180 + Rng.Range(-randomness, randomness)) % 360;
            var aim = Rotations.Euler(0, _heading, Rng.Range(-randomness, randomness));
            (_from, _to) = (_to, Vector3.UnitX.Rotated(aim) * strength * (fadeOut ? 1 - time / Duration : 1));
        }

        target.LocalRotation = _rest * Rotations.Euler(Vector3.Lerp(_from, _to, swings - _swing));
    }
}
