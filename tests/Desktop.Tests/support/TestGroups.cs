using Xunit.Abstractions;
using Xunit.Sdk;

namespace Riverlodge.Tests;

/// <summary>
/// Puts each <see cref="SideBySideAttribute">side by side</see> class in a collection of its own, which runs beside
/// the others, and every other class in <see cref="InThisProcess"/>, so that a class that says nothing takes turns.
/// </summary>
public sealed class TestGroups(ITestAssembly assembly, IMessageSink diagnostics) : IXunitTestCollectionFactory
{
    private readonly CollectionPerClassTestCollectionFactory _ownCollections = new(assembly, diagnostics);
    private readonly TestCollection _inThisProcess =
        new(assembly, Reflector.Wrap(typeof(InThisProcess)), InThisProcess.Name);

    public string DisplayName => "side by side, or in turns in this process";

    public ITestCollection Get(ITypeInfo testClass) =>
        testClass.GetCustomAttributes(typeof(SideBySideAttribute)).Any()
            ? _ownCollections.Get(testClass)
            : _inThisProcess;
}
