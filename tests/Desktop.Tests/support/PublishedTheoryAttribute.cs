using Xunit.Sdk;

namespace Riverlodge.Tests;

/// <summary>A table of tests of what publish.sh made, in a window, which needs what its fact would.</summary>
[XunitTestCaseDiscoverer("Xunit.Sdk.TheoryDiscoverer", "xunit.execution.{Platform}")]
internal sealed class PublishedTheoryAttribute : PublishedFactAttribute;
