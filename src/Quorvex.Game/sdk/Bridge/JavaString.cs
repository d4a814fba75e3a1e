namespace Quorvex.Game.Sdk.Bridge;

/// <summary>A "java.lang.String" made from a game string, as a local reference that the maker releases.</summary>
public sealed class JavaString(JavaClass javaClass, string value) : JavaObject(javaClass)
{
    public const string ClassName = "java.lang.String";

    public string Value { get; } = value;
}
