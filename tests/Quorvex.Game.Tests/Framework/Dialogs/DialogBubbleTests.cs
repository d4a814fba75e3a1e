/*
 * Draws the dialog bubble into a 768 by 1024 frame and checks pixels, part positions and a tap on
 * the next button. The constructor builds a DialogStage with the kit's pictures and fonts and puts
 * a plain backdrop behind it. Tests read a dialog file, show a line, let its entrance settle, then
 * call Render and use Screen to turn a point of a part into a pixel.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Dialogs;
using SkiaSharp;

namespace Quorvex.Game.Tests.Framework.Dialogs;

/// <summary>
/// The test runner makes a new instance for each test, so no stage is shared between them.
/// </summary>
public sealed class DialogBubbleTests : IDisposable
{
    readonly DialogStage stage;

    /// <summary>The bubble over the interface kit's baked pictures and the game's typeface, as the game shows it.</summary>
    public DialogBubbleTests()
    {
        var kit = Path.Combine(AppContext.BaseDirectory, "content", "builtin");
        stage = new DialogStage(builtin =>
        {
            // Each picture is copied together with its .png.json companion.
            foreach (var file in new[] { DialogArt.BubblePath, DialogArt.PlatePath, DialogArt.NextPath })
                foreach (var part in new[] { ".png", ".png.json" })
                    CopyIn(kit, builtin, file + part);
            foreach (var font in Directory.GetFiles(Path.Combine(kit, "fonts"), "*.ttf"))
                CopyIn(kit, builtin, "fonts/" + Path.GetFileName(font));
        });
        // A backdrop like a scene's, so the bubble is seen as a player sees it.
        var backdrop = new Engine.Core.Node("Backdrop");
        backdrop.Add(new RectTransform()).Stretch();
        backdrop.Add(new Image { Color = new Color(0.55f, 0.8f, 0.95f, 1f) });
        stage.Canvas.AddChild(backdrop);
        // Siblings are drawn in order, so the backdrop has to come first or it would cover the
        // bubble.
        backdrop.SetAsFirstSibling();
    }

    /// <summary>
    /// Creates missing folders first, since the relative path may contain some. File.Copy throws if
    /// the target already exists.
    /// </summary>
    static void CopyIn(string from, string to, string relative)
    {
        var target = Path.Combine(to, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(Path.Combine(from, relative), target);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_bubble_wears_the_kit_and_draws_its_own_where_the_kit_is_missing()
    {
        Assert.Equal(DialogArt.BubblePath, stage.Player.m_ContentLeftBg!.Node.Get<Image>()!.Sprite!.Texture.Name);
        // A stage built without the copying step has no kit files, so the bubble falls back to a
        // sliced picture named "bubble".
        using var bare = new DialogStage();
        var drawn = bare.Player.m_ContentLeftBg!.Node.Get<Image>()!;
        Assert.Equal((ImageKind.Sliced, "bubble"), (drawn.Kind, drawn.Sprite!.Texture.Name));
        Assert.NotEqual(0, drawn.Sprite.Texture.Width);
    }

    /// <summary>
    /// Returns a bitmap the caller must dispose. When QUORVEX_TEST_FRAMES names a folder, the frame
    /// is also saved there as a PNG; that folder must exist, because WriteAllBytes does not create
    /// it.
    /// </summary>
    SKBitmap Render(string name)
    {
        using var image = FrameRenderer.Render(stage.Game.World);
        var bitmap = SKBitmap.FromImage(image);
        var folder = Environment.GetEnvironmentVariable("QUORVEX_TEST_FRAMES");
        if (!string.IsNullOrEmpty(folder))
        {
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), data.ToArray());
        }
        return bitmap;
    }

    [Fact]
    public void Everything_starts_hidden()
    {
        foreach (var part in new[] { stage.Player.m_ContentLeftBg, stage.Player.m_RightNameTxt, stage.Player.m_BtnNext, stage.Player.m_LeftHeadIcon })
            Assert.False(DialogStage.Shown(part));
        using var frame = Render("dialog-hidden");
        // The backdrop is one flat colour, so two points match when nothing is drawn over either.
        Assert.Equal(frame.GetPixel(384, 880), frame.GetPixel(384, 200));
    }

    [Fact]
    public void A_shown_line_draws_bubble_plate_words_and_button_inside_the_stage()
    {
        stage.Read();
        stage.Player.ShowDialog(0);
        stage.Player.ShowNextButton();
        stage.Game.Seconds(1.2f);
        using var frame = Render("dialog-right-line");

        var sky = frame.GetPixel(20, 20);
        var bubbleCentre = Screen(stage.Player.m_ContentLeftBg!, new(-200, 60));
        // The backdrop's red is 0.55, about 140 of 255, so a value above 240 cannot come from it.
        Assert.True(frame.GetPixel((int)bubbleCentre.X, (int)bubbleCentre.Y).Red > 240, "the bubble is cream");
        foreach (var part in new[] { stage.Player.m_RightNameTxt!, stage.Player.m_LeftHeadIcon!, stage.Player.m_BtnNext! })
        {
            var at = Screen(part, Vector2.Zero);
            Assert.InRange(at.X, 0, 767);
            Assert.NotEqual(sky, frame.GetPixel((int)at.X, (int)at.Y));
        }
        var right = Screen(stage.Player.m_RightNameTxt!, new(95, 0));
        Assert.True(right.X < 768, "the name plate stays on the stage");
    }

    [Fact]
    public void A_left_line_mirrors_the_bubble_and_keeps_its_words_readable()
    {
        stage.Game.Put(stage.Game.Streaming, "Quorvex/Map/tavine.png", Support.TestFiles.Png(120, 140, 180, 140, 230));
        // A duration of 0 does not hide a line shown by itself: it is still there 1.2 seconds
        // later.
        stage.Read("<dialog><dialogs><a duration='0' name='Tavine' head_icon='Quorvex/Map/tavine.png'><content>Let's go shopping!</content></a></dialogs></dialog>");
        stage.Player.ShowDialog(0);
        stage.Game.Seconds(1.2f);
        using var frame = Render("dialog-left-line");

        var plate = Screen(stage.Player.m_LeftNameTxt!, new(-95, 0));
        Assert.True(plate.X > 0, "the name plate stays on the stage");
        var head = Screen(stage.Player.m_RightHeadIcon!, Vector2.Zero);
        // The head picture is filled with this one colour, so finding it proves the loaded file is
        // drawn on the right side.
        Assert.Equal(new SKColor(180, 140, 230), frame.GetPixel((int)head.X, (int)head.Y));
        // A positive M11 means the x axis is not flipped in the end, so the words undo the -1
        // scale of their bubble.
        Assert.True(stage.Player.m_RightContentTxt!.Node.WorldMatrix.M11 > 0, "the words are not mirrored with their bubble");
        // The line names no size for the name, so the plate keeps its own.
        Assert.Equal(("Tavine", 48f), (DialogStage.TextOf(stage.Player.m_LeftNameTxt).Value, DialogStage.TextOf(stage.Player.m_LeftNameTxt).FontSize));
    }

    [Fact]
    public void The_next_button_answers_a_real_tap()
    {
        stage.Read();
        var nexts = 0;
        stage.Player.OnNext = () => nexts++;
        stage.Player.ShowDialog(0);
        stage.Player.ShowNextButton();
        stage.Game.Frames(2);

        var at = Screen(stage.Player.m_BtnNext!, Vector2.Zero);
        var input = stage.Game.World.Input;
        // Screen counts y downwards and the input counts it upwards, so a pixel at 900 is pressed
        // at 124. Press and release fall in different frames.
        input.Press(new Vector2(at.X, 1024 - at.Y));
        stage.Game.Frames(1);
        input.Release(new Vector2(at.X, 1024 - at.Y));
        stage.Game.Frames(2);

        Assert.Equal(1, nexts);
        Assert.False(DialogStage.Shown(stage.Player.m_BtnNext));
    }

    /// <summary>A point of a part's rectangle as a pixel of the rendered frame (y down).</summary>
    static Vector2 Screen(RectTransform part, Vector2 local)
    {
        // A world unit is 100 pixels and the world's origin is the frame's centre, with y turned
        // over: world (1, 2) becomes pixel (484, 312).
        var world = Vector3.Transform(new Vector3(local, 0), part.Node.WorldMatrix);
        return new Vector2(world.X * 100f + 384f, 512f - world.Y * 100f);
    }
}
