namespace Riverlodge.Tests;

/// <summary>For tests that need a bare runtime. An error line that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>Exact in binary, so that sums of frames are too.</summary>
    protected const float Frame = 1f / 8;

    private readonly LogCapture _log = new();

    protected EngineTest() => Runtime = new Runtime(new RuntimeOptions { Seed = 1, Catalog = Catalog });

    protected Catalog Catalog { get; } = new();

    protected Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        _log.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_log.Errors);
    }

    protected void Step(int frames = 1, float seconds = Frame)
    {
        for (var frame = 0; frame < frames; frame++)
            Runtime.Step(seconds);
    }

    /// <summary>Reports a touch, which the next frame hears of.</summary>
    protected void Touch(TouchPhase phase, float x, float y, long finger = 1) =>
        Runtime.Input.Touch(new TouchEvent(finger, phase, new Vector2(x, y)));

    protected List<string> TakeErrors()
    {
        List<string> errors = [.. _log.Errors];
        _log.Errors.Clear();
        return errors;
    }
}
