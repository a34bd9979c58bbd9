/// <summary>The player asks to leave a finished world.</summary>
public sealed class SignalRunNextWorld;
