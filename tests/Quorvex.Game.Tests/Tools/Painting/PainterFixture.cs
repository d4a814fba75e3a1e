using Quorvex.Engine.Core;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tests.Tools.Painting;

/// <summary>A 256 by 256 painter at the world's origin (2.56 units across), with a stroke client on its node.</summary>
internal static class PainterFixture
{
    public const int CanvasSize = 256;

    public static RenderTexturePainter Make(PaintStage stage, Action<RenderTexturePainter> configure, bool init = true)
    {
        var node = stage.Add(new Node("Canvas"));
        var painter = node.Add<RenderTexturePainter>();
        painter.useSourceTexSize = false;
        painter.m_canvasWidth = painter.m_canvasHeight = CanvasSize;
        painter.penTex = PaintPictures.SoftBrush(24);
        configure(painter);
        if (init) painter.Init();
        node.Add<StrokeClient>().painter = painter;
        return painter;
    }

    /// <summary>A horizontal stroke through the canvas's middle, from world x -1 to 1 in a third of a second.</summary>
    public static void StrokeAcross(PaintStage stage, float y = 0, float seconds = 0.3f) =>
        stage.Pointer.Drag(stage.Screen(-1, y), stage.Screen(1, y), seconds);
}
