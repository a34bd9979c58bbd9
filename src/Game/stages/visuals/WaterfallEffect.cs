namespace _GAME.Scripts.Game.Others;

/// <summary>Makes water fall by scrolling its texture, on a material of its own.</summary>
public sealed class WaterfallEffect : Component
{
    [Design] internal MeshRenderer _mr = null!;

    private float _pos;

    protected override void OnCreate() => _mr.Material = _mr.Material.Copy();

    protected override void OnUpdate()
    {
        _pos += Time.Delta;
        _mr.Material.MainTextureOffset = new Vector2(0, _pos);
    }
}
