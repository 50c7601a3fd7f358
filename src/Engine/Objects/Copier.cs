/*
 * Copies a tree in two passes. CopyTree first builds the new objects and blank twins of their
 * components, noting each pair in _copies; only then does CopyFields fill in the twins, so that a
 * reference to a component later in the tree already has a twin to point to. Remap decides for
 * each value whether it is shared, redirected or copied, and calls itself for items and CopyFields
 * for nested data. The result belongs to no scene, so nothing on it wakes here.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bedside.Engine;

/// <summary>
/// Makes deep copies of object trees. References into the tree, also within arrays, lists and delegates to a
/// component's method, point into the copy; assets and everything outside the tree are shared.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    private Copier() { }

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        foreach (var (from, to) in copier._components)
        {
            copier.CopyFields(from, to);
        }

        return copy;
    }

    /// <summary>
    /// Goes up through the base types one by one, because reflection does not list the private
    /// fields of a base type, backing fields included.
    /// </summary>
    private static FieldInfo[] AuthoredFields(Type? type) =>
        type is null ? [] : [.. type.GetFields(Declared).Where(IsAuthored), .. AuthoredFields(type.BaseType)];

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
        {
            // Public fields need no further test.
            return true;
        }

        // The compiler names the field behind a property "<Property>k__BackingField".
        return field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.SetMethod?.IsPublic == true;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            // Needs a parameterless constructor, which may be private. Twins must keep the order
            // of the originals, since Elements.Copy finds its component by index.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in original.Children)
        {
            CopyTree(child).Attach(copy, null, keepWorldPose: false);
        }

        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in Fields.GetOrAdd(from.GetType(), AuthoredFields))
        {
            // Writes to the field directly, so no property setter runs.
            field.SetValue(to, Remap(field.GetValue(from)));
        }

        // Handed back for the sake of structs: the values were written into this box, which the
        // caller still has to store.
        return to;
    }

    /// <summary>
    /// The order of cases matters: an array is an IList too, but has to be cloned. An Element
    /// outside the tree has no entry in _copies and stays as it is.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or string or Asset => value,
        Element => _copies.GetValueOrDefault(value, value),
        Array array => RemapItems((Array)array.Clone()),
        IList list when list.GetType().IsGenericType => RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate callbacks => Delegate.Combine([.. callbacks.GetInvocationList().Select(Rebind)]),
        _ when value.GetType().IsDefined(typeof(CopiedAttribute)) => CopyFields(value, Blank(value)),
        _ => value,
    };

    /// <summary>
    /// Without a public parameterless constructor the object starts zeroed and no initialisers run,
    /// as for most structs.
    /// </summary>
    private static object Blank(object like) =>
        like.GetType().GetConstructor([]) is { } constructor ? constructor.Invoke(null) : RuntimeHelpers.GetUninitializedObject(like.GetType());

    private IList RemapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = Remap(items[i]);
        }

        return items;
    }

    /// <summary>
    /// Static methods have no target, and targets outside the tree have no twin; such callbacks are
    /// kept unchanged.
    /// </summary>
    private Delegate Rebind(Delegate callback) =>
        callback.Target is { } target && _copies.TryGetValue(target, out var twin)
            ? Delegate.CreateDelegate(callback.GetType(), twin, callback.Method)
            : callback;
}
