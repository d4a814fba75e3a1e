namespace Quorvex.Game.Sdk.Bridge;

/// <summary>
/// A Java class as the bridge knows it: its name, its static object fields, an optional constructor, and
/// the methods (with their signatures) that raw calls may look up.
/// </summary>
public sealed class JavaClass(string name)
{
    readonly Dictionary<string, JavaObject?> statics = [];
    readonly HashSet<(string Name, string Signature)> signatures = [];

    public string Name { get; } = name;
    /// <summary>Makes an instance from the constructor's arguments; a class without one cannot be made.</summary>
    public Func<object?[], JavaObject>? Constructor { get; init; }

    public JavaClass Static(string field, JavaObject? value)
    {
        statics[field] = value;
        return this;
    }

    public JavaClass Signature(string method, string signature)
    {
        signatures.Add((method, signature));
        return this;
    }

    /// <summary>Reads a static object field; the field must exist, its value may be null.</summary>
    public JavaObject? GetStaticObject(string field) =>
        statics.TryGetValue(field, out var value)
            ? value
            : throw new JavaException("java.lang.NoSuchFieldError", $"{Name}.{field}");

    public JavaMethodId GetMethodId(string method, string signature) =>
        signatures.Contains((method, signature))
            ? new JavaMethodId(this, method, signature)
            : throw new JavaException("java.lang.NoSuchMethodError", $"{Name}.{method}{signature}");

    public override string ToString() => Name;
}
