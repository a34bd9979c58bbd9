namespace Riverlodge.Playtest;

/// <summary>What was timed is not what the figure stands for, so no figure is given.</summary>
internal sealed class SpoiledMeasurement(string message) : Exception(message);
