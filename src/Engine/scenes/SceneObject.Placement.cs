namespace Riverlodge.Engine;

// Under a mirrored parent an object's world matrix is still taken apart as a scale, whose signs say which of its own
// axes are flipped, followed by a proper rotation. Moving a rotation across such flips is what `mirrored` does.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _flips;
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            invalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            invalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            invalidatePlacement();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public ref readonly Matrix4x4 LocalToWorld => ref fresh()._localToWorld;

    /// <summary>All zeros while the object is scaled flat.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => fresh()._rotation;
        set => LocalRotation = Parent is null
            ? value
            : mirrored(Quaternion.Conjugate(Parent.Rotation) * value, Parent._flips);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>How long the object's own axes are in the world; negative where one is mirrored.</summary>
    public Vector3 WorldScale
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Vector3(m.X.Length(), m.Y.Length(), m.Z.Length()) * _flips;
        }
    }

    /// <summary>Whether the object is drawn as its own mirror image, which turns its faces inside out.</summary>
    public bool IsMirrored => fresh()._flips.X * _flips.Y * _flips.Z < 0;

    /// <summary>Where the object's +z points in the world. Setting it to zero changes nothing.</summary>
    public Vector3 Forward
    {
        get => axis(Vector3.UnitZ);
        set
        {
            if (value.NormalizedOrZero() != Vector3.Zero)
                Rotation = Rotations.Looking(value * fresh()._flips.Z, Vector3.UnitY * _flips.Y);
        }
    }

    public Vector3 Up => axis(Vector3.UnitY);

    public Vector3 Right => axis(Vector3.UnitX);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Rotations.Euler(eulerAngles);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    public Vector3 ToWorldVector(Vector3 localVector) => Vector3.TransformNormal(localVector, LocalToWorld);

    public Vector3 ToLocalVector(Vector3 worldVector) => Vector3.TransformNormal(worldVector, WorldToLocal);

    /// <summary>What to add to the local position to move the object by a world vector.</summary>
    public Vector3 ToParentVector(Vector3 worldVector) => Parent?.ToLocalVector(worldVector) ?? worldVector;

    private static Quaternion mirrored(Quaternion rotation, Vector3 flips) => new(
        rotation.X * flips.Y * flips.Z, rotation.Y * flips.X * flips.Z, rotation.Z * flips.X * flips.Y, rotation.W);

    private static Vector3 flipsOf(Vector3 scale) =>
        new(scale.X < 0 ? -1 : 1, scale.Y < 0 ? -1 : 1, scale.Z < 0 ? -1 : 1);

    private Vector3 axis(Vector3 local) => (local * fresh()._flips).Rotated(_rotation);

    private void place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Vector3.One;
        var inherited = WorldScale;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    // Everything below a stale object is stale too, so the walk can stop at the first one.
    private void invalidatePlacement()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.invalidatePlacement();
    }

    private SceneObject fresh()
    {
        if (!_isStale)
            return this;

        _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _localToWorld.Translation = _localPosition;
        _rotation = _localRotation;
        _flips = flipsOf(_localScale);
        if (Parent?.fresh() is { } parent)
        {
            _localToWorld *= parent._localToWorld;
            _rotation = parent._rotation * mirrored(_localRotation, parent._flips);
            _flips *= parent._flips;
        }

        _isStale = false;
        return this;
    }
}
