namespace Riverlodge.Engine;

/// <summary>Plays clips on a skeleton. It only keeps time: a pose is worked out when somebody draws it.</summary>
public sealed class AnimationPlayer : Component
{
    private readonly List<Playback> _playbacks = [];
    private float _fadeRate;

    [Design]
    public Bone[] Skeleton { get; set; } = [];

    public Playback? Current { get; private set; }

    /// <summary>
    /// Fades a clip in and all others out. The fade's speed is fixed, so a clip that is partly in needs less time.
    /// A clip that had faded out starts from its beginning.
    /// </summary>
    public Playback Play(AnimationClip clip, float fadeTime = 0)
    {
        var isFirst = Current is null;
        Current = playbackOf(clip);
        if (Current.Weight == 0)
            Current.Time = 0;

        if (fadeTime > 0 && !isFirst)
            _fadeRate = 1 / fadeTime;
        else
            fade(1);
        return Current;
    }

    /// <summary>Writes for each bone the matrix that takes the model at rest to the present pose.</summary>
    public void SamplePose(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < Skeleton.Length; i++)
        {
            var (bone, pose) = (Skeleton[i], blendedPose(i));
            var matrix = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
            matrix.Translation = bone.Pivot + pose.Shift - Vector3.TransformNormal(bone.Pivot, matrix);
            matrices[i] = bone.Parent < 0 ? matrix : matrix * matrices[bone.Parent];
        }
    }

    protected override void OnUpdate()
    {
        fade(_fadeRate * Time.Delta);
        foreach (var playback in _playbacks)
        {
            if (playback.Weight > 0)
                playback.Time += playback.Speed * Time.Delta;
        }
    }

    private Playback playbackOf(AnimationClip clip)
    {
        foreach (var playback in _playbacks)
        {
            if (playback.Clip == clip)
                return playback;
        }

        _playbacks.Add(new Playback(clip));
        return _playbacks[^1];
    }

    private void fade(float step)
    {
        foreach (var playback in _playbacks)
            playback.Weight = Math.Clamp(playback.Weight + (playback == Current ? step : -step), 0, 1);
    }

    private BonePose blendedPose(int bone)
    {
        var (pose, total) = (BonePose.Rest, 0f);
        foreach (var playback in _playbacks)
        {
            if (playback.Weight == 0)
                continue;

            total += playback.Weight;
            pose = BonePose.Lerp(pose, playback.Clip.Sample(bone, playback.Time), playback.Weight / total);
        }

        return pose;
    }
}
