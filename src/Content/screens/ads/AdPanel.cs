namespace Riverlodge.Content;

/// <summary>What the player sees in place of an ad. It lasts for one showing, whatever scenes load meanwhile.</summary>
public sealed class AdPanel : Component
{
    [Design] internal Label _status = null!;
    [Design] internal Image _progress = null!;
    [Design] internal Button _close = null!;

    public event Action? Closed;

    /// <summary>Can be closed at any moment, and earns its reward if it is not closed too soon.</summary>
    public void PlayVideo(float seconds, Action? onRewardEarned) =>
        StartRoutine(countDown(seconds, "Reward in", "Reward earned!", onRewardEarned));

    public void PlayInterstitial(float seconds)
    {
        _close.Owner.SetActive(false);
        StartRoutine(countDown(seconds, "Close in", "Thanks for waiting!", () => _close.Owner.SetActive(true)));
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        _close.Clicked.Add(close);
    }

    // An ad is no part of the game, so it takes no notice of the time scale.
    private IEnumerator<Wait> countDown(float seconds, string waiting, string over, Action? onOver)
    {
        for (var left = seconds; left > 0; left -= Time.UnscaledDelta)
        {
            _status.Text = FormattableString.Invariant($"{waiting} {MathF.Ceiling(left)}");
            _progress.FillAmount = 1 - left / seconds;
            yield return Wait.NextFrame;
        }

        (_status.Text, _progress.FillAmount) = (over, 1);
        _close.Owner.Pulses(1.12f);
        onOver?.Invoke();
    }

    private void close()
    {
        // At once, so that a countdown in its last frame cannot pay after the ad has closed.
        Owner.SetActive(false);
        Owner.Destroy();
        Closed?.Invoke();
    }
}
