namespace BrevloGames.Utils;

/// <summary>Keeps its object facing the way the main camera faces, so that it lies flat on the screen.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { Owner: var eye })
            Owner.Rotation = Rotations.Looking(eye.Forward, eye.Up);
    }
}
