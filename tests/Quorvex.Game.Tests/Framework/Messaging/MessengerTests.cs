/*
 * Checks the string-keyed event table behind the static Messenger: adding, removing, dispatching,
 * clean-up and printing. The table is shared by the whole process, so each test starts by creating
 * a ServiceWorld, which empties it. That is why names such as "kept" can be used in more than one
 * test.
 */
using Quorvex.Game.Framework.Messaging;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Messaging;

public sealed class MessengerTests : IDisposable
{
    readonly ServiceWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dispatching_an_event_nobody_hears_does_nothing()
    {
        Messenger.DispatchEvent("event_popup");
        // This handler was never added; removing it under an unknown name must pass without an
        // exception.
        Messenger.RemoveListener("event_popup", () => { });
        Assert.False(Messenger.HasEventListener("event_popup"));
    }

    [Fact]
    public void Subscribers_are_called_in_order_with_their_arguments_and_twice_when_added_twice()
    {
        var heard = new List<string>();
        void First(int n, string s) => heard.Add($"first {n} {s}");
        // The same local function is added twice on purpose: delegates made from it compare equal,
        // so a later removal can find it.
        Messenger.AddListener<int, string>("scored", First);
        Messenger.AddListener<int, string>("scored", (n, s) => heard.Add($"second {n} {s}"));
        Messenger.AddListener<int, string>("scored", First);

        Messenger.DispatchEvent("scored", 3, "stars");
        Assert.Equal(["first 3 stars", "second 3 stars", "first 3 stars"], heard);

        heard.Clear();
        Messenger.RemoveListener<int, string>("scored", First);
        Messenger.DispatchEvent("scored", 1, "x");
        // One removal takes one entry, the last equal one: first, second, first becomes first,
        // second. Taking the earliest would give second, first.
        Assert.Equal(["first 1 x", "second 1 x"], heard);
    }

    [Fact]
    public void A_second_signature_under_one_name_is_refused_and_the_old_callback_stays()
    {
        var calls = 0;
        Messenger.AddListener("tap", () => calls++);

        // The existing handler takes no argument, so a handler with an int clashes with it.
        // Adding, removing and dispatching each have to throw.
        var add = Assert.Throws<Messenger.ListenerException>(() => Messenger.AddListener<int>("tap", _ => { }));
        Assert.StartsWith("Attempting to add listener with inconsistent signature for event type tap. Current listeners have type ", add.Message);
        var remove = Assert.Throws<Messenger.ListenerException>(() => Messenger.RemoveListener<int>("tap", _ => { }));
        Assert.StartsWith("Attempting to remove listener with inconsistent signature for event type tap.", remove.Message);
        var dispatch = Assert.Throws<Messenger.BroadcastException>(() => Messenger.DispatchEvent("tap", 5));
        Assert.Equal("Broadcasting message \"tap\" but listeners have a different signature than the broadcaster.", dispatch.Message);

        // After three refused calls the old handler must still be there and run exactly once.
        Messenger.DispatchEvent("tap");
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Removing_the_last_handler_removes_the_name()
    {
        var calls = 0;
        void Handler(float _) => calls++;
        Messenger.AddListener<float>("slide", Handler);
        Messenger.RemoveListener<float>("slide", Handler);

        // The name goes with its last handler, and the signature bound to it goes too, which is
        // why the string dispatch below does not throw.
        Assert.False(Messenger.HasEventListener("slide"));
        Messenger.DispatchEvent("slide", 1f);
        Messenger.DispatchEvent("slide", "a different signature is silent too, as the name is gone");
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Cleanup_keeps_only_permanent_names_with_their_subscribers()
    {
        var heard = new List<string>();
        Messenger.AddListener("kept", () => heard.Add("kept"));
        Messenger.AddListener("dropped", () => heard.Add("dropped"));
        // This name differs from the permanent one only in its capital letter, so clean-up has to
        // drop it.
        Messenger.AddListener("Kept", () => heard.Add("case matters"));
        Messenger.MarkAsPermanent("kept");

        Messenger.Cleanup();
        Messenger.DispatchEvent("kept");
        Messenger.DispatchEvent("dropped");
        Messenger.DispatchEvent("Kept");

        Assert.Equal(["kept"], heard);
        Assert.False(Messenger.HasEventListener("dropped"));
    }

    [Fact]
    public void A_subscriber_leaving_during_a_dispatch_does_not_cut_it_short()
    {
        var heard = new List<string>();
        void Leaver()
        {
            heard.Add("leaver");
            // The handler removes itself while it is being called. The running dispatch must still
            // reach the subscriber after it, and only the next dispatch leaves it out.
            Messenger.RemoveListener("ring", Leaver);
        }
        Messenger.AddListener("ring", Leaver);
        Messenger.AddListener("ring", () => heard.Add("after"));

        Messenger.DispatchEvent("ring");
        Messenger.DispatchEvent("ring");

        Assert.Equal(["leaver", "after", "after"], heard);
    }

    [Fact]
    public void The_helper_lives_across_scenes_and_a_new_run_starts_empty()
    {
        Messenger.AddListener("kept", () => { });
        Messenger.MarkAsPermanent("kept");
        var helper = game.World.Find("MessengerHelper");
        Assert.NotNull(helper);
        // The helper node sits in the persistent scene, so a scene change does not take it away.
        Assert.Same(game.World.Scenes.Persistent, helper.Scene);

        // The second world is created while the first is still alive, and creating it clears even
        // names marked as permanent.
        using var next = new ServiceWorld();
        Assert.False(Messenger.HasEventListener("kept"));
    }

    [Fact]
    public void The_table_prints_each_event_on_a_line()
    {
        Messenger.AddListener("event_popup", () => { });
        // Earlier log lines are dropped so that index 0 is the heading of the table.
        game.Lines.Clear();
        Messenger.PrintEventTable();
        Assert.Equal("\t\t\t=== MESSENGER PrintEventTable ===", game.Lines[0].Message);
        Assert.StartsWith("\t\t\tevent_popup\t\t", game.Lines[1].Message);
        Assert.Equal("\n", game.Lines[^1].Message);
    }
}
