namespace BrevloGames.Utils.Components;

/// <summary>Zooms a virtual camera's lens by pinching. The zoom is the lens's size: less is closer.</summary>
public sealed class MTLeanPinchCamera : Component
{
    [Design] public FingerFilter Use = new();
    [Design] internal VirtualCamera? virtCam;
    [Design] internal float zoom = 50;
    [Design] internal float damping = -1;
    [Design] internal bool clamp;
    [Design] internal float clampMin = 10;
    [Design] internal float clampMax = 60;
    [Design] internal bool relative;
    [Design] internal bool ignoreZ;
    [Design] public ScreenDepth ScreenDepth = new(DepthKind.DepthIntercept);

    private float currentZoom;
    private Vector3 remainingTranslation;

    public VirtualCamera? VirtCam { get => virtCam; set => virtCam = value; }

    /// <summary>What the lens is on its way to.</summary>
    public float Zoom { get => zoom; set => zoom = value; }

    /// <summary>The higher, the sooner the lens gets there; below 0, at once.</summary>
    public float Damping { get => damping; set => damping = value; }

    public bool Clamp { get => clamp; set => clamp = value; }

    public float ClampMin { get => clampMin; set => clampMin = value; }

    public float ClampMax { get => clampMax; set => clampMax = value; }

    /// <summary>Whether a pinch also moves the camera, to keep the point between the fingers in place.</summary>
    public bool Relative { get => relative; set => relative = value; }

    public bool IgnoreZ { get => ignoreZ; set => ignoreZ = value; }

    public void AddFinger(Finger finger) => Use.AddFinger(finger);

    public void RemoveFinger(Finger finger) => Use.RemoveFinger(finger);

    public void RemoveAllFingers() => Use.RemoveAllFingers();

    public float TryClamp(float z) => !clamp ? z : z < clampMin ? clampMin : MathF.Min(z, clampMax);

    /// <summary>For a control that is held: call it every frame. The direction's size is the speed.</summary>
    public void ContinuouslyZoom(float direction) =>
        zoom = float.Lerp(zoom, direction > 0 ? clampMax : clampMin, Damper.Factor(MathF.Abs(direction)));

    public void MultiplyZoom(float scale) => zoom = TryClamp(zoom * scale);

    /// <summary>When relative, also moves the camera, so that the world under that point of the screen stays.</summary>
    public void MultiplyZoom(float scale, Vector2 about)
    {
        var before = zoom;
        MultiplyZoom(scale);
        holdUnder(about, from: before, andThen: remainingTranslation);
    }

    /// <summary>
    /// Like <see cref="MultiplyZoom(float, Vector2)"/>, but measured from the lens and the place that are shown, not
    /// from where they are on their way to, so that the world under the point stays there even when the steps come
    /// while the lens still eases: the next notch of a wheel comes a frame or two after the last.
    /// </summary>
    public void MultiplyZoomFromView(float scale, Vector2 about)
    {
        MultiplyZoom(scale);
        holdUnder(about, from: currentZoom, andThen: Vector3.Zero);
    }

    /// <summary>A step and its negative undo each other.</summary>
    public void IncrementZoom(float delta) => zoom = TryClamp(delta >= 0 ? zoom * (1 + delta) : zoom / (1 - delta));

    /// <summary>Sets the lens itself, not the zoom that it is on its way to.</summary>
    public void SetZoom(float value)
    {
        if (!virtCam.IsAlive())
        {
            Log.Error("Failed to find camera. Either tag your cameras MainCamera, or set one in this component.");
            return;
        }

        var lens = virtCam.Lens;
        virtCam.Lens = lens.IsOrthographic ? lens with { OrthographicSize = value } : lens with { FieldOfView = value };
    }

    protected override void OnCreate() => Use.RequireSelectableOn(Owner);

    protected override void OnStart() => currentZoom = zoom;

    protected override void OnLateUpdate()
    {
        zoom = TryClamp(zoom);
        pinch(Use.Read());

        var factor = Damper.Factor(damping);
        currentZoom = float.Lerp(currentZoom, zoom, factor);
        SetZoom(currentZoom);

        var step = remainingTranslation * factor;
        Owner.LocalPosition += step;
        remainingTranslation -= step;
    }

    /// <summary>
    /// When relative, sets the move that keeps the world under the point where it is, as the lens goes from one zoom
    /// to the zoom it is on its way to, on top of a move that is still to come.
    /// </summary>
    private void holdUnder(Vector2 about, float from, Vector3 andThen)
    {
        if (!relative || ScreenDepth.ToWorld(about) is not { } pivot)
            return;

        remainingTranslation = andThen + Owner.ToParentVector((Owner.Position - pivot) * (zoom / from - 1));
        if (ignoreZ)
            remainingTranslation.Z = 0;
    }

    private void pinch(Gesture gesture)
    {
        if (gesture.PinchRatio != 1)
            MultiplyZoom(gesture.PinchRatio, gesture.Center);
    }
}
