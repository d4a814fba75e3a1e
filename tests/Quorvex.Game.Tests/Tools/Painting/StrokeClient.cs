using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tests.Tools.Painting;

/// <summary>A painting client as the tools are: each frame the pointer is held, both Drawings at its position; both EndDraws on release.</summary>
internal sealed class StrokeClient : Component
{
    public RenderTexturePainter? painter;
    public PaintCompleteChecker? checker { get; set; }

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (input.IsDown)
        {
            var at = new Vector3(input.Position, 0);
            if (painter is { isInited: true }) painter.Drawing(at);
            checker?.Drawing(at);
        }
        else if (input.WentUp)
        {
            painter?.EndDraw();
            checker?.EndDraw();
        }
    }
}
