using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Assets;

/// <summary>
/// Finds every picture reachable from an object through its fields (auto-property fields included), collections,
/// tuples, and the targets of delegates. Nodes, components and worlds are not followed: each live component is a
/// root of its own, and a dead one must not keep anything. Field lists are found once per type.
/// </summary>
internal sealed class ReferenceMarker
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Texture> reached = new(ReferenceEqualityComparer.Instance);

    public bool Reached(Texture texture) => reached.Contains(texture);

    /// <summary>Follows the fields of a root, which may itself be a component or system.</summary>
    public void VisitFieldsOf(object root)
    {
        if (!seen.Add(root)) return;
        foreach (var field in FieldsOf(root.GetType())) Visit(field.GetValue(root));
    }

    public void Visit(object? value)
    {
        switch (value)
        {
            case null:
                return;
            case Texture texture:
                reached.Add(texture);
                return;
            case Sprite sprite:
                reached.Add(sprite.Texture);
                return;
            case Node or Component or World or Scene or LoadedTextures or string or Type or MemberInfo:
                return;
        }
        var type = value.GetType();
        if (IsLeaf(type) || !seen.Add(value)) return;
        if (value is Delegate d)
        {
            foreach (var single in d.GetInvocationList())
                if (single.Target is { } target) Visit(target);
            return;
        }
        // Only real collections are enumerated: enumerating a query or an iterator would run its code.
        if (type.IsArray || Namespace(type).StartsWith("System.Collections", StringComparison.Ordinal))
        {
            if (value is IDictionary dictionary)
                foreach (DictionaryEntry entry in dictionary)
                {
                    Visit(entry.Key);
                    Visit(entry.Value);
                }
            else if (value is IEnumerable items)
                foreach (var item in items) Visit(item);
            return;
        }
        if (!Followed(type)) return;
        foreach (var field in FieldsOf(type)) Visit(field.GetValue(value));
    }

    static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var at = t; at is not null && at != typeof(object); at = at.BaseType)
            foreach (var f in at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!IsLeaf(f.FieldType)) fields.Add(f);
        return [.. fields];
    });

    /// <summary>Types that can hold no picture: numbers, text, enums, pointers, and collections of only those.</summary>
    static bool IsLeaf(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type == typeof(decimal)) return true;
        if (type.IsArray) return IsLeaf(type.GetElementType()!);
        if (type.IsGenericType && Namespace(type).StartsWith("System.Collections", StringComparison.Ordinal))
            return type.GetGenericArguments().All(IsLeaf);
        return type.IsValueType && Namespace(type) == "System.Numerics";
    }

    /// <summary>Our own types and the few library ones that hold values (pairs, tuples); not library internals.</summary>
    static bool Followed(Type type)
    {
        var ns = Namespace(type);
        if (!ns.StartsWith("System", StringComparison.Ordinal)) return !ns.StartsWith("SkiaSharp", StringComparison.Ordinal);
        if (!type.IsGenericType) return false;
        var name = type.GetGenericTypeDefinition().Name;
        return name.StartsWith("KeyValuePair", StringComparison.Ordinal) || name.StartsWith("ValueTuple", StringComparison.Ordinal)
            || name.StartsWith("Tuple", StringComparison.Ordinal);
    }

    static string Namespace(Type type) => type.Namespace ?? "";
}
