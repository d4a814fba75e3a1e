/*
 * Pins down the order in which a world calls its components, from creation to destruction, and
 * what a scene change keeps. Recorders write their callbacks into one journal, and the tests
 * compare that list in full, so a change in order fails as surely as a missing call. A TestWorld
 * given a builder has already run its first frame when its constructor returns; the last test
 * drives a bare World itself to see the moment a load takes effect.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tests.Core;

public sealed class LifecycleTests
{
    /// <summary>Writes every callback it receives into a shared journal.</summary>
    sealed class Recorder : Component
    {
        /// <summary>
        /// Recorders given the same list share one journal, which shows the order between
        /// components; left unset, each keeps its own.
        /// </summary>
        public List<string> Journal { get; set; } = [];
        public string Label { get; set; } = "";
        public Action<Recorder>? OnCreated { get; set; }

        void Note(string what) => Journal.Add($"{Label}.{what}");
        /// <summary>
        /// The note comes before the hook, so the journal keeps the creation even if the hook
        /// throws.
        /// </summary>
        protected internal override void OnCreate() { Note("create"); OnCreated?.Invoke(this); }
        protected internal override void OnEnable() => Note("enable");
        protected internal override void OnStart() => Note("start");
        protected internal override void OnUpdate() => Note("update");
        protected internal override void OnLateUpdate() => Note("late");
        protected internal override void OnDisable() => Note("disable");
        protected internal override void OnDestroy() => Note("destroy");
    }

    [Fact]
    public void A_scene_is_built_whole_before_any_creation_callback()
    {
        var journal = new List<string>();
        var seenChildAtCreate = false;
        using var t = new TestWorld(scene =>
        {
            var root = new Node("root");
            root.Add(new Recorder
            {
                Journal = journal,
                Label = "a",
                OnCreated = r => seenChildAtCreate = r.Node.Find("child")?.Get<Recorder>() is not null,
            });
            scene.Add(root);
            // Added after the root joined the scene: still nothing wakes until the builder returns.
            root.AddChild(new Node("child")).Add(new Recorder { Journal = journal, Label = "b" });
        });

        // The scene was built at the start of the first frame, so its first-frame callbacks ran in that frame.
        Assert.True(seenChildAtCreate);
        // Creation and enabling go together, component by component with parent before child.
        // Start, update and late update then each pass over both components before the next phase
        // begins.
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable", "a.start", "b.start", "a.update", "b.update", "a.late", "b.late"], journal);
    }

    [Fact]
    public void An_inactive_node_waits_for_creation_until_activated_and_deactivation_disables()
    {
        var journal = new List<string>();
        Node hidden = null!;
        using var t = new TestWorld(scene =>
        {
            hidden = new Node("hidden");
            hidden.SetActive(false);
            hidden.Add(new Recorder { Journal = journal, Label = "h" });
            scene.Add(hidden);
        });
        // Frames pass without any entry: a component on an inactive node is not even created.
        t.Frames(2);
        Assert.Empty(journal);

        hidden.SetActive(true);
        // Activation creates and enables at once, inside SetActive, while the start waits for the
        // next frame.
        Assert.Equal(["h.create", "h.enable"], journal);
        t.Frames(1);
        hidden.SetActive(false);
        t.Frames(1);
        // The frame stepped after deactivation adds no update or late update, and the start has
        // run just once.
        Assert.Equal(["h.create", "h.enable", "h.start", "h.update", "h.late", "h.disable"], journal);
    }

    [Fact]
    public void Destruction_happens_at_the_end_of_the_frame_and_reaches_the_whole_subtree()
    {
        var journal = new List<string>();
        Node root = null!;
        using var t = new TestWorld(scene =>
        {
            root = scene.Add(new Node("root"));
            root.Add(new Recorder { Journal = journal, Label = "r" });
            root.AddChild(new Node("kid")).Add(new Recorder { Journal = journal, Label = "k" });
        });
        t.Frames(1);
        // Drop the first frame's creation and start entries, leaving the destruction frame to be
        // compared alone.
        journal.Clear();

        t.World.Destroy(root);
        // Destroy only marks the node: it stays alive and still gets its update and late update in
        // the coming frame.
        Assert.True(root.IsAlive);
        t.Frames(1);
        Assert.False(root.IsAlive);
        // At the end of the frame each node is disabled and then destroyed, the parent before its
        // child, rather than the whole tree being disabled first.
        Assert.Equal(["r.update", "k.update", "r.late", "k.late", "r.disable", "r.destroy", "k.disable", "k.destroy"], journal);
        Assert.Null(t.World.Find("kid"));
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_with_the_node_path_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        using var t = new TestWorld(scene =>
        {
            var a = scene.Add(new Node("a"));
            a.AddChild(new Node("bad")).Add(new Thrower());
            scene.Add(new Node("b")).Add(new Recorder { Journal = journal, Label = "b" });
        });
        t.Frames(1);
        // The throwing node comes before b in the scene, so b's update proves that the exception
        // did not cut the frame short.
        Assert.Contains("b.update", journal);
        Assert.Contains(t.Problems, m => m.Contains("a/bad") && m.Contains("boom"));
    }

    sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Persistent_nodes_survive_a_scene_change_and_the_rest_is_destroyed()
    {
        var scenes = new SceneRegistry()
            .Add("One", s => s.Add(new Node("local")))
            .Add("Two", s => s.Add(new Node("fresh")));
        using var world = new World(new WorldSetup { Scenes = scenes });
        world.Scenes.LoadAsync("One");
        // LoadAsync only asks for the scene; the step builds it, so nothing can be added to it or
        // found in it before this.
        world.Step();
        var kept = world.Scenes.Active.Add(new Node("kept"));
        world.Scenes.KeepAcrossScenes(kept);
        // Hold the node itself, since after the change it can no longer be looked up by name.
        var local = world.Find("local");

        var load = world.Scenes.LoadAsync("Two");
        Assert.False(load.IsDone);
        world.Step();

        Assert.True(load.IsDone);
        // Build indexes count from zero in the order of adding, so "Two" is 1.
        Assert.Equal(1, world.Scenes.Active.BuildIndex);
        Assert.True(kept.IsAlive);
        Assert.False(local!.IsAlive);
        Assert.NotNull(world.Find("fresh"));
        Assert.Same(kept, world.Find("kept"));
    }
}
