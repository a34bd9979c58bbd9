using R3;

namespace Riverlodge.Engine;

/// <summary>
/// One call in a later frame. It is one small object where a stream would be several, because whole crowds ask for it
/// at once.
/// </summary>
internal sealed class FrameTimer(long dueFrame, Action callback) : IFrameRunnerWorkItem, IDisposable
{
    public bool IsDisposed { get; private set; }

    public bool MoveNext(long frameCount)
    {
        if (!IsDisposed && frameCount >= dueFrame)
        {
            Dispose();
            Guard.Run(callback);
        }

        return !IsDisposed;
    }

    public void Dispose() => IsDisposed = true;
}
