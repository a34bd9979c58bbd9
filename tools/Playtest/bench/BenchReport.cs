using System.Diagnostics;

namespace Riverlodge.Playtest;

/// <summary>Gathers a run's measurements, and boils them down to its figures.</summary>
internal sealed class BenchReport
{
    private const double Megabyte = 1 << 20;

    public FrameLog Floor { get; } = new();

    public FrameLog Busy { get; } = new();

    public FrameLog Far { get; } = new();

    public List<GameStart> Starts { get; } = [];

    public TimeSpan WorldLoad { get; set; }

    public int FullCollectionsInSitting { get; set; }

    public OrderedDictionary<string, double> Figures() => new()
    {
        ["floor_ms"] = median(Floor.Each(wholeMs)),
        ["frame_ms"] = median(Busy.Each(wholeMs)),
        ["frame_p99_ms"] = quantile(Busy.Each(wholeMs), 0.99),
        ["far_frame_ms"] = median(Far.Each(wholeMs)),
        ["update_ms"] = median(Busy.Each(frame => frame.Update.TotalMilliseconds)),
        ["draw_calls"] = Busy.Each(frame => frame.DrawCalls).Max(),
        ["triangles"] = Busy.Each(frame => frame.Triangles).Max(),

        // The mean, since most of it comes in bursts that a median would hide.
        ["alloc_bytes"] = Math.Round(Busy.Each(frame => frame.AllocatedBytes).Average()),
        ["full_collections"] = FullCollectionsInSitting
            + new[] { Busy, Far }.Sum(log => log.Each(frame => frame.FullCollections).Sum()),
        ["world_load_ms"] = Math.Round(WorldLoad.TotalMilliseconds),
        ["start_ms"] = Math.Round(median(Starts.Select(start => start.Duration.TotalMilliseconds))),
        ["peak_mb"] = Math.Round(peakBytes() / Megabyte),
    };

    private static double wholeMs(FrameSample frame) => frame.Whole.TotalMilliseconds;

    private static double median(IEnumerable<double> values) => quantile(values, 0.5);

    private static double quantile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    // The executable has the real window, and this process the busy view and many loads: the greater counts.
    private long peakBytes()
    {
        using var own = Process.GetCurrentProcess();
        return Math.Max(own.PeakWorkingSet64, Starts.Max(start => start.PeakBytes));
    }
}
