using BrevloGames.Utils.Components;
using MT.Game.SD_v2;

namespace MT.Game;

/// <summary>Gives the camera the bounds of the tutorial world or those of the others.</summary>
public sealed class CamBoundsSetter : Component
{
    [Inject] private readonly SD_Cont _sdCont = null!;
    [Design] internal Collider _regularBounds = null!;
    [Design] internal Collider _tutoBounds = null!;
    [Design] internal MTMovementLimiter _mtMovementLimiter = null!;

    protected override void OnCreate() =>
        _mtMovementLimiter.SetCollider(_sdCont.IsInTutorialWorld ? _tutoBounds : _regularBounds);
}
