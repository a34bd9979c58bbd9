namespace Mirtane.Game.Other;

/// <summary>Asks for the rumble of a success.</summary>
public sealed class SignalHapticFine;
