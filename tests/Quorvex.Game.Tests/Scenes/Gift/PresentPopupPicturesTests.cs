/*
 * Finishes the fixture level by pointer, waits for the gift popup's boxes to take taps, then
 * compares the picture each image shows with the one the popup holds in loadedSprite.
 */
using Quorvex.Engine.Interface;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Tests.Scenes.Levels;

namespace Quorvex.Game.Tests.Scenes.Gift;

/// <summary>The gift popup dresses its title and boxes in the pictures it preloads for itself.</summary>
public sealed class PresentPopupPicturesTests
{
    [Fact]
    public void The_title_bodies_and_lids_wear_the_popups_own_preloaded_pictures()
    {
        using var level = new LevelGame();
        level.WaitForToolBar();
        level.FinishByPointer();
        level.Game.Until(() => level.Find("Canvas").GetInChildren<PresentPopupController>() is not null, 6, "the gift popup");
        var popup = level.Find("Canvas").GetInChildren<PresentPopupController>()!;
        level.Game.Until(() => popup.box3!.Node.Get<Button>()!.Interactable, 5, "the boxes to take taps");

        // The order must match PresentPopupController.Pictures, since image and picture are paired
        // by index: the title, then the three boxes, then their three covers.
        Image?[] images = [popup.title, popup.box1, popup.box2, popup.box3, popup.box1Cover, popup.box2Cover, popup.box3Cover];
        for (var i = 0; i < images.Length; i++)
        {
            var key = "Quorvex/" + PresentPopupController.Pictures[i];
            Assert.True(popup.loadedSprite.TryGetValue(key, out var preloaded), key + " was not preloaded");
            // It must be the very same sprite object, so a second load of the same picture would
            // fail.
            Assert.Same(preloaded, images[i]!.Sprite);
        }
    }
}
