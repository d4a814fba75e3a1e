using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using SkiaSharp;

namespace Quorvex.Game.Tests.Framework.Dialogs;

public sealed class DialogBubbleTests : IDisposable
{
    readonly DialogStage stage = new();

    public DialogBubbleTests()
    {
        var fonts = Path.Combine(AppContext.BaseDirectory, "Fixtures", "fonts");
        foreach (var font in Directory.GetFiles(fonts))
            stage.Game.Put(stage.Game.Builtin, "fonts/" + Path.GetFileName(font), File.ReadAllBytes(font));
        // A backdrop like a scene's, so the bubble is seen as a player sees it.
        var backdrop = new Engine.Core.Node("Backdrop");
        backdrop.Add(new RectTransform()).Stretch();
        backdrop.Add(new Image { Color = new Color(0.55f, 0.8f, 0.95f, 1f) });
        stage.Canvas.AddChild(backdrop);
        backdrop.SetAsFirstSibling();
    }

    public void Dispose() => stage.Dispose();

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

    /// <summary>A point of a part's rectangle as a pixel of the rendered frame (y down).</summary>
    static Vector2 Screen(RectTransform part, Vector2 local)
    {
        var world = Vector3.Transform(new Vector3(local, 0), part.Node.WorldMatrix);
        return new Vector2(world.X * 100f + 384f, 512f - world.Y * 100f);
    }
}
