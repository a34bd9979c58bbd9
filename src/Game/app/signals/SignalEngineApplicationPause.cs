public sealed class SignalEngineApplicationPause(bool pauseStatus) : ISignalEngineEvent
{
    /// <summary>True when the application pauses, false when it resumes.</summary>
    public bool PauseStatus { get; } = pauseStatus;
}
