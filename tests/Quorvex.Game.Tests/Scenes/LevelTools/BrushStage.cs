using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Tests.Tools;
using Quorvex.Game.Tests.Tools.Painting;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Scenes.LevelTools;

/// <summary>
/// A painting brush at the foot of a tool stage, and round painting areas (one unit across) for it: each area is a
/// painter and its measure on one node, with whatever component the test puts beside them.
/// </summary>
public sealed class BrushStage : IDisposable
{
    public const int AreaPixels = 100, PenPixels = 40;

    public readonly ToolStage Stage;
    public readonly List<Node> Areas = [];
    public UGUIDrag Drag = null!;

    public BrushStage(Vector2[] areas, Func<Node, BaseTool> brush, Action<ToolStage, Node, int>? area = null, Action<ToolStage>? more = null)
    {
        Stage = new ToolStage(s =>
        {
            for (var i = 0; i < areas.Length; i++)
            {
                var node = new Node("Area" + i) { LocalPosition = new Vector3(areas[i], 0) };
                s.Scene.Add(node);
                var painter = node.Add<RenderTexturePainter>();
                painter.sourceTexture = PaintPictures.Disc(AreaPixels);
                painter.penTex = PaintPictures.SoftBrush(PenPixels);
                painter.isAutoInit = true;
                node.Add<PaintCompleteChecker>();
                area?.Invoke(s, node, i);
                Areas.Add(node);
            }
            var tool = Image("Brush", s.Picture("star_pink"), at: (0, -400), size: (110, 110), catchesTouches: true);
            tool.SetParent(s.Canvas);
            Drag = tool.Add<UGUIDrag>();
            Drag.rayCastMask = Physics2D.AllLayers;
            Drag.releaseAutoBack = true;
            Drag.backEffect = DragBackEffect.TweenPosition;
            var t = brush(tool);
            t.tool_default_Image = tool.Get<Image>();
            more?.Invoke(s);
        });
        Stage.Frames(2);
    }

    public T Get<T>(int area) where T : Component => Areas[area].Get<T>()!;

    /// <summary>Picks the brush up and passes it over an area row by row, as a child colours in.</summary>
    public void Paint(int area, int rows = 7, bool release = true)
    {
        var finger = Stage.Finger;
        var centre = Areas[area].Position;
        finger.Drag(Stage.ScreenOf(Drag.Node), Stage.ScreenOf(new Vector2(centre.X - 0.5f, centre.Y + 0.45f)), 0.3f, release: false);
        for (var r = 0; r < rows; r++)
        {
            var y = centre.Y + 0.45f - 0.9f * r / (rows - 1);
            var (from, to) = r % 2 == 0 ? (-0.5f, 0.5f) : (0.5f, -0.5f);
            finger.MoveTo(Stage.ScreenOf(new Vector2(centre.X + from, y)), 3);
            finger.MoveTo(Stage.ScreenOf(new Vector2(centre.X + to, y)), 12);
        }
        if (release) finger.Release(Stage.World.Input.Position);
    }

    public void Dispose() => Stage.Dispose();
}
