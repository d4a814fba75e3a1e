/*
 * Drives the receiver of clip events by calling its handlers directly and, in one test, through a
 * real clip's timed events. The constructor builds Show/House/Door with the receiver on Show and a
 * clip player on Door, so an event's path is read from the receiver's own node. Event text is
 * split by bars into path, clip and, for the skeleton kind, a loop mark. Tests read the door's
 * current clip, the recorded voices and the world's problem list.
 */
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Effects;
using Quorvex.Game.Tests.Framework.Dialogs;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Talk;

public sealed class AnimatorEventToolTests : IDisposable
{
    readonly ServiceWorld game = new();
    readonly AnimatorEventTool events;
    readonly ClipPlayer door;

    public AnimatorEventToolTests()
    {
        game.Put(game.Builtin, "Quorvex/UI/magic.ogg", TestFiles.Tone);
        var root = game.World.Scenes.Active.Add(new Node("Show"));
        events = root.Add<AnimatorEventTool>();
        var house = new Node("House");
        var doorNode = new Node("Door");
        root.AddChild(house);
        house.AddChild(doorNode);
        door = doorNode.Add<ClipPlayer>();
        door.Add(Clip.Define("open", 1f), Clip.Define("wave", 1f));
        game.Frames(1);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("yes", false)]
    public void A_skeleton_event_loops_only_for_one(string loop, bool loops)
    {
        events.PlaySkeletonAnimation("House/Door|wave|" + loop);
        Assert.Equal("wave", door.Current()!.Name);
        // The clip lasts 1 second, so after 1.2 seconds it still plays if it loops and has ended
        // if it does not. Text other than 1, such as yes, counts as no loop and is not reported as
        // a problem.
        game.Seconds(1.2f);
        Assert.Equal(loops, door.IsPlaying());
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Animator_events_play_the_named_state_sound_and_end_and_set_the_speed()
    {
        var overs = 0;
        events.OnAnimationOver = () => overs++;
        events.PlayAnimatorAnimation("House/Door|open");
        events.PlaySound("Quorvex/UI/magic");
        events.AnimationOver();
        Assert.Equal("open", door.Current()!.Name);
        Assert.Single(game.Audio.Named("Quorvex/UI/magic"));
        Assert.Equal(1, overs);
        // The speed goes to a clip player on the receiver's own node, not to the door's, so one is
        // added here first.
        var own = events.Node.Add<ClipPlayer>();
        events.SetAnimSpeed(2.5f);
        Assert.Equal(2.5f, own.Speed);
    }

    /// <summary>
    /// Events with too few or too many parts, a path to no node or to a node without a clip player,
    /// and a line number without its second value. The last two dialog and speed texts differ: 1|0
    /// and 2 are well formed, but Show has neither a dialog player nor a clip player to act on.
    /// </summary>
    public static TheoryData<Action<AnimatorEventTool>> Malformed => new()
    {
        e => e.PlayAnimatorAnimation("House/Door"),
        e => e.PlayAnimatorAnimation("House/Door|open|extra"),
        e => e.PlayAnimatorAnimation("House/Window|open"),
        e => e.PlaySkeletonAnimation("House/Door|wave"),
        e => e.PlaySkeletonAnimation("House|wave|1"),
        e => e.ShowDialog("1"),
        e => e.ShowDialog("1|0"),
        e => e.SetAnimSpeed(2f),
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void An_event_that_does_not_fit_is_told_and_not_carried_out(Action<AnimatorEventTool> send)
    {
        send(events);
        Assert.Null(door.Current());
        // Exactly one report that names the receiver's node must appear, so a refused event is
        // neither silent nor told twice.
        Assert.Single(game.Problems, p => p.StartsWith("Clip event on Show not carried out"));
    }

    [Fact]
    public void A_clip_of_the_node_reaches_the_receiver_through_its_events()
    {
        var overs = 0;
        events.OnAnimationOver = () => overs++;
        var show = events.Node.Add<ClipPlayer>();
        // Events fire by the name of the receiver's method: at 0.1 seconds the door starts its
        // looping wave, at 0.4 the end is raised. Running 0.6 seconds passes the clip's 0.5
        // without a second end.
        show.Add(Clip.Define("show", 0.5f).At(0.1f).Event("PlaySkeletonAnimation", "House/Door|wave|1").At(0.4f).Event("AnimationOver"));
        show.Play("show");
        game.Seconds(0.6f);
        Assert.True(door.IsPlaying("wave"));
        Assert.Equal(1, overs);
    }

    [Fact]
    public void Dialog_events_show_a_line_or_only_change_its_text_and_a_bad_index_stops_them()
    {
        using var stage = new DialogStage();
        stage.Read();
        var tool = stage.Canvas.Add<AnimatorEventTool>();
        // Turned off first, so that the next check can show that even an event with a bad index
        // turns the player on before it stops.
        stage.Player.SetActive(false);

        tool.ShowDialog("x|0");
        Assert.True(stage.Player.GetActive());
        Assert.Null(stage.Player.CurrentDialog);

        // A second value of 1 only changes the text and leaves the bubble's background unshown,
        // while 0 below makes the line current. Line numbers count from zero, as 1 gives Lines[1].
        tool.ShowDialog("1|1");
        Assert.Equal("Let's go!", DialogStage.TextOf(stage.Player.m_RightContentTxt).Value);
        Assert.False(DialogStage.Shown(stage.Player.m_ContentRightBg));

        tool.ShowDialog("1|0");
        stage.Game.Frames(2);
        Assert.Same(stage.Player.Lines[1], stage.Player.CurrentDialog);
        Assert.Single(stage.Game.Problems, p => p.Contains("\"x\" is not a line number"));
    }
}
