namespace Mirtane.Game;

/// <summary>A bar that shows itself, drains and hides again.</summary>
public sealed class BoosterTimer : Component
{
    [Design] internal Image _fill = null!;

    private double _startedAt;
    private float _time;

    public bool IsShown => Owner.IsActiveSelf;

    public void StartTimer(float time)
    {
        (_startedAt, _time) = (Time.Now, time);
        Owner.SetActive(true);
        restartDraining();
    }

    public void StopTimer() => Owner.SetActive(false);

    // Hiding a parent ends the routine but not the period, so the bar takes it up where it now stands. A bar that was
    // never started has no time left, and hides.
    protected override void OnEnable() => restartDraining();

    private void restartDraining()
    {
        StopAllRoutines();
        StartRoutine(drain());
    }

    private IEnumerator<Wait> drain()
    {
        while (Time.Now - _startedAt < _time)
        {
            _fill.FillAmount = 1 - (float)(Time.Now - _startedAt) / _time;
            yield return Wait.NextFrame;
        }

        StopTimer();
    }
}
