using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Assets;

/// <summary>
/// The pictures the engine's loaders made, so that the ones nothing uses can be freed after a loading screen.
/// A picture is in use while a live node's component, a world system, a routine, a pending delayed call or a
/// callback reaches it through its fields (found by <see cref="ReferenceMarker"/>), while an added root reaches it,
/// or while it is kept. Static fields are not searched: a static table of pictures is added with <see cref="AddRoot"/>,
/// and a single picture held elsewhere is kept with <see cref="Keep"/>.
/// </summary>
public sealed class LoadedTextures
{
    readonly World world;
    readonly List<Texture> tracked = [];
    readonly Dictionary<Texture, int> kept = new(ReferenceEqualityComparer.Instance);
    readonly List<object> roots = [];
    int pruneAt = 64;

    LoadedTextures(World world) => this.world = world;

    public static LoadedTextures Of(World world)
    {
        var service = world.Service<LoadedTextures>();
        if (service is null) world.Provide(service = new LoadedTextures(world));
        return service;
    }

    /// <summary>Live pictures made by the loaders (and by code that tracks its own decodes).</summary>
    public int Count => tracked.Count(static t => t.IsAlive);

    /// <summary>The live pictures under the sweep, for a census of memory.</summary>
    public IEnumerable<Texture> Live => tracked.Where(static t => t.IsAlive);

    /// <summary>Puts a picture under the sweep; the file fetcher does this for every picture it hands out.</summary>
    public void Track(Texture texture)
    {
        if (tracked.Contains(texture)) return;
        tracked.Add(texture);
        if (tracked.Count < pruneAt) return;
        tracked.RemoveAll(static t => !t.IsAlive);
        pruneAt = Math.Max(64, tracked.Count * 2);
    }

    /// <summary>Keeps a picture through sweeps until as many <see cref="Release"/> calls have come.</summary>
    public void Keep(Texture texture) => kept[texture] = kept.GetValueOrDefault(texture) + 1;

    public void Release(Texture texture)
    {
        if (!kept.TryGetValue(texture, out var n)) return;
        if (n <= 1) kept.Remove(texture);
        else kept[texture] = n - 1;
    }

    /// <summary>Searches this object (a table, a list, a record) at every sweep, as if a live component held it.</summary>
    public void AddRoot(object root)
    {
        if (!roots.Contains(root)) roots.Add(root);
    }

    public void RemoveRoot(object root) => roots.Remove(root);

    /// <summary>Frees every tracked picture nothing reaches any more; answers how many were freed.</summary>
    public int UnloadUnused()
    {
        tracked.RemoveAll(static t => !t.IsAlive);
        if (tracked.Count == 0) return 0;
        var marker = new ReferenceMarker();
        foreach (var scene in world.Scenes.Loaded)
            foreach (var root in scene.RootNodes)
                foreach (var node in root.SelfAndDescendants())
                    foreach (var component in node.Components)
                        if (component.IsAlive) marker.VisitFieldsOf(component);
        foreach (var system in world.Systems) marker.VisitFieldsOf(system);
        marker.VisitFieldsOf(world.Routines);
        marker.VisitFieldsOf(world.Messages);
        foreach (var root in roots) marker.Visit(root);

        var freed = 0;
        for (var i = tracked.Count - 1; i >= 0; i--)
        {
            var t = tracked[i];
            if (marker.Reached(t) || kept.ContainsKey(t)) continue;
            t.Dispose();
            tracked.RemoveAt(i);
            freed++;
        }
        foreach (var dead in kept.Keys.Where(static t => !t.IsAlive).ToArray()) kept.Remove(dead);
        if (freed > 0)
        {
            Log.Info($"Freed {freed} unused pictures.");
            FreedMemory.GiveBack();
        }
        return freed;
    }
}
