/*
 * Picks a clip from two inputs, the state set by callers and the surface reported by
 * BeaverSurfaceControl. Initialize subscribes to the surface event and must come before
 * ChangeAnimWithSurface is set. A change of either input ends in restartCurrentAnim, except that
 * Load and Chop play directly and are left alone when the surface changes.
 */
namespace MT.Game;

/// <summary>Chooses a beaver's clip by what it is doing and by whether it is on land or in water.</summary>
public sealed class BeaverAnimControl : Component
{
    public enum AnimState
    {
        Idle = 0,
        Move = 1,
        Load = 2,
        Chop = 3,
        Rest = 4,
    }

    private const float QuickFade = 0.1f;
    private const float SlowFade = 0.2f;

    [Design] internal AnimationPlayer _player = null!;
    [Design] internal AnimData _adIdle = null!;
    [Design] internal AnimData _adIdleWater = null!;
    [Design] internal AnimData _adMove = null!;
    [Design] internal AnimData _adSwim = null!;
    [Design] internal AnimData _adLoad = null!;
    [Design] internal AnimData _adChop = null!;
    [Design] internal AnimData _adRest = null!;

    private bool _changeAnimWithSurface = true;
    /// <summary>
    /// Land until told otherwise, as that is the enum's zero.
    /// </summary>
    private SurfaceType _currentSurfaceType;
    private AnimState _curState;
    private BeaverSurfaceControl _beaverSurfaceControl = null!;

    public AnimState CurrentState => _curState;

    /// <summary>Turning it on takes up the surface that was last sensed.</summary>
    public bool ChangeAnimWithSurface
    {
        get => _changeAnimWithSurface;
        set
        {
            // Stored first, because the handler called next checks it; when turned off, that call
            // does nothing.
            _changeAnimWithSurface = value;
            onSurfaceTypeChange(_beaverSurfaceControl.SurfaceType);
        }
    }

    public void Initialize(BeaverSurfaceControl surfaceControl)
    {
        _beaverSurfaceControl = surfaceControl;
        surfaceControl.OnSurfaceTypeChanged += onSurfaceTypeChange;
        SetAnimState(AnimState.Idle);
    }

    public void SetAnimState(AnimState animState)
    {
        _curState = animState;
        // These two have one clip for both surfaces, and start without a fade or a random offset.
        if (animState is AnimState.Load or AnimState.Chop)
            play(animState == AnimState.Load ? _adLoad : _adChop, fadeTime: 0);
        else
            restartCurrentAnim();
    }

    /// <summary>For every frame: leaves the clip alone when the state is already that one.</summary>
    public void KeepAnimState(AnimState animState)
    {
        // Without this check a walking beaver's loop would jump to another random time each frame.
        if (_curState != animState)
            SetAnimState(animState);
    }

    public void ForceSetSurfaceType(SurfaceType surfaceType)
    {
        // Bypasses the ChangeAnimWithSurface switch. While that is on, the next sensed change
        // replaces this surface.
        _currentSurfaceType = surfaceType;
        restartCurrentAnim();
    }

    private void onSurfaceTypeChange(SurfaceType surfaceType)
    {
        if (_changeAnimWithSurface)
            ForceSetSurfaceType(surfaceType);
    }

    private void restartCurrentAnim()
    {
        var inWater = _currentSurfaceType == SurfaceType.Water;
        // Load and Chop give null here, so crossing into water does not interrupt them. The
        // surface is already stored, and the next Idle, Move or Rest uses it.
        var playback = _curState switch
        {
            AnimState.Idle => play(inWater ? _adIdleWater : _adIdle, SlowFade),
            AnimState.Move => play(inWater ? _adSwim : _adMove, QuickFade),
            AnimState.Rest => play(inWater ? _adRest : _adMove, SlowFade),
            _ => null,
        };

        // Loops start anywhere, so that neighbours do not move in step.
        playback?.Time = playback.Clip.Length * Rng.Value;
    }

    private Playback play(AnimData data, float fadeTime)
    {
        var playback = _player.Play(data.Clip, fadeTime);
        playback.Speed = data.Speed;
        return playback;
    }
}
