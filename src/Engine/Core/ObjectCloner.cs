/*
 * Builds a copy of an object tree in separate passes that share one map from each source to its
 * copy. CopyTree first creates all objects and components, then CopyFields fills the component
 * fields, so a reference to any part of the tree finds its copy whatever the order. Clone then
 * places the copy in a scene or under a parent, calls OnCopied, and only at the end clears the
 * Constructing flags and refreshes activity. CopyValue decides for each value whether it is
 * redirected, duplicated or shared, and FieldsOf decides which fields take part.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zelvorine.Engine.Core;

/// <summary>
/// Deep copies of template objects. The object tree is copied with every component; a component's
/// public fields and <see cref="SerializeFieldAttribute"/> fields are carried over, its other fields start
/// at their initial values. References to objects, transforms and components inside the copied tree point
/// at the copies; references outside it stay. Lists and arrays are copied; plain classes marked
/// [Serializable] are copied field by field; everything else (materials, clips, meshes) is shared.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Holds the chosen fields per type, so reflection walks a type's hierarchy only when the type
    /// is first copied.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(World world, GameObject template, Transform? parent, bool worldPositionStays)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.IsDestroyed)
        {
            throw new ArgumentException($"Cannot copy destroyed object '{template.Name}'.", nameof(template));
        }

        // Keys are compared by identity, so two distinct instances that call themselves equal
        // still get a copy each.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(world, template, map);
        var pairs = new List<(Component Source, Component Copy)>();
        CollectComponentPairs(template, map, pairs);
        foreach (var (source, copy) in pairs)
        {
            CopyFields(source, copy, map);
        }

        // The parent's scene wins; the active scene is used when there is no parent or the
        // parent's object has no scene.
        var scene = parent?.GameObject.Scene ?? world.ActiveScene;
        root.SetSceneRecursive(scene);
        if (parent == null)
        {
            scene.AddRoot(root);
        }
        else
        {
            // The copy has no parent yet, so the local values taken from the template are also its
            // world values. Take a local position of (1, 0, 0) and an unrotated, unscaled parent
            // at (5, 0, 0): with worldPositionStays the copy stays at world (1, 0, 0) and its
            // local position becomes (-4, 0, 0); without it the copy keeps local (1, 0, 0) and
            // stands at world (6, 0, 0).
            var local = (root.Transform.LocalPosition, root.Transform.LocalRotation, root.Transform.LocalScale);
            if (worldPositionStays)
            {
                root.Transform.SetParent(parent, true);
            }
            else
            {
                root.Transform.SetParent(parent, false);
                root.Transform.LocalPosition = local.LocalPosition;
                root.Transform.LocalRotation = local.LocalRotation;
                root.Transform.LocalScale = local.LocalScale;
            }
        }

        // A loop of its own, so each OnCopied sees the whole copied tree with its fields filled
        // and its parent set.
        foreach (var (source, copy) in pairs)
        {
            copy.OnCopied(source);
        }

        ClearConstructing(root);
        root.RefreshActiveInHierarchy();
        return root;
    }

    private static GameObject CopyTree(World world, GameObject source, Dictionary<object, object> map)
    {
        var copy = new GameObject(world, source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Constructing = true,
        };
        copy.SetActiveSelfRaw(source.ActiveSelf);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = copy;
        map[source.Transform] = copy.Transform;

        foreach (var component in source.Components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            // Needs a public parameterless constructor on the component type; what that
            // constructor and the field initialisers set is what uncopied fields keep.
            var c = (Component)Activator.CreateInstance(component.GetType())!;
            c.SetEnabledRaw(component.Enabled);
            copy.Attach(c);
            map[component] = c;
        }

        foreach (var child in source.Transform.Children)
        {
            var childCopy = CopyTree(world, child.GameObject, map);
            childCopy.Transform.SetParentForCopy(copy.Transform);
        }

        return copy;
    }

    private static void CollectComponentPairs(GameObject source, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        foreach (var component in source.Components)
        {
            // Components that CopyTree skipped as destroyed are not in the map and so form no
            // pair.
            if (map.TryGetValue(component, out var copy))
            {
                pairs.Add((component, (Component)copy));
            }
        }

        foreach (var child in source.Transform.Children)
        {
            CollectComponentPairs(child.GameObject, map, pairs);
        }
    }

    private static void ClearConstructing(GameObject obj)
    {
        obj.Constructing = false;
        foreach (var child in obj.Transform.Children)
        {
            ClearConstructing(child.GameObject);
        }
    }

    private static void CopyFields(object source, object target, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            field.SetValue(target, CopyValue(field.GetValue(source), map));
        }
    }

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case GameObject or Transform or Component:
                // A miss means the target lies outside the copied tree, and the reference is kept
                // as it is.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
        }

        var type = value.GetType();
        if (type.IsValueType)
        {
            return value;
        }

        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i), map), i);
            }

            return copy;
        }

        // Must stay ahead of the [Serializable] case: List<T> carries that attribute itself, and
        // its items sit in private fields that FieldsOf would not pick. Only List<T> itself
        // matches, not a class derived from it.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && value is IList list)
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            foreach (var item in list)
            {
                copy.Add(CopyValue(item, map));
            }

            return copy;
        }

        if (type.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) != null)
        {
            if (map.TryGetValue(value, out var already))
            {
                return already;
            }

            var copy = Activator.CreateInstance(type)!;
            // Recorded before its fields are copied, so a cycle leading back to this value ends at
            // the copy instead of recursing for ever, and two fields that share one instance share
            // one copy.
            map[value] = copy;
            CopyFields(value, copy, map);
            return copy;
        }

        return value;
    }

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Climbs the base types one at a time because reflection on a derived type does not return
        // the private fields of its bases. It stops at Component, whose own state is set up by
        // CopyTree.
        for (var current = t; current != null && current != typeof(Component) && current != typeof(object); current = current.BaseType)
        {
            foreach (var f in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Non-public readonly fields are left out even when they carry SerializeField.
                if (f.IsInitOnly && !f.IsPublic)
                {
                    continue;
                }

                // NonCopied only holds back the public route: a field that carries both attributes
                // is still copied.
                var copied = (f.IsPublic && f.GetCustomAttribute<NonCopiedAttribute>() == null) || f.GetCustomAttribute<SerializeFieldAttribute>() != null;
                if (copied)
                {
                    fields.Add(f);
                }
            }
        }

        return fields.ToArray();
    });
}
