/*
 * Collects one sample per measured frame, from which callers later draw one figure at a time.
 */
using System.Diagnostics;

namespace Riverlodge.Playtest;

/// <summary>What each frame of one view cost, from its step until the GPU had finished it.</summary>
internal sealed class FrameLog
{
    private readonly List<FrameSample> _frames = [];

    public void Measure(Studio studio, Action step)
    {
        // Both counters only grow, so the cost of a frame is the difference across step and draw;
        // bytes allocated on other threads are left out.
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        var start = Stopwatch.GetTimestamp();
        step();
        var update = Stopwatch.GetElapsedTime(start);
        studio.Draw();
        _frames.Add(new FrameSample(
            Stopwatch.GetElapsedTime(start), update, studio.Gpu.DrawCalls, studio.Gpu.Triangles,
            GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(GC.MaxGeneration) - collections));
    }

    /// <summary>
    /// Evaluated anew at each enumeration.
    /// </summary>
    public IEnumerable<double> Each(Func<FrameSample, double> figure) => _frames.Select(figure);
}
