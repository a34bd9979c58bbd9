namespace Riverlodge.Playtest;

/// <param name="Update">The part of the whole that the game's step took.</param>
internal readonly record struct FrameSample(
    TimeSpan Whole, TimeSpan Update, int DrawCalls, int Triangles, long AllocatedBytes, int FullCollections);
