namespace Mirtane.Game.UI;

/// <summary>Dims the screen for as long as the window manager on the same object shows a window.</summary>
public sealed class WindowBlackoutController : Component
{
    private const float FadeTime = 0.3f;

    /// <summary>The frame that first draws a window can outlast the whole fade, which would leave no dimming.</summary>
    private const float LongestStep = 0.1f;

    [Design] internal CanvasGroup _blackout = null!;

    private WindowManager _windowManager = null!;

    /// <summary>Whether the unfinished fade, if there is one, is a fade in.</summary>
    private bool? _fadesIn;

    protected override void OnCreate()
    {
        _windowManager = Owner.Require<WindowManager>();
        _windowManager.OnWindowShown += activateBlackout;
        _windowManager.OnLastWindowClosed += deactivateBlackout;
        _blackout.Alpha = 0;
        _blackout.Owner.SetActive(false);
    }

    // Hiding the object ends the routine, and a blackout left half faded out would take every click for good.
    protected override void OnEnable()
    {
        if (_fadesIn is { } fadesIn)
            fade(fadesIn);
    }

    private void activateBlackout() => fade(true);

    private void deactivateBlackout() => fade(false);

    private void fade(bool fadesIn)
    {
        _fadesIn = fadesIn;
        StopRoutine(nameof(doUpdateBlackout));
        StartRoutine(doUpdateBlackout(fadesIn), nameof(doUpdateBlackout));
    }

    private IEnumerator<Wait> doUpdateBlackout(bool activateBlackout)
    {
        if (activateBlackout)
            _blackout.Owner.SetActive(true);

        var (aStart, aEnd) = (_blackout.Alpha, activateBlackout ? 1 : 0);
        for (var dt = 0f; dt < FadeTime; dt += MathF.Min(Time.Delta, LongestStep))
        {
            _blackout.Alpha = float.Lerp(aStart, aEnd, dt / FadeTime);
            yield return Wait.NextFrame;
        }

        _fadesIn = null;
        if (!activateBlackout)
            _blackout.Owner.SetActive(false);
    }
}
