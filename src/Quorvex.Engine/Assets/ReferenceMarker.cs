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
        var kind = KindOf(type);
        if (kind == Kind.Leaf || !seen.Add(value)) return;
        if (value is Delegate d)
        {
            foreach (var single in d.GetInvocationList())
                if (single.Target is { } target) Visit(target);
            return;
        }
        if (kind == Kind.Collection)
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
        if (kind == Kind.Skipped) return;
        foreach (var field in FieldsOf(type)) Visit(field.GetValue(value));
    }

    enum Kind : byte { Leaf, Collection, Followed, Skipped }

    // Sorted once per type: a sweep visits many thousands of values of a few hundred types.
    static readonly ConcurrentDictionary<Type, Kind> KindsByType = new();

    static Kind KindOf(Type type) => KindsByType.GetOrAdd(type, static t =>
        IsLeaf(t) ? Kind.Leaf
        // Only real collections are enumerated: enumerating a query or an iterator would run its code.
        : t.IsArray || Namespace(t).StartsWith("System.Collections", StringComparison.Ordinal) ? Kind.Collection
        : Followed(t) ? Kind.Followed
        : Kind.Skipped);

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
        if (!type.IsValueType) return false;
        if (Namespace(type) == "System.Numerics") return true;
        // A plain struct of numbers (a colour, a rectangle) holds no picture either; it would be boxed to be looked at.
        return !type.IsGenericType && Namespace(type).StartsWith("Quorvex", StringComparison.Ordinal) &&
            type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(static f => f.FieldType != f.DeclaringType && IsLeaf(f.FieldType));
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
