/*
 * Each signal picks the one label that fits its type, hides the banner and starts two timers: one
 * to show the banner with its confetti, the other to end the confetti. Both timers are bound to
 * this component and replaced by the next signal.
 */
using MT.Game;
using static MT.Game.SignalCongrat;

namespace MT.Worlds;

/// <summary>Greets each milestone with a banner and confetti.</summary>
public sealed class CongratControl : Component
{
    private const float ShowDelay = 0.3f;
    /// <summary>
    /// Counted from the signal, not from the showing, so confetti flows for about 4.7 s.
    /// </summary>
    private const float EmitTime = 5;

    [Inject] private readonly SignalBus _signalBus = null!;

    [Design] internal UiParticles _uiParticle = null!;
    [Design] internal SceneObject _rootLabel = null!;
    [Design] internal SceneObject _damCompletedLabel = null!;
    [Design] internal SceneObject _campCompletedLabel = null!;
    [Design] internal SceneObject _stageUnlockedLabel = null!;

    private IDisposable? _cancel;
    private IDisposable? _cancel2;

    protected override void OnStart()
    {
        _uiParticle.Stop();
        _signalBus.Subscribe<SignalCongrat>(onBuiltCamp);
        _rootLabel.SetActive(false);
    }

    private void onBuiltCamp(SignalCongrat signal)
    {
        _damCompletedLabel.SetActive(signal.Type == CongratType.DamCompleted);
        _campCompletedLabel.SetActive(signal.Type == CongratType.CampCompleted);
        _stageUnlockedLabel.SetActive(signal.Type == CongratType.StageUnlocked);

        // A timer left from the milestone before would cut the new confetti short.
        _cancel?.Dispose();
        _cancel2?.Dispose();
        _rootLabel.SetActive(false);

        _cancel2 = Timers.After(ShowDelay, show).BindTo(this);
        // After the last construction no stop is set, so the confetti is not ended here.
        if (!signal.LastConstruction)
            _cancel = Timers.After(EmitTime, _uiParticle.mt_stopEmitting).BindTo(this);
    }

    private void show()
    {
        _uiParticle.Play();
        _rootLabel.SetActive(true);
    }
}
