namespace Riverlodge.Tests;

/// <summary>A test of what publish.sh made, in a window.</summary>
internal sealed class PublishedFactAttribute : FactAttribute
{
    public PublishedFactAttribute() =>
        Skip = Executable is null ? "Needs a published game, which ./test.sh makes." : VirtualDisplay.ReasonToSkip;

    public static string? Executable =>
        Environment.GetEnvironmentVariable("PUBLISHED_GAME") is { Length: > 0 } path ? path : null;
}
