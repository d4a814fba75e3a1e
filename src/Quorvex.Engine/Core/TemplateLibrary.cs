namespace Quorvex.Engine.Core;

/// <summary>Templates by name: code that builds a detached tree, instantiated whole and then woken.</summary>
public sealed class TemplateLibrary
{
    readonly Dictionary<string, Func<Node>> builders = [];

    public TemplateLibrary Add(string name, Func<Node> build)
    {
        builders[name] = build;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    /// <summary>Builds the template named; the caller places it. Answers null for an unknown name.</summary>
    public Node? Build(string name)
    {
        if (!builders.TryGetValue(name, out var build)) return null;
        var node = build();
        return node;
    }
}
