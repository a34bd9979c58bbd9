/*
 * Shows copies of a template at shuffled points in turn and hides each after its life time. Run
 * prepares the copies and points if needed, ends an earlier run and starts the routine that places
 * the shots. The copies are reused: an inactive one is free for the next shot.
 */
using BrevloGames.Utils;
using BrevloGames.Utils.Extensions;

namespace MT.Game;

/// <summary>Fires shots of confetti one after another, from scattered points of a box.</summary>
public sealed class ConfettiControl : Component
{
    private const int Shots = 10;

    [Design] internal SceneObject _confTemplate = null!;
    [Design] internal AreaToPoints _areaToPoints = null!;
    /// <summary>Seconds between two shots.</summary>
    [Design] internal float _frequency = 0.5f;
    [Design] internal float _lifeTime = 0.5f;

    private readonly List<SceneObject> _confList = [];
    private readonly List<Vector3> _wpList = [];
    private int _curPosIndex;
    private bool _initialized;

    public void Run(float time)
    {
        init();
        findPositions();
        // Ends the earlier routine and hides its shots, so that two runs do not overlap and all
        // copies are free.
        Stop();
        StartRoutine(updateConfetti(time), nameof(updateConfetti));
    }

    public void Stop()
    {
        StopAllRoutines();
        _confList.ForEach(shot => shot.SetActive(false));
    }

    protected override void OnCreate() => init();

    private void init()
    {
        if (_initialized)
            return;

        _confTemplate.SetActive(false);
        for (var i = 0; i < Shots; i++)
            _confList.Add(_confTemplate.Instantiate(Owner));
        _initialized = true;
    }

    // Not before the first run, because a stage is moved into place only after its parts are created.
    private void findPositions()
    {
        // Later runs keep these points, even if the area has moved since.
        if (_wpList.Count > 0)
            return;

        _wpList.AddRange(_areaToPoints.CalcPositionsWithDefaultSize(AreaToPoints.PosType.World));
        _wpList.Shuffle();
    }

    private IEnumerator<Wait> updateConfetti(float time)
    {
        for (var dt = 0f; ; dt += _frequency)
        {
            placeShot();
            yield return Wait.Seconds(_frequency);
            // Checked after the shot and its wait, so a run goes a little past its time: with time
            // 1 and frequency 0.5, shots come at 0, 0.5, 1 and 1.5.
            if (dt > time)
                yield break;
        }
    }

    private void placeShot()
    {
        // With all copies still showing, this shot is skipped.
        if (_confList.Find(candidate => !candidate.IsActiveSelf) is not { } shot)
            return;

        // Goes round the points and carries on from the last one in the next run. The area has to
        // give at least one point, as a remainder by zero throws.
        _curPosIndex = (_curPosIndex + 1) % _wpList.Count;
        shot.Position = _wpList[_curPosIndex];
        shot.SetActive(true);
        this.InvokeWithDelay(() => shot.SetActive(false), _lifeTime);
    }
}
