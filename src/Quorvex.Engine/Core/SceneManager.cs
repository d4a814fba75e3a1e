
namespace Quorvex.Engine.Core;

/// <summary>
/// Loads scenes by name, one at a time and in single mode: a load replaces every scene but the persistent one,
/// whose nodes survive scene changes. A load asked for in one frame happens at the start of the next.
/// </summary>
public sealed class SceneManager
{
    readonly World world;
    readonly SceneRegistry registry;
    readonly Queue<SceneLoad> pending = new();
    readonly List<Scene> loaded = [];

    internal SceneManager(World world, SceneRegistry registry)
    {
        this.world = world;
        this.registry = registry;
        Persistent = new Scene(world, "KeptAcrossScenes", -1);
        Active = new Scene(world, "", -1);
        loaded.Add(Active);
        loaded.Add(Persistent);
    }

    public Scene Active { get; private set; }
    /// <summary>Holds the nodes that survive scene changes.</summary>
    public Scene Persistent { get; }
    public IReadOnlyList<Scene> Loaded => loaded;
    public SceneRegistry Registry => registry;

    /// <summary>Raised after a scene has been built and its creation callbacks have run.</summary>
    public event Action<Scene>? SceneLoaded;
    /// <summary>Raised when a load starts to replace the scenes (the resource service stops its loads here).</summary>
    public event Action<Scene>? SceneUnloading;

    public bool IsLoading => pending.Count > 0;

    /// <summary>Asks for a scene by name; it is built at the start of the next frame.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var index = registry.IndexOf(name);
        var op = new SceneLoad(name, index);
        if (index < 0) Log.Error($"Scene '{name}' couldn't be loaded because it is not in the build list.");
        else pending.Enqueue(op);
        return op;
    }

    public SceneLoad LoadAsync(int buildIndex) =>
        buildIndex >= 0 && buildIndex < registry.Count
            ? LoadAsync(registry.NameAt(buildIndex))
            : LoadAsync($"#{buildIndex}");

    /// <summary>Keeps a root node (and so its tree) alive across scene changes.</summary>
    public void KeepAcrossScenes(Node node)
    {
        var root = node;
        while (root.Parent is not null) root = root.Parent;
        if (root.Scene == Persistent) return;
        Persistent.Add(root);
    }

    internal void FinishPendingLoad()
    {
        if (!pending.TryDequeue(out var op)) return;
        var old = Active;
        SceneUnloading?.Invoke(old);
        world.NotifySceneUnloading(old);
        foreach (var root in old.Roots.ToArray()) world.DestroyNow(root);
        old.IsLoaded = false;
        loaded.Remove(old);

        var scene = new Scene(world, op.Name, op.BuildIndex);
        Active = scene;
        loaded.Insert(0, scene);
        scene.Building = true;
        try
        {
            registry.BuilderAt(op.BuildIndex)(scene);
        }
        catch (Exception e)
        {
            Log.Error($"Exception while building scene {op.Name}: {e}");
        }
        scene.WakeAll();
        Log.Info("Scene loaded: " + op.Name);
        op.IsDone = true;
        SceneLoaded?.Invoke(scene);
    }
}
