namespace Riverlodge.Desktop;

/// <summary>The game cannot start here. The message is one line, written for the player.</summary>
internal sealed class StartFailure(string message) : Exception(message);
