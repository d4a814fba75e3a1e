using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Playtest.Bench;

/// <summary>
/// What a run keeps alive: the nodes in the loaded scenes' trees, the nodes of scenes already gone that something
/// still reaches after a full collection (a handler, a tween or a static pinning them), the scenes so held, and
/// the textures not yet disposed, as the engine counts them.
/// </summary>
internal sealed class SceneCensus
{
    readonly List<(WeakReference<Node> Node, string Scene, string Path)> gone = [];
    readonly List<(WeakReference<Scene> Scene, string Name)> goneScenes = [];

    public SceneCensus(World world) => world.Scenes.SceneUnloading += Remember;

    public sealed record Count(int TreeNodes, int HeldNodes, int HeldScenes, int Textures, int LoaderTextures, IReadOnlyList<string> Held)
    {
        public int Nodes => TreeNodes + HeldNodes;
    }

    void Remember(Scene scene)
    {
        goneScenes.Add((new WeakReference<Scene>(scene), scene.Name));
        foreach (var root in scene.RootNodes)
            foreach (var node in root.SelfAndDescendants())
                gone.Add((new WeakReference<Node>(node), scene.Name, PathOf(node)));
    }

    public Count Take(World world)
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        var tree = 0;

        foreach (var scene in world.Scenes.Loaded)
            foreach (var root in scene.RootNodes)
                tree += root.SelfAndDescendants().Count();
        gone.RemoveAll(static g => !g.Node.TryGetTarget(out _));
        goneScenes.RemoveAll(static g => !g.Scene.TryGetTarget(out _));
        var held = gone.Where(static g => g.Node.TryGetTarget(out var n) && n.Scene is not { IsLoaded: true }).ToList();
        var names = held.GroupBy(static g => (g.Scene, g.Path)).Select(static g => $"{g.Key.Scene}: {g.Key.Path} x{g.Count()}").Take(12).ToList();
        return new Count(tree, held.Count, goneScenes.Count, Texture.LiveCount, LoadedTextures.Of(world).Count, names);
    }

    static string PathOf(Node node)
    {
        var parts = new List<string>();
        for (var n = node; n is not null && parts.Count < 4; n = n.Parent) parts.Add(n.Name);
        parts.Reverse();
        return string.Join("/", parts);
    }
}
