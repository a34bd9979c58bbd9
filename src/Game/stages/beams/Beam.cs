namespace MT.Game;

/// <summary>A log that a beaver carries. Its long axis is its local x, and hiding it returns it to its pool.</summary>
public sealed class Beam : Component
{
    [Design] internal SceneObject _scaleRoot = null!;
    /// <summary>The model's measures at scale 1.</summary>
    [Design] internal float _defaultDiameter = 0.125f;
    [Design] internal float _defaultLength = 0.5f;

    private float _diameter;
    private float _length;

    public event Action<Beam>? OnHidden;
    public event Action<Beam>? OnShown;

    public bool IsShown => Owner.IsActiveSelf;

    public float Diameter => _diameter;

    public float Lenght => _length;

    public void Initialize() => (_diameter, _length) = (_defaultDiameter, _defaultLength);

    public void SetSize(float lenght, float diameter)
    {
        Owner.LocalScale = new Vector3(diameter / _defaultDiameter) with { X = lenght / _defaultLength };
        (_diameter, _length) = (diameter, lenght);
    }

    public void ShowBeam()
    {
        Owner.SetActive(true);
        OnShown?.Invoke(this);
    }

    public void HideBeam()
    {
        Owner.SetActive(false);
        OnHidden?.Invoke(this);
    }

    public void PlayBounceAnim() => _scaleRoot.SpringFrom(new Vector3(0.7f), 0.2f, Ease.OutBounce);

    /// <summary>Grows out along its length.</summary>
    public void PlayBounceAnim2() => _scaleRoot.SpringFrom(new Vector3(0.1f, 1, 1), 0.45f, Ease.OutBounce);
}
