/*
 * Drives the input-blocking layer and the yes/no popup in the real game, starting from its first
 * page. BlockLayer keeps its blocks in a static list with the newest last, and removals take from
 * that end. The popup reports its choice through a callback after a delay, so the tests wait past
 * that delay before they judge the answers. The last test follows the popup through to a scene
 * change.
 */
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;

namespace Quorvex.Game.Tests.Framework.Pages;

public sealed class BlockAndConfirmTests
{
    [Fact]
    public void Blocks_stack_and_each_removal_takes_the_newest()
    {
        using var game = HomeGame.Start();
        BlockLayer.Show();
        BlockLayer.Show();
        game.Frames(1);
        var first = BlockLayer.blocks[0];
        var second = BlockLayer.blocks[1];
        BlockLayer.Remove();
        // A removed block is checked for being dead only after a frame has been stepped.
        game.Frames(1);
        Assert.False(second.IsAlive);
        Assert.True(first.IsAlive);
        // A delayed removal leaves the stack at once; a block shown meanwhile is not the one destroyed later.
        BlockLayer.Remove(0.5f);
        Assert.Empty(BlockLayer.blocks);
        BlockLayer.Show();
        game.Seconds(0.6f);
        Assert.False(first.IsAlive);
        Assert.True(BlockLayer.blocks[0].IsAlive);
        BlockLayer.Remove();
        // The list is already empty at this second removal, which must do nothing.
        BlockLayer.Remove();
        game.Frames(1);
        Assert.Empty(BlockLayer.blocks);
    }

    [Fact]
    public void A_block_destroyed_by_other_means_does_not_stand_in_the_way_of_the_one_under_it()
    {
        using var game = HomeGame.Start();
        BlockLayer.Show();
        BlockLayer.Show();
        game.Frames(1);
        var under = BlockLayer.blocks[0];
        // The newest block is destroyed behind the layer's back. One Remove must then pass over
        // the dead block and take the live one beneath it.
        game.World.Destroy(BlockLayer.blocks[1].Node);
        game.Frames(1);

        BlockLayer.Remove();
        game.Frames(1);

        Assert.False(under.IsAlive);
        Assert.Empty(BlockLayer.blocks);
    }

    [Fact]
    public void A_block_catches_the_tap_meant_for_a_button_under_it()
    {
        using var game = HomeGame.Start();
        var alert = ConfirmPopUpController.CreateAlert()!;
        var answers = new List<bool>();
        alert.Show("", answers.Add);
        // The popup gets 1.3 s to come in before it is tapped.
        game.Seconds(1.3f);
        BlockLayer.Show();
        game.Frames(1);
        game.Pointer.Tap(game.Find("Yes"));
        game.Seconds(2);
        // Two seconds are longer than the answer delay, so an empty list means the tap never
        // reached the button.
        Assert.Empty(answers);
        BlockLayer.Remove();
        game.Frames(1);
        game.Pointer.Tap(game.Find("Yes"));
        game.Seconds(2);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void The_confirm_popup_answers_once_with_the_first_choice_one_and_a_third_seconds_after_it()
    {
        using var game = HomeGame.Start();
        var alert = ConfirmPopUpController.CreateAlert()!;
        Assert.Same(alert, ConfirmPopUpController.instance);
        var text = alert.txtInfo!.Value;
        var answers = new List<bool>();
        alert.Show("", answers.Add);
        Assert.Equal(text, alert.txtInfo.Value);
        game.Seconds(1.3f);
        alert.OnClickNO();
        // The second click comes while the first answer is still waiting and must not change it or
        // add another.
        alert.OnClickYES();
        game.Seconds(1.25f);
        // The answer is due after 1.333 s: 1.25 s is just short of it, and another 0.1 s makes
        // 1.35 s, just past it.
        Assert.Empty(answers);
        game.Seconds(0.1f);
        Assert.Equal([false], answers);
        game.Frames(1);
        Assert.Null(ConfirmPopUpController.instance);
    }

    [Fact]
    public void The_map_button_of_a_level_goes_to_the_map_only_after_a_yes()
    {
        using var game = HomeGame.Start();
        var buttons = game.World.Scenes.Active.RootNodes[0].Add<CommUIButtonController>();
        buttons.OnClickMapButton();
        game.Seconds(1.3f);
        game.Pointer.Tap(game.Find("No"));
        game.Seconds(2);
        // With a No, waiting past the answer delay must not bring up a loading screen.
        Assert.Null(Loading.current);
        buttons.OnClickMapButton();
        game.Seconds(1.3f);
        game.Pointer.Tap(game.Find("Yes"));
        game.Seconds(2);
        Assert.NotNull(Loading.current);
        game.Until(() => game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_MAPPAGE, 10, "the map");
    }
}
