using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tests.Tools;

/// <summary>Strip tools at the foot of a paint stage, and the finger that carries them about by their frames.</summary>
internal readonly struct StripHand(PaintStage stage)
{
    /// <summary>A strip tool on its frame at a canvas x: the frame takes the finger, the picture on it is what lifts.</summary>
    public T Tool<T>(string name, float x, string picture, Action<T>? configure = null) where T : BaseTool, new()
    {
        var node = Ui.Image(name, Kit.ToolFrame, at: (x, -220), size: (110, 110), catchesTouches: true);
        stage.Canvas.AddChild(node);
        var image = Ui.Image("Picture", Kit.Particle(picture), size: (80, 80));
        node.AddChild(image);
        var drag = node.Add<UGUIDrag>();
        drag.rayCastMask = Physics2D.AllLayers;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        var tool = node.Add<T>();
        tool.tool_default_Image = image.Get<Image>();
        configure?.Invoke(tool);
        return tool;
    }

    /// <summary>Picks the node up and carries it along the world points, a dozen frames a leg, without letting go.</summary>
    public void Carry(Node tool, params Vector2[] world) => Carry(tool, 0, world);

    /// <summary>The same, resting <paramref name="hold"/> frames at each point so the tool catches up with the finger.</summary>
    public void Carry(Node tool, int hold, params Vector2[] world)
    {
        var input = stage.World.Input;
        var from = stage.ScreenPointOf(tool);
        input.Press(from);
        stage.Frames(2);
        foreach (var point in world)
        {
            var to = stage.Screen(point.X, point.Y);
            for (var i = 1; i <= 12; i++)
            {
                input.Move(Vector2.Lerp(from, to, i / 12f));
                stage.Frames(1);
            }
            stage.Frames(hold);
            from = to;
        }
    }

    /// <summary>Lets go, and waits while the tool flies home.</summary>
    public void Release()
    {
        stage.World.Input.Release(stage.World.Input.Position);
        stage.Seconds(0.6f);
    }
}
