using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tests.Core;

/// <summary>
/// On a screen nobody touches, a hand-shaped hint (a node with a tree under it) comes and goes and a sparkle of many
/// parts ends: none of it allocates once the tree has been shown once.
/// </summary>
public sealed class QuietTreeTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    sealed class Part : Component
    {
        public int Ends;
        protected internal override void OnUpdate() { }
        protected internal override void OnDestroy() => Ends++;
    }

    Node Tree(string name, int children, int grandChildren)
    {
        var root = test.World.Scenes.Active.Add(new Node(name));
        root.Add<Part>();
        for (var i = 0; i < children; i++)
        {
            var child = new Node($"{name}{i}");
            root.AddChild(child);
            child.Add<Part>();
            for (var j = 0; j < grandChildren; j++) child.AddChild(new Node($"{name}{i}_{j}")).Add<Part>();
        }
        return root;
    }

    [Fact]
    public void A_tree_shown_hidden_and_shown_again_and_another_destroyed_whole_allocate_nothing()
    {
        var hint = Tree("hint", 2, 2);
        var sparkle = Tree("sparkle", 6, 3);
        // One of the sparkle's parts has a call waiting that its end must cancel.
        sparkle.Get<Part>()!.CallLater("Nothing", 10f);
        hint.SetActive(false);
        test.Frames(2);
        hint.SetActive(true);
        test.Frames(1);
        hint.SetActive(false);
        // The lists a destruction copies into are kept with their room, as the first scene taken down leaves them.
        test.World.Destroy(Tree("earlier", 6, 3));
        test.Frames(2);
        var parts = sparkle.GetAllInChildren<Part>(includeInactive: true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        hint.SetActive(true);
        test.Frames(1);
        hint.SetActive(false);
        test.Frames(1);
        test.World.Destroy(sparkle);
        test.Frames(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(sparkle.IsAlive);
        Assert.All(parts, p => Assert.Equal(1, p.Ends));
        Assert.Equal(0, allocated);
    }
}
