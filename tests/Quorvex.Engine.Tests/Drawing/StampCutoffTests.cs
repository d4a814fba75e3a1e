using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

public sealed class StampCutoffTests
{
    /// <summary>
    /// A pen whose left half is fainter than the cutoff and right half just above it, stamped fifty times over a
    /// destination: the faint half must never land, however often, whichever way the blend is made.
    /// </summary>
    [Theory]
    [InlineData(BlendFactor.SrcAlpha, BlendFactor.One, 0f, 255)]
    [InlineData(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, 0f, 231)]
    [InlineData(BlendFactor.Zero, BlendFactor.OneMinusSrcAlpha, 1f, 24)]
    [InlineData(BlendFactor.Zero, BlendFactor.SrcAlpha, 1f, 0)]
    public void Stamps_fainter_than_the_cutoff_never_land_however_often_they_are_stamped(
        BlendFactor src, BlendFactor dst, float startAlpha, int rightAlpha)
    {
        using var target = new RenderTarget(20, 10);
        target.Clear(new Color(1, 1, 1, startAlpha));
        var pen = new Material(Shader.Get(Shader.Paint));
        pen.SetFloat("_BlendSrc", (int)src);
        pen.SetFloat("_BlendDst", (int)dst);
        pen.SetFloat("_Cutoff", 0.01f);
        var brush = Stage.Picture(20, 10, (x, _) => SKColors.White.WithAlpha(x < 10 ? (byte)2 : (byte)12));
        for (var i = 0; i < 50; i++) target.DrawTexture(new SKRect(0, 0, 20, 10), brush, pen);
        using var read = target.ReadPixels();
        Assert.Equal((byte)(startAlpha * 255), read.Pixels[(5 * 20 + 3) * 4 + 3]);
        Assert.InRange(read.Pixels[(5 * 20 + 15) * 4 + 3], rightAlpha - 3, rightAlpha + 3);
    }
}
