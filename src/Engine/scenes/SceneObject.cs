namespace Riverlodge.Engine;

/// <summary>
/// A named node of the scene tree, with a placement and components. A new one stands outside every scene, where
/// nothing runs: that is all a template is. It comes to life when it joins a scene or a parent that is in one.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Set on roots only.</summary>
    private Scene? _scene;

    public string Name { get; set; } = name;

    /// <summary>From 0 to 31; ray casts choose by it.</summary>
    public int Layer { get; set; }

    public HideFlags HideFlags { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in a scene, and it and all its parents are active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene? Scene => Parent is null ? _scene : Parent.Scene;

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(value, this);
        }
    }

    /// <summary>Makes an empty object in the active scene.</summary>
    public static SceneObject Spawn(string name) => Scenes.Active.Add(new SceneObject(name));

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Adopts an object with its local placement as it is.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>With no parent, the object becomes a root of the scene it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true) =>
        moveTo(parent, parent is null ? Scene : null, keepWorldPlacement);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        refreshActivity();
    }

    /// <summary>Lets this object, which becomes a root, survive scene loads.</summary>
    public void KeepAcrossScenes() => Runtime.Current.SceneLoader.Persistent.Add(this);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Components.Doom(this);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component is created at once, so wire it in its initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (IsActive)
            component.FollowActivity();
        return component;
    }

    /// <summary>The first component of that class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Looks on this object first, then up through its parents.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component here and below, active or not, in tree order.</summary>
    public IEnumerable<T> GetInTree<T>() where T : class => Tree().SelectMany(node => node._components).OfType<T>();

    /// <summary>This object and all below it, each before its children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>A copy of this tree outside every scene, with the same local placement.</summary>
    public SceneObject Clone() => CloneMap.Copy(this);

    /// <summary>A copy that stands where this one does, under the parent or else in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Clone();
        copy.place(Position, Rotation, WorldScale);
        copy.moveTo(parent, parent is null ? Scenes.Active : null, keepWorldPlacement: true);
        return copy;
    }

    public override string ToString() => Name;

    internal void BecomeRootOf(Scene scene) => moveTo(null, scene, keepWorldPlacement: true);

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Destroys the object and all below it at once, as a tree that is not in a scene needs.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var tree = Tree().ToList();
        foreach (var component in tree.SelectMany(node => node._components).ToList())
            component.End();
        foreach (var node in tree)
            node.IsDestroyed = true;

        // This object leaves its place, and so does any that a callback moved out too late to save it.
        foreach (var node in tree.Where(node => node.Parent is not { IsDestroyed: true }))
            node.moveTo(null, null, keepWorldPlacement: false);
    }

    private void moveTo(SceneObject? parent, Scene? scene, bool keepWorldPlacement)
    {
        var world = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        unlink();
        (Parent, _scene) = (parent, scene);
        (parent?._children ?? scene?.RootList)?.Add(this);
        invalidatePlacement();
        if (keepWorldPlacement)
            place(world.Position, world.Rotation, world.WorldScale);
        refreshActivity();
    }

    private void unlink()
    {
        (Parent?._children ?? _scene?.RootList)?.Remove(this);
        (Parent, _scene) = (null, null);
    }

    // The whole tree learns of the change before any component hears of it, so that a callback finds it settled.
    private void refreshActivity()
    {
        if (settleActivity())
            announceActivity();
    }

    private bool settleActivity()
    {
        var active = IsActiveSelf && (Parent?.IsActive ?? _scene is not null);
        if (active == IsActive)
            return false;

        IsActive = active;
        foreach (var child in _children)
            child.settleActivity();
        return true;
    }

    // A callback may add or take away components and children. When that shifts a list, its walk starts over, which
    // is harmless: nobody hears the same news twice.
    private void announceActivity()
    {
        for (var i = 0; i < _components.Count;)
        {
            var component = _components[i];
            component.FollowActivity();
            i = nextIndex(_components, i, component);
        }

        for (var i = 0; i < _children.Count;)
        {
            var child = _children[i];
            if (child.IsActiveSelf)
                child.announceActivity();
            i = nextIndex(_children, i, child);
        }

        static int nextIndex<T>(List<T> list, int index, T visited) where T : class =>
            index < list.Count && list[index] == visited ? index + 1 : 0;
    }
}
