namespace Quorvex.Game.Sdk.Bridge;

/// <summary>A failure on the Java side (no such class, method or field, a wrong argument), raised to the caller.</summary>
public sealed class JavaException(string javaClass, string message) : Exception($"{javaClass}: {message}")
{
    /// <summary>The Java exception's class name, as "java.lang.NoSuchMethodError".</summary>
    public string JavaClass { get; } = javaClass;
}
