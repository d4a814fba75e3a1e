namespace Quorvex.Engine.Core;

/// <summary>A loaded scene: its name, its place in the build order and its root nodes.</summary>
public sealed class Scene
{
    internal Scene(World world, string name, int buildIndex)
    {
        World = world;
        Name = name;
        BuildIndex = buildIndex;
    }

    public World World { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; } = true;
    /// <summary>Set while the scene's code builds it: nothing wakes until the whole scene stands.</summary>
    internal bool Building { get; set; }
    internal List<Node> Roots { get; } = [];
    public IReadOnlyList<Node> RootNodes => Roots;

    /// <summary>Places a node, built whole beforehand, at the root of this scene and wakes it.</summary>
    public Node Add(Node node)
    {
        if (node.Parent is not null) node.SetParent(null);
        if (node.Scene == this && Roots.Contains(node)) return node;
        node.Scene?.Roots.Remove(node);
        var arriving = node.World is null;
        node.AdoptWorld(World, this);
        Roots.Add(node);
        World.MarkOrderChanged();
        if (arriving && !Building) World.Lifecycle.Attached(node);
        return node;
    }

    internal void WakeAll()
    {
        Building = false;
        foreach (var root in Roots.ToArray()) World.Lifecycle.Attached(root);
    }

    public override string ToString() => $"{Name} ({BuildIndex})";
}
