namespace Quorvex.Game.Sdk.Bridge;

/// <summary>The values that cross the bridge boxed: Java int, long, boolean, float, String and object references.</summary>
public static class JavaValues
{
    public static bool IsJavaValue(object? value) =>
        value is null or int or long or bool or float or string or JavaObject;

    /// <summary>Every argument must be a Java value; anything else is the caller's fault, caught before it crosses.</summary>
    public static void CheckArguments(string method, object?[] args)
    {
        foreach (var a in args)
            if (!IsJavaValue(a))
                throw new JavaException("java.lang.IllegalArgumentException",
                    $"{method}: a {a!.GetType().Name} is not a Java value");
    }

    /// <summary>Argument <paramref name="index"/> as a <typeparamref name="T"/>, or a Java argument error.</summary>
    public static T Arg<T>(object?[] args, int index, string method)
    {
        if (index < args.Length && args[index] is T value) return value;
        if (index < args.Length && args[index] is null && default(T) is null) return default!;
        throw new JavaException("java.lang.IllegalArgumentException", $"{method}: argument {index} is not a {typeof(T).Name}");
    }
}
