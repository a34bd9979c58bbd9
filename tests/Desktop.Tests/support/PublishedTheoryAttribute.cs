namespace Riverlodge.Tests;

/// <summary>A table of tests of what publish.sh made, in a window.</summary>
internal sealed class PublishedTheoryAttribute : TheoryAttribute
{
    public PublishedTheoryAttribute() => Skip = PublishedFactAttribute.ReasonToSkip;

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

    /// <inheritdoc cref="PublishedFactAttribute.MakesTaskGroups"/>
    public bool MakesTaskGroups
    {
        get;
        init
        {
            field = value;
            Skip ??= value ? TaskGroup.ReasonToSkip : null;
        }
    }

    /// <inheritdoc cref="PublishedFactAttribute.RunsAsAnotherUser"/>
    public bool RunsAsAnotherUser
    {
        get;
        init
        {
            field = value;
            Skip ??= value ? PublishedFactAttribute.AnotherUserReasonToSkip : null;
        }
    }
}
