namespace Riverlodge.Engine;

/// <param name="Value">A <see cref="long"/>, a <see cref="double"/> or a text.</param>
public readonly record struct EventParameter(string Name, object? Value);
