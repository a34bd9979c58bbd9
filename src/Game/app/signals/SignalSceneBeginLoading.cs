/// <summary>
/// Carries no data: its type alone is the message, declared in MTProjInstaller.
/// </summary>
public sealed class SignalSceneBeginLoading;
