namespace Riverlodge.Engine;

/// <summary>Has <see cref="Json"/> keep a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
