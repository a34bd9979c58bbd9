namespace Riverlodge.Engine;

/// <summary>What it runs gets the rest of the line that was typed.</summary>
public sealed record ConsoleCommand(string Name, string? Description, Action<string> Run);
