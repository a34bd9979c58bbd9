/// <summary>Marks a signal that relays a notification of the engine.</summary>
public interface ISignalEngineEvent;
