/*
 * Drives popups through opening and closing on a hand-driven clock and checks the moment of each
 * step. Open starts a home-page game, registers a template holding a ProbePopUp, shows it, and
 * only then hands the popup its mask and container. The probe notes the clock time in its start,
 * show and close hooks. The tests move time with Seconds, Frames or Until and compare those notes
 * with a time read just before the action. Block checks go through the shared BlockLayer.blocks
 * list and count live entries only.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Popups;
using Quorvex.Harness;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Framework.Pages;

/// <summary>A popup's life on the hand-driven clock: when it starts, enters, shows, closes, and what blocks it holds.</summary>
public sealed class PopupTests
{
    sealed class ProbePopUp : BasePopUp
    {
        public readonly List<(string What, double At)> Steps = [];

        protected override void OnStartPopup()
        {
            base.OnStartPopup();
            Steps.Add(("start", Clock.Time));
        }

        protected override void OnShow()
        {
            base.OnShow();
            Steps.Add(("show", Clock.Time));
        }

        /// <summary>
        /// Notes the time before the base close runs, so the entry is in place whatever the base
        /// then does to the popup; the other two hooks call the base first.
        /// </summary>
        protected override void OnClose()
        {
            Steps.Add(("close", Clock.Time));
            base.OnClose();
        }

        /// <summary>
        /// Single throws when a step is absent or was noted twice, so reading a time also proves
        /// that the hook ran exactly once.
        /// </summary>
        public double At(string what) => Steps.Single(s => s.What == what).At;
    }

    /// <summary>
    /// Returns the game with the popup so that the caller can dispose it. No clock time is spent
    /// here, so a caller may still read the opening time after this returns.
    /// </summary>
    static (GameSession Game, ProbePopUp Popup) Open(BasePopUp.AnimType kind, float maskAlpha = 0f,
        BasePageManager.Asset[]? assets = null, Node? scaleCenter = null)
    {
        var game = HomeGame.Start();
        game.World.Templates.Add("Probe", () =>
            Stretch("Probe").Has<ProbePopUp>(p =>
            {
                // Animation kind and pictures are set while the template is built, so the popup
                // has them before its set-up runs.
                p.animType = kind;
                p.preLoadTextures = assets;
            }).With(
                Fill("mask", new Color(0.2f, 0.1f, 0.3f, maskAlpha)),
                Group("container", at: (0, 100), size: (400, 300))));
        var popup = BasePopUp.Show<ProbePopUp>("Probe", scaleCenter)!;
        // The template only creates these nodes; the popup's own references to them are filled in
        // here, before the first frame is driven.
        popup.mask = popup.Node.Find("mask")!.Get<Image>();
        popup.container = popup.Node.Find("container")!.Get<RectTransform>();
        return (game, popup);
    }

    /// <summary>
    /// The start time is a 0.4 s wait plus the mask's fade: 0.4 s for Scale, 0.1 s for TopToCenter
    /// and none for Non. The last number is the length of the entrance itself.
    /// </summary>
    [Theory]
    [InlineData(BasePopUp.AnimType.Scale, 0.4 + 0.4, 0.8)]
    [InlineData(BasePopUp.AnimType.TopToCenter, 0.4 + 0.1, 0.6)]
    [InlineData(BasePopUp.AnimType.Non, 0.4, 0)]
    public void An_empty_popup_fades_its_mask_waits_then_enters_behind_one_block(BasePopUp.AnimType kind, double startAfter, double enterSeconds)
    {
        var (game, popup) = Open(kind);
        using var _ = game;
        var opened = game.World.Clock.Time;
        game.Seconds(3);
        var start = popup.At("start") - opened;
        Assert.InRange(start, startAfter, startAfter + 0.05);
        // A further 0.05 s lies between start and entrance. For Scale the window is 0.05 + 0.8 -
        // 0.02 = 0.83 s to 0.9 s; for Non it is 0.03 s to 0.1 s.
        Assert.InRange(popup.At("show") - popup.At("start"), 0.05 + enterSeconds - 0.02, 0.05 + enterSeconds + 0.05);
        // The mask began at alpha 0, so one half is the fade's end value, compared to two
        // decimals.
        Assert.Equal(0.5f, popup.mask!.Color.A, 2);
        Assert.Equal(Vector3.One, popup.container!.Node.LocalScale);
        Assert.DoesNotContain(BlockLayer.blocks, b => b.IsAlive);
    }

    [Fact]
    public void A_scale_popup_closes_behind_a_block_and_is_gone_after_its_close()
    {
        var (game, popup) = Open(BasePopUp.AnimType.Scale);
        using var _ = game;
        game.Seconds(2);
        var closing = game.World.Clock.Time;
        popup.Close();
        // The repeated call must change nothing: one live block is expected a frame later, and
        // At("close") would throw if the close had run twice.
        popup.Close();
        game.Frames(1);
        Assert.Single(BlockLayer.blocks, b => b.IsAlive);
        // With the frame above this reaches about 1.62 s, which leaves at least 0.1 s after the
        // latest accepted close for the popup and its block to go.
        game.Seconds(1.6f);
        // Half a second's pause, 0.6 s of shrinking and 0.35 s of fading.
        Assert.InRange(popup.At("close") - closing, 1.45, 1.5);
        Assert.False(popup.IsAlive);
        Assert.DoesNotContain(BlockLayer.blocks, b => b.IsAlive);
    }

    [Fact]
    public void A_popup_without_animation_says_it_closes_before_anything_moves()
    {
        var (game, popup) = Open(BasePopUp.AnimType.Non);
        using var _ = game;
        game.Seconds(1);
        var closing = game.World.Clock.Time;
        popup.Close();
        // Stops just after the half-second pause, when the close has been noted but the mask must
        // still be above 0.3 of its 0.5 alpha. That order shows the hook running ahead of the
        // fade; two more frames are then enough for the popup to vanish.
        game.Seconds(0.52f);
        Assert.InRange(popup.At("close") - closing, 0.49, 0.52);
        Assert.True(popup.mask!.Color.A > 0.3f);
        game.Frames(2);
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void An_opaque_mask_keeps_its_colour_and_skips_its_fade_but_not_the_wait()
    {
        var (game, popup) = Open(BasePopUp.AnimType.Scale, maskAlpha: 1f);
        using var _ = game;
        var opened = game.World.Clock.Time;
        game.Seconds(2);
        // The same kind of popup with a clear mask starts after 0.8 s. Here the 0.4 s fade drops
        // out and the 0.4 s wait remains.
        Assert.InRange(popup.At("start") - opened, 0.4, 0.45);
        Assert.Equal(new Color(0.2f, 0.1f, 0.3f, 1f), popup.mask!.Color);
    }

    [Fact]
    public void Pictures_that_are_missing_or_listed_twice_are_still_counted_and_the_popup_opens()
    {
        // Four entries but only two usable pictures: one is repeated, one has no file, and one
        // comes from Resources and is named without an extension. If any of them went uncounted,
        // the popup would wait for it and never note its show.
        var assets = new[]
        {
            new BasePageManager.Asset("Loading/bag1.png"),
            new BasePageManager.Asset("Loading/bag1.png"),
            new BasePageManager.Asset("Loading/nothing_here.png"),
            new BasePageManager.Asset("UI/Buttons/ok", folder: BasePageManager.AssetPath.Resources),
        };
        var (game, popup) = Open(BasePopUp.AnimType.Scale, assets: assets);
        using var _ = game;
        // Declared before time moves, because the failing load logs its line during the three
        // seconds that follow.
        game.LogLines.Expect("nothing_here.png");
        game.Seconds(3);
        Assert.Contains(popup.Steps, s => s.What == "show");
        Assert.True(game.LogLines.Saw("BasePopup LoadTexture2DFromStreamingAsset error!"));
        // Loaded pictures are keyed by the asset's name with "Quorvex/" in front, so
        // "Loading/bag1.png" is found under "Quorvex/Loading/bag1.png".
        Assert.Equal(200, popup.loadedSprite["Quorvex/Loading/bag1.png"].Texture.Width);
        Assert.True(popup.loadedSprite.ContainsKey("Quorvex/UI/Buttons/ok"));
        // The texture is kept in a local so that its life can still be checked once the popup has
        // closed; closing must free what the popup loaded.
        var bag = popup.loadedTexture2D["Quorvex/Loading/bag1.png"];
        popup.Close();
        game.Seconds(2);
        Assert.False(bag.IsAlive);
    }

    [Fact]
    public void A_scale_popup_grows_out_of_its_centre_point_and_shrinks_back_into_it()
    {
        var game = HomeGame.Start();
        using var _ = game;
        var point = new Node("Point") { Position = new Vector3(-2, -3, 0) };
        game.World.Scenes.Active.Add(point);
        // No animation kind is set, so this test relies on the popup's default being the scaling
        // one.
        game.World.Templates.Add("Probe2", () =>
            Stretch("Probe2").Has<ProbePopUp>().With(Fill("mask", new Color(0, 0, 0, 0)), Group("container", size: (400, 300))));
        var popup = BasePopUp.Show<ProbePopUp>("Probe2", point)!;
        popup.mask = popup.Node.Find("mask")!.Get<Image>();
        popup.container = popup.Node.Find("container")!.Get<RectTransform>();
        game.Until(() => popup.Steps.Count > 0, 2, "the popup's set-up");
        game.Frames(4);
        // The point lies about 3.6 units from the origin, so a distance under 1 shows that the
        // container begins near the point and not at its resting place, which is checked 1.2 s
        // later.
        Assert.InRange(Vector3.Distance(popup.container!.Node.Position, point.Position), 0, 1f);
        game.Seconds(1.2f);
        Assert.InRange(popup.container.Node.Position.Length(), 0, 0.01f);
        popup.Close();
        // Read 1.05 s after the call, ahead of the close at about 1.45 s, while the container
        // still exists and has all but reached the point.
        game.Seconds(1.05f);
        Assert.InRange(Vector3.Distance(popup.container.Node.Position, point.Position), 0, 0.01f);
    }

    [Fact]
    public void A_replaced_picture_is_freed_when_it_was_fetched_but_a_kit_picture_is_left_for_others()
    {
        var (game, popup) = Open(BasePopUp.AnimType.Non);
        using var _ = game;
        var image = popup.Node.Find("mask")!.Get<Image>()!;
        var kit = Kit.Ok!;
        // The kit's sprite is put in place first, so the first load replaces a picture that the
        // popup did not fetch and must leave its texture alive.
        image.Sprite = kit;
        Sprite? first = null;
        popup.StartRoutine(popup.LoadSpriteAndReplace("Quorvex/Loading/bag1.png", image, s => first = s));
        game.Frames(5);
        Assert.NotNull(first);
        Assert.True(kit.Texture.IsAlive);
        // The image has taken the size of the picture, 200 by 236, in place of the stretched size
        // it was built with.
        Assert.Equal(new Vector2(200, 236), image.RectTransform.Size);
        // This load replaces a sprite that the popup did fetch, so the first texture must die. The
        // callback may be null.
        popup.StartRoutine(popup.LoadSpriteAndReplace("Quorvex/Loading/bag2.png", image, null));
        game.Frames(5);
        Assert.False(first!.Texture.IsAlive);
        Assert.NotSame(first, image.Sprite);
    }
}
