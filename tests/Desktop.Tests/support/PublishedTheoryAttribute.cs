namespace Riverlodge.Tests;

/// <summary>A table of tests of what publish.sh made, in a window.</summary>
internal sealed class PublishedTheoryAttribute : TheoryAttribute
{
    public PublishedTheoryAttribute() => Skip = PublishedFactAttribute.ReasonToSkip;
}
