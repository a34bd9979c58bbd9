namespace Mirtane.Game.Other;

/// <summary>Asks for the rumble of a warning.</summary>
public sealed class SignalHapticBad;
