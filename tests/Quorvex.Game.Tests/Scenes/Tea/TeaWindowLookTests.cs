/*
 * Opens the tea room's windows and looks for interface images that would draw as plain coloured
 * boxes because their sprite is missing. BareBoxes counts an image only if it is active, enabled,
 * not fully transparent and larger than one unit each way, so deliberately invisible or collapsed
 * images pass.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Popups;

namespace Quorvex.Game.Tests.Scenes.Tea;

public sealed class TeaWindowLookTests
{
    /// <summary>Shown interface images that have no picture and so draw as flat boxes.</summary>
    static List<string> BareBoxes(Node root) =>
        [.. root.GetAllInChildren<Image>().Where(i => i.Node.ActiveInHierarchy && i.Enabled && i.Sprite is null && i.Color.A > 0
            && i.Node.Get<RectTransform>() is { Size: { X: > 1f, Y: > 1f } }).Select(i => i.Node.Name)];

    [Theory]
    [InlineData("Tool2")]
    [InlineData("Tool4")]
    [InlineData("Tool5")]
    public void A_window_of_the_tea_room_opens_without_a_bare_box(string tool)
    {
        using var room = new TeaRoom();
        room.WaitForToolBar();
        room.Tap(tool);
        BasePopUp? window = null;
        // The window grows as it opens, so its container has to reach nearly full scale before the
        // search for boxes means anything.
        room.Game.Until(() => (window = room.Game.World.FindFirst<BasePopUp>()) is { container.Node.LocalScale.X: >= 0.999f }, 8, "the window");
        room.Game.Seconds(2.5f);
        Assert.Empty(BareBoxes(window!.Node));
    }

    [Fact]
    public void The_empty_cup_shows_only_its_dotted_outlines_and_no_bare_box_before_or_after_it_is_emptied()
    {
        using var room = new TeaRoom();
        var window = room.OpenTeaWindow();
        Assert.Empty(BareBoxes(window.Node));

        // A tea goes in first so that clearing has a layer to empty; a sprite set to null on a
        // visible image would then turn up as a bare box.
        room.Tap("tea_2");
        room.Game.Seconds(0.3f);
        room.Tap("clear");
        room.Game.Seconds(1.1f);
        Assert.Empty(BareBoxes(window.Node));
        // The layers that have an outline show it again.
        Assert.True(window.tea!.Node.Parent!.Find("Empty")!.ActiveSelf);
        Assert.Null(window.tea_water!.Sprite);
    }
}
