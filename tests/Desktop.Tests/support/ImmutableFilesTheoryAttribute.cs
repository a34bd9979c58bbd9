namespace Riverlodge.Tests;

/// <summary>A theory that needs an <see cref="ImmutableFile"/>.</summary>
internal sealed class ImmutableFilesTheoryAttribute : TheoryAttribute
{
    public ImmutableFilesTheoryAttribute() => Skip = ImmutableFile.ReasonToSkip;
}
