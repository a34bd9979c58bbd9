namespace BrevloGames.Utils;

/// <summary>Pins the flagged world axes of its object to where it was created, whatever moves it.</summary>
public sealed class FixPosition : Component
{
    [Design] internal bool _x;
    [Design] internal bool _y;
    [Design] internal bool _z;

    private Vector3 _startPos;

    protected override void OnCreate() => _startPos = Owner.Position;

    protected override void OnLateUpdate() => Owner.Position = Owner.Position.WithAxesOf(_startPos, _x, _y, _z);
}
