/*
 * Covers two parts of the advertising layer. CameraBannerAdjust squeezes the camera's picture
 * upwards while a banner shows and fills the freed strip with a bar; its current scale moves
 * towards a target over time, so the tests let seconds pass after each banner answer.
 * IOSResumeBlockLayer is a single shared black cover whose Show and Remove are static, may fade,
 * and report their end through a callback.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Platform;
using Quorvex.Game.Sdk.ADFix;

namespace Quorvex.Game.Tests.Sdk;

/// <summary>The camera that gives the banner its strip, and the cover over a return to the game.</summary>
public sealed class BannerCameraTests
{
    const string Banner = """{"ad_type":2720,"ad_id":"b"}""";

    static (Camera Camera, CameraBannerAdjust Adjust) CameraIn(SdkGame game, bool debug = false)
    {
        var node = new Node("Main Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) };
        var camera = node.Add<Camera>();
        var adjust = node.Add<CameraBannerAdjust>();
        adjust.debug = debug;
        game.World.World.Scenes.Active.Add(node);
        game.World.Frames(1);
        return (camera, adjust);
    }

    [Fact]
    public void A_banner_squeezes_the_picture_above_it_and_the_bar_fills_the_strip_until_it_goes()
    {
        using var game = new SdkGame();
        // The in-process banner is an eighth of the width: 100 pixels on this screen, a twentieth of its height.
        game.World.World.Screen.Resize(800, 2000);
        var (camera, adjust) = CameraIn(game);
        // The world point at the top edge is taken before the banner comes, to compare with the
        // same point once the picture is squeezed.
        var top = camera.ScreenToWorld(new Vector2(400, 2000));

        game.Answer("OnAdsExpanded", Banner);
        game.World.Seconds(4f);

        // The target is what the banner leaves over: 1 - 100 / 2000 = 0.95. The current scale
        // approaches it step by step and is compared less strictly.
        Assert.Equal(0.95f, adjust.m_HeightScale, 4);
        Assert.Equal(0.95f, adjust.m_CurrHeightScale, 3);
        // The top edge still shows the same world point; the screen's bottom now sits a banner higher.
        Assert.Equal(2000f, camera.WorldToScreen(top).Y, 1);
        // The trip from screen to world and back returns to 100 only if both directions use the
        // same squeezed projection.
        Assert.Equal(100f, camera.WorldToScreen(camera.ScreenToWorld(new Vector2(400, 100))).Y, 1);
        var bar = CameraBannerAdjust._Bottom!;
        Assert.Equal(CameraBannerAdjust.BottomCanvasName, bar.Node.Parent!.Name);
        // The bar is measured in stage units, so it takes the banner's share of the stage height,
        // 0.05, and not its 100 pixels.
        Assert.Equal(0.05f * Screen.StageHeight, bar.SizeDelta.Y, 1);
        Assert.True(bar.Node.Get<Image>()!.RaycastTarget);

        game.Answer("OnAdsCollapsed", Banner);
        game.World.Seconds(4f);
        // The way back must end on exactly 1, not merely close to it.
        Assert.Equal(1f, adjust.m_CurrHeightScale);
        Assert.Equal(2000f, camera.WorldToScreen(top).Y, 1);
        Assert.Equal(0f, bar.SizeDelta.Y, 1);
    }

    [Fact]
    public void A_squeezed_camera_that_zooms_keeps_its_zoom_and_disable_gives_the_whole_screen_back()
    {
        using var game = new SdkGame();
        var (camera, _) = CameraIn(game);
        game.Answer("OnAdsExpanded", Banner);
        game.World.Seconds(4f);

        camera.OrthographicSize = 2f;
        game.World.Frames(1);
        // An orthographic projection scales height by 1 / size, so a size of 2 gives 0.5, and the
        // squeeze brings that to 0.475. The new zoom has to be picked up within the next frame.
        Assert.Equal(1f / 2f * 0.95f, camera.ProjectionMatrix.M22, 1);

        CameraBannerAdjust.Disable();
        // No frame runs after Disable, so the call itself has to restore the plain projection and
        // hide the bar.
        Assert.Equal(1f / 2f, camera.ProjectionMatrix.M22, 5);
        Assert.False(CameraBannerAdjust._Bottom!.Node.ActiveInHierarchy);
        CameraBannerAdjust.Enable();
        Assert.True(CameraBannerAdjust._Bottom!.Node.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Off_a_phone_the_camera_stays_whole_unless_debugging(bool debug, bool squeezed)
    {
        using var game = new SdkGame(PlatformKind.Desktop);
        var (camera, adjust) = CameraIn(game, debug);
        // The component takes hold of its camera only on a phone or when debugging; without one,
        // Enable creates no bar.
        Assert.Equal(debug, adjust.cam is not null);
        // Off a phone the facade has no banner, so a debugging camera only takes part in Enable and Disable.
        CameraBannerAdjust.Enable();
        Assert.Equal(squeezed, CameraBannerAdjust._Bottom is not null);
        Assert.Equal(1f / camera.OrthographicSize, camera.ProjectionMatrix.M22, 5);
    }

    /// <summary>
    /// The static field may still point at a destroyed cover, so a cover that is no longer alive is
    /// read as none.
    /// </summary>
    static IOSResumeBlockLayer? Layer => IOSResumeBlockLayer.m_instance is { IsAlive: true } layer ? layer : null;

    [Fact]
    public void The_resume_cover_fades_in_once_and_goes_after_its_delay()
    {
        using var game = new SdkGame();
        game.World.World.Templates.Add(IOSResumeBlockLayer.TemplateName, IOSResumeBlockLayerTemplate.Build);
        var shown = 0;
        var gone = 0;

        IOSResumeBlockLayer.Show(true, () => shown += 1);
        game.World.Seconds(0.2f);
        // A second show restarts the fade on the same cover; only the newest caller hears its end.
        IOSResumeBlockLayer.Show(true, () => shown += 10);
        var first = Layer!;
        game.World.Seconds(0.4f);
        // The two callers add 1 and 10, so the sum tells who was called. At 0.6 seconds after the
        // first show nobody has been, because the second show started the fade anew 0.4 seconds
        // ago.
        Assert.Equal(0, shown);
        game.World.Seconds(0.2f);
        Assert.Equal(10, shown);
        Assert.Same(first, Layer);
        Assert.Single(game.World.World.FindAll<IOSResumeBlockLayer>());
        Assert.Equal(1f, first.mask!.Color.A, 3);

        IOSResumeBlockLayer.Remove(1f, true, () => gone++);
        game.World.Seconds(1.2f);
        // The one-second delay comes before the fade: after 1.2 seconds the cover is still there,
        // and by 1.7 it has gone.
        Assert.NotNull(Layer);
        game.World.Seconds(0.5f);
        Assert.Equal(1, gone);
        Assert.Null(Layer);
        Assert.Contains(game.World.Lines, l => l.Message == "Remove IOSBlockLayer success");

        IOSResumeBlockLayer.Remove(0f, false, () => gone++);
        game.World.Frames(2);
        // With no cover left to remove, the callback is not called and the count stays at 1.
        Assert.Equal(1, gone);
    }

    [Fact]
    public void Without_a_fade_the_cover_is_black_at_once_and_goes_at_once()
    {
        using var game = new SdkGame();
        game.World.World.Templates.Add(IOSResumeBlockLayer.TemplateName, IOSResumeBlockLayerTemplate.Build);
        var calls = new List<string>();

        IOSResumeBlockLayer.Show(false, () => calls.Add("shown"));
        // No frame has run since Show, so without a fade the callback comes before the call
        // returns.
        Assert.Equal(["shown"], calls);
        Assert.Equal(Color.Black, Layer!.mask!.Color);

        IOSResumeBlockLayer.Remove(0f, false, () => calls.Add("gone"));
        game.World.Frames(1);
        Assert.Equal(["shown", "gone"], calls);
        Assert.Null(Layer);
    }
}
