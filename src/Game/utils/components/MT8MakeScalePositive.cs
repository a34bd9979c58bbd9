namespace MT.Game;

/// <summary>Undoes the mirroring that its object inherits, so that text on a mirrored stage can be read.</summary>
public sealed class MT8MakeScalePositive : Component
{
    protected override void OnStart()
    {
        var (local, world) = (Owner.LocalScale, Owner.WorldScale);
        Owner.LocalScale = local.WithAxesOf(-local, world.X < 0, world.Y < 0, world.Z < 0);
    }
}
