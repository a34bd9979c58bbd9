namespace Riverlodge.Tests;

/// <summary>How a process ended, and what it printed to each stream.</summary>
internal sealed record Outcome(int ExitCode, string Output, string Errors);
