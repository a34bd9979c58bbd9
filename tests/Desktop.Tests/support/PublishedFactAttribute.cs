namespace Riverlodge.Tests;

/// <summary>A test of what publish.sh made, in a window.</summary>
internal sealed class PublishedFactAttribute : FactAttribute
{
    public PublishedFactAttribute() => Skip = ReasonToSkip;

    /// <summary>Also needs to mount a file system, as a <see cref="MountFactAttribute"/> does.</summary>
    public bool Mounts
    {
        get;
        init
        {
            field = value;
            Skip ??= value ? MountFactAttribute.ReasonToSkip : null;
        }
    }

    /// <summary>Also needs an <see cref="ImmutableFile"/>.</summary>
    public bool MakesImmutableFiles
    {
        get;
        init
        {
            field = value;
            Skip ??= value ? ImmutableFile.ReasonToSkip : null;
        }
    }

    public static string? Executable =>
        Environment.GetEnvironmentVariable("PUBLISHED_GAME") is { Length: > 0 } path ? path : null;

    public static string? ReasonToSkip =>
        Executable is null ? "Needs a published game, which ./test.sh makes." : VirtualDisplay.ReasonToSkip;
}
