/*
 * Follows the gift popup from the finished level to the map. Finish brings the popup up and
 * WaitForBoxes waits out its entrance; a tap on a box then lifts its lid, shows the reward and
 * leads on to the map. The tests cover that path, a present with or without its picture, and the
 * hint for a child who waits. Where QUORVEX_SHOTS names a folder, screenshots are saved on the
 * way.
 */
using Quorvex.Engine.Interface;
using Quorvex.Engine.Platform;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Tests.Scenes.Levels;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.Gift;

/// <summary>The gift at a level's end, from the finished fixture level to the map, played by pointer.</summary>
public sealed class PresentPopupTests
{
    /// <summary>Waits out the popup's entrance: the boxes take taps once all three have bounced in.</summary>
    static void WaitForBoxes(LevelGame level, PresentPopupController popup) =>
        level.Game.Until(() => popup.box3!.Node.Get<Button>()!.Interactable, 5, "the boxes to take taps");

    /// <summary>
    /// Returns as soon as the popup exists, while its boxes may still be coming in, so callers use
    /// WaitForBoxes before a tap that should count. A given present becomes the only entry in the
    /// popup's list, which makes the draw certain.
    /// </summary>
    static PresentPopupController Finish(LevelGame level, string? present = null)
    {
        level.WaitForToolBar();
        level.FinishByPointer();
        level.Game.Until(() => level.Find("Canvas").GetInChildren<PresentPopupController>() is not null, 6, "the gift popup");
        var popup = level.Find("Canvas").GetInChildren<PresentPopupController>()!;
        if (present is not null) popup.datas = [new("9", "1", present)];
        return popup;
    }

    /// <summary>
    /// A lid rests at 0 and stands at 133 once its box is open, so its height tells whether a box
    /// was opened.
    /// </summary>
    static float LidY(Image? lid) => lid!.RectTransform.AnchoredY;

    [Fact]
    public void One_box_opens_its_present_rises_and_the_map_follows_with_an_ad()
    {
        using var level = new LevelGame();
        var popup = Finish(level);
        // Taps during the entrance open nothing.
        level.Pointer.Tap(level.Find("box1"));
        Assert.Equal(0f, LidY(popup.box1Cover), 1);
        WaitForBoxes(level, popup);
        if (Environment.GetEnvironmentVariable("QUORVEX_SHOTS") is { } folder) level.Game.Shot(Path.Combine(folder, "gift_boxes.png"));

        level.Pointer.Tap(level.Find("box2"));
        // Half a second in, the chosen box is already opening. The taps on the other two must then
        // do nothing, as their lids at 0 show.
        level.Game.Seconds(0.5f);
        level.Pointer.Tap(level.Find("box1"));
        level.Pointer.Tap(level.Find("box3"));
        level.Game.Seconds(0.5f);
        Assert.Equal(133f, LidY(popup.box2Cover), 1);
        Assert.Equal(0f, LidY(popup.box1Cover), 1);
        Assert.Equal(0f, LidY(popup.box3Cover), 1);
        Assert.True(popup.reward!.Node.ActiveSelf);
        // With screenshots on, the test spends another 1.8 seconds here, and the wait for the
        // loading screen below takes up from there.
        if (Environment.GetEnvironmentVariable("QUORVEX_SHOTS") is { } shots)
        {
            level.Game.Seconds(1.8f);
            level.Game.Shot(Path.Combine(shots, "gift_open.png"));
        }

        level.Game.Until(() => Loading.current is not null, 8, "the loading to the map");
        Assert.True(Loading.current!.m_ShowAd);
        // The boxes must have faded out completely by the time the loading screen is up.
        Assert.Equal(0f, popup.box1!.Color.A, 2);
        level.Game.Until(() => level.Game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_MAPPAGE && Loading.current is null,
            30, "the map");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_present_whose_picture_is_missing_is_logged_and_the_popup_still_returns(bool pictureThere)
    {
        using var level = new LevelGame();
        var popup = Finish(level, "tiara_for_tests");
        if (pictureThere)
        {
            // The picture is put in the data folder under the present's own name before the box is
            // opened. Its content does not matter, so a picture from the built-in content is
            // copied.
            var folder = Path.Combine(level.Game.World.Service<PlatformInfo>()!.DataFolder, "Quorvex", "rewards");
            Directory.CreateDirectory(folder);
            File.Copy(Path.Combine(GameSession.ContentFolder, "builtin", "Quorvex", "Studio", "heart.png"),
                Path.Combine(folder, "tiara_for_tests.png"), overwrite: true);
        }
        WaitForBoxes(level, popup);
        level.Pointer.Tap(level.Find("box1"));
        level.Game.Seconds(0.5f);
        // The message is expected exactly when the picture was not put there, so one line checks
        // both cases.
        Assert.Equal(!pictureThere, level.Game.LogLines.Saw("Reward picture not found: Quorvex/rewards/tiara_for_tests.png"));
        // The reward shows some picture in both cases, so a missing file does not leave it empty.
        Assert.NotNull(popup.reward!.Sprite);
        level.Game.Until(() => level.Game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_MAPPAGE, 30, "the map");
    }

    [Fact]
    public void The_popup_has_eight_presents_three_wrapped_boxes_and_a_finger_for_a_child_who_waits()
    {
        Assert.True(GiftRewards.All.Length >= 8);
        // The number of distinct pictures equals the number of presents, so no two presents share
        // one.
        Assert.Equal(GiftRewards.All.Length, GiftRewards.All.Select(d => d.img).Distinct().Count());
        using var level = new LevelGame();
        var popup = Finish(level);

        // The boxes show their own pictures, in full colour, by the time they can be opened.
        WaitForBoxes(level, popup);
        Assert.All(new[] { popup.box1, popup.box2, popup.box3, popup.box1Cover, popup.box2Cover, popup.box3Cover },
            box => Assert.True(box!.Sprite is not null && box.Color.A == 1f, box.Node.Name));

        // A child who waits at the boxes is shown where to tap; the finger goes with the first tap.
        Assert.Null(popup.Node.GetInChildren<FingerTips>());
        // The finger must be absent when the boxes first take taps and present just after
        // HintAfter has passed; the 0.2 seconds are a margin.
        level.Game.Seconds(PresentPopupController.HintAfter + 0.2f);
        Assert.NotNull(popup.Node.GetInChildren<FingerTips>());
        if (Environment.GetEnvironmentVariable("QUORVEX_SHOTS") is { } shots) level.Game.Shot(Path.Combine(shots, "gift_hint.png"));
        level.Pointer.Tap(level.Find("box3"));
        // The tap gets two frames to take effect before the finger is looked for again.
        level.Game.Frames(2);
        Assert.Null(popup.Node.GetInChildren<FingerTips>());
    }
}
