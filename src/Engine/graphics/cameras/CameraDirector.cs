namespace Riverlodge.Engine;

/// <summary>Beside a camera: keeps it on the leading virtual camera, and glides when the lead changes.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? _leader;
    private (Vector3 Position, Quaternion Rotation, Lens Lens) _from;
    private float _blend = 1;

    [Design]
    public float BlendTime { get; set; } = 1;

    internal void Follow()
    {
        if (findLeader() is not { } leader)
            return;

        var camera = Owner.Require<Camera>();
        if (leader != _leader)
        {
            // Starting from wherever the view is now, a blend that interrupts another does not jump.
            _from = (Owner.Position, Owner.Rotation, camera.Lens);
            _blend = _leader is null ? 1 : 0;
            _leader = leader;
        }

        _blend = MathF.Min(1, _blend + Time.Delta / BlendTime);
        var t = Ease.InOutSine.Apply(_blend);
        Owner.Position = Vector3.Lerp(_from.Position, leader.Owner.Position, t);
        Owner.Rotation = Quaternion.Slerp(_from.Rotation, leader.Owner.Rotation, t);
        camera.Lens = Lens.Lerp(_from.Lens, leader.Lens, t);
    }

    private static VirtualCamera? findLeader()
    {
        VirtualCamera? leader = null;
        foreach (var candidate in Scenes.Running<VirtualCamera>())
        {
            if (leader is null || candidate.Priority >= leader.Priority)
                leader = candidate;
        }

        return leader;
    }
}
