using Riverlodge.Content;
using Riverlodge.Desktop;

namespace Riverlodge.Playtest;

/// <summary>One of the <see cref="StandaloneScenes"/> on a studio's GPU, stepped by hand.</summary>
internal sealed class HeadlessScene : IRun
{
    // Made first, so that what goes wrong while the scene is built counts too.
    private readonly ErrorLog _errors = new();
    private readonly LocalScene _scene;

    public HeadlessScene(string name, Studio studio, int side = StandaloneScenes.WindowSide)
    {
        var options = new RuntimeOptions { Seed = 1, ScreenSize = new Vector2(side) };
        _scene = new LocalScene(StandaloneScenes.Named(name), studio.Gpu, options);
    }

    public List<string> Errors => _errors.Lines;

    public HeadlessScene Play(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / GameSetup.FixedFrame); frame++)
            _scene.Runtime.Step(GameSetup.FixedFrame);
        return this;
    }

    public void Dispose()
    {
        _scene.Dispose();
        _errors.Dispose();
    }
}
