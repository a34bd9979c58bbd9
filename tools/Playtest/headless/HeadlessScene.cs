using Riverlodge.Content;
using Riverlodge.Desktop;

namespace Riverlodge.Playtest;

/// <summary>One of the <see cref="StandaloneScenes"/> on a studio's GPU, stepped by hand.</summary>
internal sealed class HeadlessScene : IRun
{
    private const float FrameTime = 1f / 30;

    private readonly LocalScene _scene;

    public HeadlessScene(string name, Studio studio, int side = StandaloneScenes.WindowSide)
    {
        var options = new RuntimeOptions { Seed = 1, ScreenSize = new Vector2(side) };
        _scene = new LocalScene(StandaloneScenes.Named(name), studio.Gpu, options);
        Log.Written += keepError;
    }

    public List<string> Errors { get; } = [];

    public HeadlessScene Play(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
            _scene.Runtime.Step(FrameTime);
        return this;
    }

    public void Dispose()
    {
        _scene.Dispose();
        Log.Written -= keepError;
    }

    private void keepError(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Errors.Add(line);
    }
}
