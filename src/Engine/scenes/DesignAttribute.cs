namespace Riverlodge.Engine;

/// <summary>
/// Marks a component's field or property as designer data: a clone of the component gets a copy of it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DesignAttribute : Attribute;
