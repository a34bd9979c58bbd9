namespace Riverlodge.Desktop;

/// <summary>A run of vertices that share a clip rectangle, in whole pixels within the window.</summary>
internal readonly record struct UiBatch(int First, int Count, Rect Clip);
