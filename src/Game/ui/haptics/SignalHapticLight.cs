namespace Mirtane.Game.Other;

/// <summary>Asks for the tick of a selection.</summary>
public sealed class SignalHapticLight;
