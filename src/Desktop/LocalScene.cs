using Riverlodge.Content;

namespace Riverlodge.Desktop;

/// <summary>A scene that runs without the game, so it has no services and no data folder.</summary>
internal sealed class LocalScene : IDisposable
{
    private readonly ComputeDevice? _device;

    /// <exception cref="StartFailure">The scene needs more than this GPU can do.</exception>
    public LocalScene(StandaloneScene scene, Gpu gpu, RuntimeOptions options)
    {
        _device = scene.NeedsCompute ? new ComputeDevice(gpu) : null;
        Runtime = new Runtime(options with { Catalog = StandaloneScenes.Catalog, GraphicsDevice = _device });
        Scenes.Load(scene.Name);
    }

    public Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        _device?.Dispose();
    }
}
