namespace Riverlodge.Playtest;

/// <summary>What a playtest plays, and how.</summary>
internal sealed record PlayOptions
{
    /// <summary>Entered with an empty purse.</summary>
    public int World { get; init; }

    public int Worlds { get; init; } = 1;

    public int Seed { get; init; } = 1;

    public PlayStyle Style { get; init; } = PlayStyle.Plain;

    /// <summary>Whether frame times are drawn between 1/120 s and 1/5 s, in place of a steady 1/30 s.</summary>
    public bool UnevenFrames { get; init; }

    /// <summary>The mean seconds between quitting and starting again; 0 for never.</summary>
    public int RestartEvery { get; init; }
}
