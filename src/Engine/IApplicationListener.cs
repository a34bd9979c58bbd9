namespace Riverlodge.Engine;

/// <summary>A component that hears when the application pauses, resumes and quits.</summary>
public interface IApplicationListener
{
    void OnApplicationPause(bool paused);

    void OnApplicationQuit();
}
