using System.Reflection;

namespace Riverlodge.Engine;

/// <summary>
/// Behaviour or data on a scene object. It is created when its object is first active, then enabled, then started just
/// before its first update.
/// </summary>
public abstract class Component : IDestructible
{
    private bool _isCreated;
    private Lifetime? _lifetime;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch, whatever its object's is.</summary>
    [Design]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                FollowActivity();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public HideFlags HideFlags { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>How often it has begun to run, which tells a roster's current entry from a stale one.</summary>
    internal int RunCount { get; private set; }

    /// <summary>How often its object was deactivated. A routine does not outlive the number it began under.</summary>
    internal int RoutineEpoch { get; private set; }

    internal Lifetime Lifetime => _lifetime ??= new Lifetime();

    /// <summary>Runs the first step at once. Nothing starts on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) =>
        Runtime.Current.Routines.Start(new Routine(this, steps, name));

    public void StopRoutine(string name) => Runtime.Current.Routines.Stop(this, name);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Components.Doom(this);

    /// <summary>Takes this component off its object at once, as a tree that is not in a scene needs.</summary>
    public void RemoveNow()
    {
        End();
        Owner.Detach(this);
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal static bool Updates(Type type) => overrides(type, nameof(OnUpdate));

    internal static bool LateUpdates(Type type) => overrides(type, nameof(OnLateUpdate));

    internal void Start() => OnStart();

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void FollowActivity()
    {
        if (!Owner.IsActive)
            StopAllRoutines();

        if (Owner.IsActive && !_isCreated && !IsDestroyed)
        {
            _isCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        var shouldRun = Owner.IsActive && Enabled && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            RunCount++;
            Runtime.Current.Components.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Current.Components.Dismiss(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        FollowActivity();
        if (_isCreated)
            Guard.Run(this, static component => component.OnDestroy());
        _lifetime?.Dispose();
    }

    private static bool overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);
}
