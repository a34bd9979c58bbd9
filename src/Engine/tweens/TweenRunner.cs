/*
 * Advances the playing tweens in the order they were made; each adds itself here when constructed.
 * Ended ones are dropped only after the loop in Advance, so indices hold while callbacks run.
 */
namespace Riverlodge.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void ForEachOf(object target, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].IsPlaying && _tweens[i].Target == target)
                action(_tweens[i]);
        }
    }

    public void Advance(float seconds)
    {
        // Tweens made by a callback lie past this count and first move on the next call.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // Killed, so that it cannot throw again each frame, while the others still
                // advance.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
