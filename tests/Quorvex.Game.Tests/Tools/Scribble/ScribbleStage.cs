using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Tests.Tools.Painting;
using Quorvex.Game.Tools.Painting;
using SkiaSharp;

namespace Quorvex.Game.Tests.Tools.Scribble;

/// <summary>
/// A colouring corner: a 256 by 256 picture to colour in (green on the left, blue on the right) centred at world
/// (0, 1), and strip tools at the foot of the screen.
/// </summary>
internal sealed class ScribbleStage : IDisposable
{
    public static readonly Vector2 Centre = new(0, 1);
    public static readonly SKColor Green = new(40, 200, 90), Blue = new(60, 110, 240);
    public readonly PaintStage Stage = new();
    public readonly RenderTexturePainter Picture;

    public ScribbleStage(Action<RenderTexturePainter>? configure = null)
    {
        var node = Stage.Add(new Node("Picture") { LocalPosition = new Vector3(Centre, 0) });
        Picture = node.Add<RenderTexturePainter>();
        Picture.useSourceTexSize = false;
        Picture.m_canvasWidth = Picture.m_canvasHeight = 256;
        Picture.penTex = PaintPictures.SoftBrush(32);
        configure?.Invoke(Picture);
        Stage.PutSound("Quorvex/UI/magic");
    }

    public StripHand Hand => new(Stage);

    public static Texture Source => PaintPictures.TwoTone(256);

    /// <summary>A measure on the picture with points only where the test lays them (local units).</summary>
    public PaintCompleteChecker Checker(params Vector2[] points)
    {
        var checker = Picture.Node.Add<PaintCompleteChecker>();
        checker.checkData = new ScribbleCheckData { checkPoints = [.. points] };
        return checker;
    }

    public SKBitmap Frame(string? shot = null) => Stage.Render(shot);

    /// <summary>The drawn colour at a point of the picture, given in its own units from its centre.</summary>
    public static SKColor At(SKBitmap frame, float x, float y) => PaintStage.At(frame, Centre.X + x, Centre.Y + y);

    public static bool Near(SKColor expected, SKColor actual, int tolerance = 8) =>
        Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
        && Math.Abs(expected.Blue - actual.Blue) <= tolerance;

    public void Dispose() => Stage.Dispose();
}
