namespace Riverlodge.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.ReasonToSkip;
}
