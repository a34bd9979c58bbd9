namespace Riverlodge.Engine;

/// <summary>A field that the container fills, or a method that it calls once the fields are filled.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
