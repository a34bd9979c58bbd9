using R3;

namespace Riverlodge.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private readonly Subject<SceneLoad> _completed = new();

    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; private set; }

    /// <summary>Emits once, when the scene is in and its services are initialised.</summary>
    public Observable<SceneLoad> Completed => _completed;

    internal void Complete()
    {
        Progress = 1;
        _completed.OnNext(this);
        _completed.OnCompleted();
    }
}
