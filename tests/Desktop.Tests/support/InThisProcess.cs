namespace Riverlodge.Tests;

/// <summary>
/// Every test class that is not <see cref="SideBySideAttribute">side by side</see>. They take turns, alone, once the
/// others have run, since they may host the engine, draw, log or open descriptors in this process.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class InThisProcess
{
    public const string Name = "In this process";
}
