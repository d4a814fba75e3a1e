namespace Quorvex.Game.Sdk.Bridge;

/// <summary>A "java.util.HashMap" of strings: "put" copies the two Java strings, which may be released after.</summary>
public sealed class JavaHashMap : JavaObject
{
    public const string ClassName = "java.util.HashMap";
    public const string PutSignature = "(Ljava/lang/Object;Ljava/lang/Object;)Ljava/lang/Object;";

    readonly Dictionary<string, string> entries = [];

    public JavaHashMap(JavaClass javaClass) : base(javaClass)
    {
        On("put", args =>
        {
            var key = JavaValues.Arg<JavaString>(args, 0, "put").Value;
            var value = JavaValues.Arg<JavaString>(args, 1, "put").Value;
            var old = entries.GetValueOrDefault(key);
            entries[key] = value;
            return old;
        });
        On("size", _ => entries.Count);
    }

    /// <summary>The entries as the Java side holds them.</summary>
    public IReadOnlyDictionary<string, string> Entries => entries;
}
