/*
 * Drives buttons and toggles with a simulated finger and checks what their listeners hear and how
 * their nodes look afterwards. Presses go through the stage, which queues the input and runs a
 * frame, so a widget has reacted by the time a call returns. Listeners write into plain lists,
 * which lets a test check the number and the order of events together. Extra frames are run where
 * a squash needs time to play.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Engine.Tests.Interface;

public class WidgetTests
{
    /// <summary>
    /// The image and the button share one node, 120 units square, so a press counts up to 60 units
    /// from its centre. Buttons that share a click list can be told apart by name.
    /// </summary>
    static Button MakeButton(Stage stage, string name, Vector2 at, List<string> clicks)
    {
        var node = Stage.Solid(stage.Root, name, at, new(120, 120), Color.White).Node;
        var button = node.Add(new Button());
        button.Clicked.Add(() => clicks.Add(name));
        return button;
    }

    [Fact]
    public void A_button_squashes_while_held_springs_back_exactly_and_clicks_once()
    {
        using var stage = new Stage();
        var clicks = new List<string>();
        var button = MakeButton(stage, "Ok", Vector2.Zero, clicks);
        // A scale other than one shows that the button returns to its own scale and not to 1. It
        // also stretches the button to 120 units either side, so the slide to x = 200 still leaves
        // it.
        button.Node.LocalScale = new Vector3(2, 2, 1);

        stage.Press(Vector2.Zero);
        stage.Test.Frames(5);
        var held = button.Node.LocalScale;
        Assert.True(held.X > 2.1f && held.Y < 1.9f, $"held at {held}");
        stage.Move(new(200, 0)); // slid off: it lets go of the squash but not of the press
        stage.Test.Frames(20);
        Assert.Equal(new Vector3(2, 2, 1), button.Node.LocalScale);
        // Coming back before letting go still counts as a click, and only one is recorded.
        stage.Move(Vector2.Zero);
        stage.Release(Vector2.Zero);
        stage.Test.Frames(20);
        Assert.Equal(new Vector3(2, 2, 1), button.Node.LocalScale);
        Assert.Equal(["Ok"], clicks);

        // Slid off and let go elsewhere: no click.
        stage.Drag(Vector2.Zero, new(200, 0), steps: 2);
        Assert.Equal(["Ok"], clicks);
    }

    [Fact]
    public void A_copied_button_keeps_its_place_and_listeners_and_gets_its_own_list()
    {
        using var stage = new Stage();
        var clicks = new List<string>();
        var original = MakeButton(stage, "Item", new(-200, 0), clicks);
        var rect = original.Node.Get<RectTransform>()!;
        // Anchored to the middle of the canvas's left edge, so the local position has to be worked
        // out from the anchor: -384 + 100 = -284.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        rect.AnchoredPosition = new Vector2(100, 0);

        var copy = stage.World.Instantiate(original.Node).Get<Button>()!;
        copy.Node.Get<RectTransform>()!.AnchoredY = 200;
        copy.Clicked.Add(() => clicks.Add("copy"));
        stage.Test.Frames(1);

        Assert.Equal(new Vector3(-284, 200, 0), copy.Node.LocalPosition);
        stage.Tap(new(-284, 200));
        stage.Tap(new(-284, 0));
        // The first tap hits the copy, which runs the listener it was copied with and then its
        // own. The second hits the source button and adds only "Item", so the listener added to
        // the copy did not leak back.
        Assert.Equal(["Item", "copy", "Item"], clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_neither_clicks_nor_squashes()
    {
        using var stage = new Stage();
        var clicks = new List<string>();
        var off = MakeButton(stage, "Off", new(-200, 0), clicks);
        off.Interactable = false;
        var grouped = MakeButton(stage, "Grouped", new(200, 0), clicks);
        // The button's own flag is left alone here; the group on its node is what blocks it.
        grouped.Node.Add(new CanvasGroup { Interactable = false });

        foreach (var at in new Vector2[] { new(-200, 0), new(200, 0) })
        {
            stage.Press(at);
            stage.Test.Frames(3);
            stage.Release(at);
        }
        Assert.Empty(clicks);
        Assert.Equal(Vector3.One, off.Node.LocalScale);
        Assert.Equal(Vector3.One, grouped.Node.LocalScale);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_unless_allowed_none()
    {
        using var stage = new Stage();
        var group = stage.Root.Add(new ToggleGroup());
        var changes = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            var node = Stage.Solid(stage.Root, $"T{i}", new(-200 + 200 * i, 0), new(120, 120), Color.White).Node;
            var check = Stage.Solid(node, "Check", Vector2.Zero, new(60, 60), Color.Black);
            // Declared inside the loop, so each listener captures its own name.
            var name = node.Name;
            toggles[i] = node.Add(new Toggle { Group = group, Checkmark = check });
            toggles[i].Changed.Add(on => changes.Add($"{name}:{on}"));
        }
        stage.Test.Frames(1);
        Assert.True(toggles[0].IsOn); // a group that must keep one on starts with the first
        Assert.False(toggles[1].Checkmark!.Enabled);

        stage.Tap(new(0, 0));
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));
        Assert.True(toggles[1].Checkmark!.Enabled);
        Assert.False(toggles[0].Checkmark!.Enabled);

        stage.Tap(new(0, 0)); // the one that is on stays on
        Assert.True(toggles[1].IsOn);

        group.AllowSwitchOff = true;
        stage.Tap(new(0, 0));
        Assert.Equal([false, false, false], toggles.Select(t => t.IsOn));
        // T0 is reported because the listeners were added before the first frame, when the group
        // picks it. In a switch the old toggle reports off before the new one reports on, and the
        // tap that changed nothing left no entry.
        Assert.Equal(["T0:True", "T0:False", "T1:True", "T1:False"], changes);
    }

    [Fact]
    public void A_lone_toggle_flips_on_each_tap()
    {
        using var stage = new Stage();
        var toggle = Stage.Solid(stage.Root, "Sound", Vector2.Zero, new(100, 100), Color.White).Node.Add(new Toggle { IsOn = true });
        var heard = new List<bool>();
        toggle.Changed.Add(heard.Add);
        stage.Tap(Vector2.Zero);
        stage.Tap(Vector2.Zero);
        // Changes the state without telling listeners, so heard keeps just the two taps.
        toggle.SetQuietly(false);
        Assert.Equal([false, true], heard);
        Assert.False(toggle.IsOn);
    }
}
