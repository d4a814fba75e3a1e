using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tests.Core;

/// <summary>Something shown for the first time on a quiet screen (a hint, a button) starts without allocating.</summary>
public sealed class FirstWakeTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    sealed class Ticker : Component
    {
        public int Starts, Updates;
        protected internal override void OnStart() => Starts++;
        protected internal override void OnUpdate() => Updates++;
    }

    Node Hidden(string name)
    {
        var node = test.World.Scenes.Active.Add(new Node(name));
        node.Add<Ticker>();
        node.Add<Ticker>();
        node.SetActive(false);
        return node;
    }

    [Fact]
    public void A_node_woken_for_the_first_time_starts_its_components_in_a_frame_that_allocates_nothing()
    {
        // Components already started, some gone since, and one taken away before its first frame leave their
        // queue places (and the frame lists' room) behind.
        var shown = Enumerable.Range(0, 8).Select(_ => test.World.Scenes.Active.Add(new Node("shown"))).ToList();
        foreach (var node in shown) node.Add<Ticker>();
        test.Frames(1);
        foreach (var node in shown.Take(5)) test.World.Destroy(node);
        var dropped = test.World.Scenes.Active.Add(new Node("dropped")).Add<Ticker>();
        dropped.Enabled = false;
        var hint = Hidden("hint");
        var arrow = Hidden("arrow");
        test.Frames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        hint.SetActive(true);
        arrow.SetActive(true);
        test.Frames(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(hint.Components.Concat(arrow.Components).Cast<Ticker>(), t => Assert.Equal((1, 1), (t.Starts, t.Updates)));
        Assert.Equal(0, ((Ticker)dropped).Starts);
        Assert.Equal(0, allocated);
    }
}
