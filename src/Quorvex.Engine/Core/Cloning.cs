/*
 * Clones a node tree in two passes that share one map from each original to its copy. CopyTree
 * builds the new nodes and components and fills the map; only then does Remap go through the
 * fields of the copied components, so a reference to something copied later in the walk still
 * resolves. The copied root has no parent, scene or world, so no creation callback runs until a
 * caller attaches it.
 */
using System.Collections;
using System.Reflection;

namespace Quorvex.Engine.Core;

/// <summary>
/// Copies a subtree: nodes, transforms and components field by field. A reference to a node or component
/// inside the copied tree points to its copy; references outside stay as they are.
/// </summary>
public static class Cloning
{
    public static Node Clone(Node source)
    {
        // Keyed by identity, so a component type with its own Equals cannot merge two originals
        // into one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(source, map);
        foreach (var (from, to) in map)
            if (from is Component) Remap((Component)to, map);
        return copy;
    }

    static Node CopyTree(Node source, Dictionary<object, object> map)
    {
        var copy = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalEuler = source.LocalEuler,
            LocalScale = source.LocalScale,
        };
        if (!source.ActiveSelf) copy.SetActive(false);
        map[source] = copy;
        foreach (var c in source.Components)
        {
            // A dead component gets no map entry, so a copied field that refers to it keeps the
            // old reference.
            if (!c.IsAlive) continue;
            var cc = c.CopyForClone();
            map[c] = cc;
            copy.Add(cc);
        }
        foreach (var child in source.Children)
            if (child.IsAlive) CopyTree(child, map).SetParent(copy);
        return copy;
    }

    static void Remap(Component target, Dictionary<object, object> map)
    {
        // Climbs type by type because GetFields on a derived type leaves out the private fields of
        // its bases. It stops at Component, whose Node was already set by Add.
        for (var t = target.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = f.GetValue(target);
                if (value is null) continue;
                if ((value is Node || value is Component) && map.TryGetValue(value, out var mapped))
                    f.SetValue(target, mapped);
                else if (value is IList list && !f.FieldType.IsArray && IsReferenceList(f.FieldType))
                    f.SetValue(target, RemapList(list, map));
                else if (value is Array array && IsReference(f.FieldType.GetElementType()))
                    f.SetValue(target, RemapArray(array, map));
            }
    }

    static bool IsReference(Type? t) => t is not null && (typeof(Node).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t));

    static bool IsReferenceList(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && IsReference(t.GetGenericArguments()[0]);

    /// <summary>
    /// The field-by-field copy still shares its list with the original, so a new list is made even
    /// when nothing in it is mapped: [inside, outside, null] becomes [copy of inside, outside,
    /// null].
    /// </summary>
    static IList RemapList(IList list, Dictionary<object, object> map)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list) copy.Add(item is not null && map.TryGetValue(item, out var m) ? m : item);
        return copy;
    }

    static Array RemapArray(Array array, Dictionary<object, object> map)
    {
        var copy = (Array)array.Clone();
        for (var i = 0; i < copy.Length; i++)
            if (copy.GetValue(i) is { } item && map.TryGetValue(item, out var m)) copy.SetValue(m, i);
        return copy;
    }
}
