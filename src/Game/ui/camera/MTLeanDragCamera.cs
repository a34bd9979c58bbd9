namespace BrevloGames.Utils.Components;

/// <summary>Pans its object against the fingers' movement, within the bounds of a limiter.</summary>
public sealed class MTLeanDragCamera : Component
{
    [Design] public FingerFilter Use = new();
    [Design] public ScreenDepth ScreenDepth = new(DepthKind.DepthIntercept);
    [Design] internal float sensitivity = 1;
    [Design] internal float damping = -1;
    [Design] internal float inertia;
    [Design] internal MTMovementLimiter? movementLimiter;

    private Vector3 remainingDelta;

    /// <summary>Extra movement: at 0 the world stays under the fingers, at 1 it goes twice as far.</summary>
    public float Sensitivity { get => sensitivity; set => sensitivity = value; }

    /// <summary>The higher, the sooner a move is made; below 0, at once.</summary>
    public float Damping { get => damping; set => damping = value; }

    /// <summary>From 0 to 1: how much of a damped move is kept up after the fingers have left.</summary>
    public float Inertia { get => inertia; set => inertia = value; }

    public void AddFinger(Finger finger) => Use.AddFinger(finger);

    public void RemoveFinger(Finger finger) => Use.RemoveFinger(finger);

    public void RemoveAllFingers() => Use.RemoveAllFingers();

    /// <summary>Glides to the middle of the selected objects, if there are any.</summary>
    public void MoveToSelection()
    {
        if (Selectable.SelectionCenter() is { } center)
            remainingDelta += Owner.ToParentVector(center - Owner.Position);
    }

    protected override void OnCreate()
    {
        Use.RequireSelectableOn(Owner);
        movementLimiter ??= MTMovementLimiter.FindInScene();
    }

    protected override void OnLateUpdate()
    {
        var gesture = Use.Read();
        var dragged = ScreenDepth.ToWorldMove(gesture.LastCenter, gesture.Center, Owner.Get<Camera>());
        remainingDelta -= Owner.ToParentVector(dragged * (1 + sensitivity));

        var step = remainingDelta * Damper.Factor(damping);
        Owner.LocalPosition += step;
        var coasts = !gesture.HasFingers && damping > 0;
        remainingDelta -= step * (1 - (coasts ? float.Clamp(inertia, 0, 1) : 0));

        if (movementLimiter.IsAlive())
            Owner.Position = movementLimiter.ClampWp(Owner.Position);
    }
}
