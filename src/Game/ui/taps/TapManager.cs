/*
 * Fills a fixed pool of marks at start, then handles each finger tap that began outside the UI. A
 * ray from the main camera looks for the ground, and a free mark plays at the point it hits. The
 * two signals go out whether or not there was a hit. A mark is free again once its object is
 * inactive, so nothing has to hand it back.
 */
using BrevloGames.Utils;
using Mirtane.Game.Other;

namespace MT.Game;

/// <summary>Turns a tap outside the UI into a ripple on the ground, and a signal to hurry the beavers.</summary>
public sealed class TapManager : Component
{
    private const float tapSize = 1;
    private const int PoolSize = 10;

    [Inject] private readonly SignalBus _signalBus = null!;
    [Design] internal TapProj _tapTemplate = null!;
    [Design] internal LayerMask _layerMask;

    private readonly List<TapProj> _taps = [];

    protected override void OnStart()
    {
        var parent = SceneContainerManager.Instance.GetContainer("Taps");
        _tapTemplate.Owner.SetActive(false);
        for (var i = 0; i < PoolSize; i++)
        {
            var tap = _tapTemplate.Instantiate(parent);
            tap.Init();
            _taps.Add(tap);
        }

        Input.SimulatesMouseWithTouches = true;
        Input.FingerTapped += onFingerTap;
    }

    protected override void OnDestroy() => Input.FingerTapped -= onFingerTap;

    private void onFingerTap(Finger finger)
    {
        if (!finger.IsTap || finger.StartedOverUi)
            return;

        if (Physics.Raycast(Camera.Main!.ScreenPointToRay(finger.Position), float.MaxValue, _layerMask, out var hit))
            setTap(hit.Point);

        _signalBus.Fire(new SignalTap(hit.Point, tapSize));
        _signalBus.Fire<SignalHapticLight>();
    }

    /// <summary>
    /// When all ten marks are still playing, Find gives null and the tap gets no mark, though its
    /// signals are still fired.
    /// </summary>
    private void setTap(Vector3 wp) => _taps.Find(tap => !tap.IsActive)?.Run(wp, tapSize);
}
