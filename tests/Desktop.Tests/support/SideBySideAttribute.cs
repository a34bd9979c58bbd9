namespace Riverlodge.Tests;

/// <summary>
/// The class's tests run beside those of other such classes, since they share nothing: each drives the game and its
/// tools in processes of their own, on a <see cref="VirtualDisplay"/> and in <see cref="TempFolder"/>s of its own. A
/// class without it runs in <see cref="InThisProcess"/>, since a process holds one runtime, one log and one set of
/// descriptors at a time.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class SideBySideAttribute : Attribute;
