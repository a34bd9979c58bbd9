/// <summary>
/// Makes SaveLoadDataManager write the progress, unless ResetStoredData ran earlier in the run.
/// </summary>
public sealed class SignalEngineApplicationQuit : ISignalEngineEvent;
