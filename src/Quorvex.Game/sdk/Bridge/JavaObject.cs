namespace Quorvex.Game.Sdk.Bridge;

/// <summary>
/// A reference to an object on the Java side. The game calls its instance methods by name with boxed
/// arguments; the Java side fills in the methods it has. A released reference can no longer be used.
/// </summary>
public class JavaObject(JavaClass javaClass)
{
    readonly Dictionary<string, Func<object?[], object?>> methods = [];
    Action? onRelease;

    public JavaClass Class { get; } = javaClass;
    public bool IsReleased { get; private set; }

    /// <summary>Calls a method that answers nothing, or whose answer the caller ignores.</summary>
    public object? Call(string method, params object?[] args)
    {
        if (IsReleased) throw Stale(method);
        JavaValues.CheckArguments(method, args);
        foreach (var a in args)
            if (a is JavaObject { IsReleased: true }) throw Stale(method);
        return methods.TryGetValue(method, out var body)
            ? body(args)
            : throw new JavaException("java.lang.NoSuchMethodError", $"{Class.Name}.{method}");
    }

    /// <summary>Calls a method and takes its answer as a <typeparamref name="T"/>.</summary>
    public T Call<T>(string method, params object?[] args) => Call(method, args) switch
    {
        T value => value,
        null when default(T) is null => default!,
        var other => throw new JavaException("java.lang.ClassCastException",
            $"{Class.Name}.{method} answered {other?.GetType().Name ?? "null"}, not {typeof(T).Name}"),
    };

    /// <summary>A call through a method id looked up beforehand, as the raw native interface makes it.</summary>
    public object? CallRaw(JavaMethodId id, params object?[] args) =>
        id.Class == Class
            ? Call(id.Name, args)
            : throw new JavaException("java.lang.IncompatibleClassChangeError", $"{id.Name} is not a method of {Class.Name}");

    /// <summary>Gives the reference back; later use is an error.</summary>
    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        onRelease?.Invoke();
    }

    internal void TrackRelease(Action released) => onRelease = released;

    protected void On(string method, Func<object?[], object?> body) => methods[method] = body;

    protected void On(string method, Action<object?[]> body) => methods[method] = args =>
    {
        body(args);
        return null;
    };

    static JavaException Stale(string method) =>
        new("java.lang.IllegalStateException", $"{method} on a released reference");

    public override string ToString() => Class.Name;
}
