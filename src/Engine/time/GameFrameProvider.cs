/*
 * Runs R3's frame work and frame timers on the game's frame count, in order of registration.
 */
using R3;

namespace Riverlodge.Engine;

internal sealed class GameFrameProvider : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem?> _work = [];

    public int Count => _work.Count;

    public override long GetFrameCount() => Time.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

    public void Tick()
    {
        // With the count fixed first, work that a callback registers waits for the next tick.
        for (int i = 0, count = _work.Count; i < count; i++)
        {
            if (!_work[i]!.MoveNext(Time.Frame))
                _work[i] = null;
        }

        _work.RemoveAll(static item => item is null);
    }
}
