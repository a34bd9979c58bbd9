namespace BrevloGames.Utils.Components;

/// <summary>A hidden gesture: one finger on each of its points, and no other, held for some seconds.</summary>
public sealed class MTSecretTouchKey : Component
{
    public sealed class Event : SceneEvent;

    [Design] public readonly Event OnPress = new();

    private readonly List<Vector2> _freeTargets = [];
    private Vector2[]? _touchTargets;
    private float _touchRadius;
    private bool _holdKey;
    private float _timer = 3;

    /// <summary>In pixels of the screen as it was when the key was configured.</summary>
    public IReadOnlyList<Vector2> TouchTargets => _touchTargets ?? [];

    /// <summary>The radius is a share of the screen's width, and the points are shares of its size.</summary>
    public void SetConfig(float timer, float touchRadiusK, IEnumerable<Vector2> normPosList)
    {
        _timer = timer;
        _touchRadius = Screen.Size.X * touchRadiusK;
        _touchTargets = [.. normPosList.Select(point => point * Screen.Size)];
    }

    protected override void OnUpdate()
    {
        if (_touchTargets is null or [])
            return;

        if (isMatchedBy(Input.Touches))
            holdKey();
        else
            resetKey();
    }

    protected override void OnDisable() => resetKey();

    private bool isMatchedBy(IReadOnlyList<Finger> touches)
    {
        if (touches.Count != TouchTargets.Count)
            return false;

        _freeTargets.Clear();
        _freeTargets.AddRange(TouchTargets);
        return touches.All(takeTarget);
    }

    private bool takeTarget(Finger touch)
    {
        var index = _freeTargets.FindIndex(target => Vector2.Distance(target, touch.Position) < _touchRadius);
        if (index >= 0)
            _freeTargets.RemoveAt(index);
        return index >= 0;
    }

    private void holdKey()
    {
        if (_holdKey)
            return;

        _holdKey = true;
        StopAllRoutines();
        StartRoutine(timeHold());
    }

    private void resetKey()
    {
        if (!_holdKey)
            return;

        _holdKey = false;
        StopAllRoutines();
    }

    private IEnumerator<Wait> timeHold()
    {
        yield return Wait.Seconds(_timer);
        _holdKey = false;
        OnPress.Invoke();
    }
}
