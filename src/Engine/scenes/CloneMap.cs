/*
 * Clones a scene object tree in two passes. copyTree first builds all objects and blank
 * components, noting each source and its copy in _copies. Only then does copyFields fill in the
 * designer data, because a field may refer to a component that comes later in the tree. remap
 * sends references inside the tree to the copies and leaves those that point outside it alone.
 */
using System.Collections;
using System.Reflection;

namespace Riverlodge.Engine;

/// <summary>Copies an object tree, pointing the references that stay inside it at the copies.</summary>
internal sealed class CloneMap
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> DesignFields = [];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Copy(SceneObject root)
    {
        var map = new CloneMap();
        var copy = map.copyTree(root);
        foreach (var component in map._components)
            map.copyFields(component.Source, component.Copy);
        return copy;
    }

    /// <summary>
    /// Recursion gathers inherited fields, since OwnMembers finds just the members a type declares
    /// itself. Properties are copied through their backing fields, so setters such as that of
    /// Component.Enabled do not run.
    /// </summary>
    private static FieldInfo[] designFieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (DesignFields.TryGetValue(type, out var known))
            return known;

        var fields = type.GetFields(OwnMembers).Where(isDesign);
        var backingFields = type.GetProperties(OwnMembers).Where(isDesign).Select(property =>
            type.GetField($"<{property.Name}>k__BackingField", OwnMembers)
            ?? throw new InvalidOperationException($"{type.Name}.{property.Name} has no field of its own to copy."));
        return DesignFields[type] = [.. designFieldsOf(type.BaseType), .. fields, .. backingFields];

        static bool isDesign(MemberInfo member) => member.IsDefined(typeof(DesignAttribute));
    }

    /// <summary>
    /// Throws for a type without a parameterless constructor, though that one may be private.
    /// </summary>
    private static T blankLike<T>(T source) where T : notnull =>
        (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;

    private SceneObject copyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copy.SetActive(source.IsActiveSelf);
        _copies[source] = copy;

        foreach (var component in source.Components)
        {
            // The copy is in no scene and so inactive, which keeps Add from waking the component
            // before its fields are filled.
            var blank = copy.Add(blankLike(component));
            _copies[component] = blank;
            _components.Add((component, blank));
        }

        foreach (var child in source.Children)
            copy.AddChild(copyTree(child));
        return copy;
    }

    private object copyFields(object source, object copy)
    {
        foreach (var field in designFieldsOf(source.GetType()))
            field.SetValue(copy, remap(field.GetValue(source)));
        return copy;
    }

    /// <summary>
    /// The order matters: an array is an IList too, but its fixed size would make the Add in
    /// copyList throw.
    /// </summary>
    private object? remap(object? value) => value switch
    {
        SceneObject or Component => _copies.GetValueOrDefault(value, value),
        IDesignRecord => copyFields(value, blankLike(value)),
        Array array => copyArray(array),
        IDictionary dictionary => copyDictionary(dictionary),
        IList list => copyList(list),
        _ => value,
    };

    private Array copyArray(Array source)
    {
        // The shallow clone is enough for an int[]; an array of references matches object?[] and
        // has its items remapped in place.
        var copy = (Array)source.Clone();
        if (copy is object?[] references)
        {
            for (var i = 0; i < references.Length; i++)
                references[i] = remap(references[i]);
        }

        return copy;
    }

    private IList copyList(IList source)
    {
        var copy = blankLike(source);
        foreach (var item in source)
            copy.Add(remap(item));
        return copy;
    }

    private IDictionary copyDictionary(IDictionary source)
    {
        var copy = blankLike(source);
        // Keys are remapped too, so an entry keyed by a component of the tree is found under that
        // component's copy.
        foreach (DictionaryEntry entry in source)
            copy.Add(remap(entry.Key)!, remap(entry.Value));
        return copy;
    }
}
