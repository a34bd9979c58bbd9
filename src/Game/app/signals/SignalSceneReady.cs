/// <summary>
/// Tells listeners only that it was fired; MTProjInstaller declares it on the bus.
/// </summary>
public sealed class SignalSceneReady;
