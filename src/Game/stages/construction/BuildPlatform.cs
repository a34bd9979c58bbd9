using MT.Game.SimplePath;

namespace MT.Game;

/// <summary>The camp crew's scaffold. It rises with the camp a whole unit at a time, and never sinks.</summary>
public sealed class BuildPlatform : Component
{
    private const float SmallestRise = 0.1f;

    /// <summary>The part that rises.</summary>
    [Design] internal SceneObject _root = null!;
    [Design] internal SceneObject _lowestPos = null!;
    [Design] internal SceneObject _rootStartAnim = null!;
    [Design] internal SimpleGraph _graphForBuilding = null!;

    private ConstrCamp _camp = null!;

    public void Init(ConstrCamp camp)
    {
        _camp = camp;
        HidePlatform();
    }

    public void HidePlatform() => Owner.SetActive(false);

    public void RunPlatform() => Owner.SetActive(true);

    protected override void OnEnable() => _rootStartAnim.SpringFrom(new Vector3(1, 0.2f, 1), 1, Ease.OutBounce);

    protected override void OnUpdate()
    {
        var position = _root.Position;
        var target = MathF.Max(_lowestPos.Position.Y, MathF.Ceiling(_camp.CalcCurrentPosY()) - 1);
        if (target <= position.Y)
            return;

        _root.Position = position.WithY(target);

        // The scaffold's nodes follow the platform in their own update, so they have moved by next frame.
        if (target - position.Y > SmallestRise)
            Timers.NextFrame(_graphForBuilding.RefreshNodes).BindTo(this);
    }
}
