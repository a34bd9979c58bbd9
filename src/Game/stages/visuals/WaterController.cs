namespace MT.Game;

/// <summary>A stage's river: low until the dam is finished, high from then on.</summary>
public sealed class WaterController : Component
{
    public const float TimeFlood = 6;

    private const float SpreadTime = 4.2f;
    private const float SpreadScale = 4;

    [Design] internal SceneObject _waterRoot = null!;
    /// <summary>The disc that spreads over the ground as the water rises.</summary>
    [Design] internal SceneObject _floodRoot = null!;
    [Design] internal SceneObject _waterPosStart = null!;
    [Design] internal SceneObject _waterPosEnd = null!;

    public void Initialize()
    {
        _waterRoot.Position = levelOf(_waterPosStart);
        _floodRoot.SetActive(false);
    }

    public void RunFlood()
    {
        _floodRoot.LocalScale = Vector3.UnitY;
        _floodRoot.SetActive(true);
        _waterRoot.Position = levelOf(_waterPosStart);
        _floodRoot.TweenScale(new Vector3(SpreadScale, 1, SpreadScale), SpreadTime);
        new Sequence(this).Append(_waterRoot.TweenMove(levelOf(_waterPosEnd), TimeFlood).WithEase(Ease.OutSine));
    }

    public void ForceFlood() => _waterRoot.Position = levelOf(_waterPosEnd);

    private Vector3 levelOf(SceneObject mark) => _waterRoot.Position.WithY(mark.Position.Y);
}
