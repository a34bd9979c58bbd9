namespace Riverlodge.Tests;

/// <summary>A test of what publish.sh made, in a window.</summary>
internal class PublishedFactAttribute : FactAttribute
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

    /// <summary>Also needs a <see cref="OneLinkFileSystem"/>.</summary>
    public bool MountsAFolderCountingOneLink
    {
        get;
        init
        {
            field = value;
            Skip ??= value ? OneLinkFileSystem.ReasonToSkip : null;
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

    /// <summary>Also needs to make a <see cref="TaskGroup"/>.</summary>
    public bool MakesTaskGroups
    {
        get;
        init
        {
            field = value;
            Skip ??= value ? TaskGroup.ReasonToSkip : null;
        }
    }

    /// <summary>Also needs to start the game as a user other than the one who runs the tests, which takes root.</summary>
    public bool RunsAsAnotherUser
    {
        get;
        init
        {
            field = value;
            Skip ??= value ? PublishedFactAttribute.AnotherUserReasonToSkip : null;
        }
    }

    /// <summary>Also needs to start programs in a <see cref="PidNamespace"/>.</summary>
    public bool StartsInPidNamespaces
    {
        get;
        init
        {
            field = value;
            Skip ??= value ? PidNamespace.ReasonToSkip : null;
        }
    }

    /// <summary>None where the tests run as root, who may start the game as another user.</summary>
    public static string? AnotherUserReasonToSkip =>
        Environment.IsPrivilegedProcess ? null : "Needs root, to start the game as another user.";

    /// <summary>What starts a program as nobody, with the program's path and arguments after it.</summary>
    public static string[] AsAnotherUser => ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"];

    public static string? Executable =>
        Environment.GetEnvironmentVariable("PUBLISHED_GAME") is { Length: > 0 } path ? path : null;

    public static string? ReasonToSkip =>
        Executable is null ? "Needs a published game, which ./test.sh makes." : VirtualDisplay.ReasonToSkip;
}
