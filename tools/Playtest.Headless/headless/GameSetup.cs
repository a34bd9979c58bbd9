namespace Riverlodge.Playtest;

/// <summary>The circumstances of a headless run.</summary>
internal sealed record GameSetup
{
    public const float FixedFrame = 1f / 30;

    /// <summary>None gives the run a folder of its own, which goes with it.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    public bool UseTestAds { get; init; }

    public IHaptics? Haptics { get; init; }

    /// <summary>Asked once a frame how many seconds it lasts.</summary>
    public Func<float> FrameTime { get; init; } = () => FixedFrame;
}
