namespace Riverlodge.Tests;

/// <summary>A table of tests that need a <see cref="VirtualDisplay"/>.</summary>
internal sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDisplay.ReasonToSkip;
}
