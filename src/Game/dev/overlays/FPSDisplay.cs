/*
 * Measures frame times in OnUpdate and draws the figures in OnGui. A routine started in OnCreate
 * turns the sums into an average once a second and resets them.
 */
using System.Globalization;
using BrevloGames.Utils;

/// <summary>Writes the frame rate, its average over the last second and the time scale on the screen.</summary>
public sealed class FPSDisplay : Component, IGuiDrawer
{
    private const string Format = "{0:0} FPS\n{1:0} AVG\n{2:0.00} SCALE";
    private const float Smoothing = 0.1f;

    [Design] internal TextAnchor _anchor = TextAnchor.UpperRight;

    private float _deltaTime;
    private float _sumDeltaTime;
    private int _countDeltaTime;
    private float _avgFps;

    public void OnGui() => OverlayText.Draw(
        string.Format(CultureInfo.InvariantCulture, Format, 1 / _deltaTime, _avgFps, Time.Scale), _anchor);

    protected override void OnCreate() => StartRoutine(doUpdateAvgFPS(), nameof(doUpdateAvgFPS));

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the new frame time: from 0.020 s, a frame of 0.030 s gives
        // 0.021 s. It starts at zero, so the first readings come out high.
        _deltaTime += (Time.Delta - _deltaTime) * Smoothing;
        // Sums the smoothed times, not the raw ones.
        _sumDeltaTime += _deltaTime;
        _countDeltaTime++;
    }

    private IEnumerator<Wait> doUpdateAvgFPS()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            _avgFps = _countDeltaTime / _sumDeltaTime;
            (_sumDeltaTime, _countDeltaTime) = (0, 0);
        }
    }
}
