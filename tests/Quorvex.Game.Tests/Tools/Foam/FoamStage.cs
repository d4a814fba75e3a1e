using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tests.Tools.Foam;

/// <summary>
/// A soaping corner: a patch of twenty foam points (five by four, 0.2 units apart, centred at world (0, 1)), a bubble
/// template, and strip tools at the foot of the screen that the finger drags up over the patch.
/// </summary>
internal sealed class FoamStage : IDisposable
{
    public static readonly Vector2 Patch = new(0, 1);
    public readonly PaintStage Stage = new(new Color(0.55f, 0.75f, 0.9f));
    public readonly Node Container, Prefab;

    public FoamStage()
    {
        Container = Stage.Add(new Node("Foam") { LocalPosition = new Vector3(Patch, 0) });
        Prefab = Stage.Add(new Node("Bubble") { LocalScale = new Vector3(0.6f) });
        Prefab.Add<SpriteRenderer>().Sprite = Kit.Particle("bubble");
        Prefab.SetActive(false);
    }

    public PaintStage Pointer => Stage;

    /// <summary>Twenty points a fifth of a unit apart, each reached from under 0.15 units away.</summary>
    public static ScribbleCheckData Points()
    {
        var data = new ScribbleCheckData { gridSize = new Vector2(15, 15) };
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 5; x++) data.checkPoints.Add(new Vector2(-0.4f + x * 0.2f, -0.3f + y * 0.2f));
        return data;
    }

    /// <summary>A strip tool of type <typeparamref name="T"/> on an interface picture at a canvas point.</summary>
    public T Tool<T>(string name, float x, Action<T>? configure = null) where T : BaseTool, new()
    {
        var node = Ui.Image(name, Kit.ToolFrame, at: (x, -220), size: (110, 110), catchesTouches: true);
        Stage.Canvas.AddChild(node);
        var picture = Ui.Image("Picture", Kit.Particle(name == "Shower" ? "pearl" : "bubble"), size: (80, 80));
        node.AddChild(picture);
        var drag = node.Add<UGUIDrag>();
        drag.rayCastMask = Physics2D.AllLayers;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        var tool = node.Add<T>();
        tool.tool_default_Image = picture.Get<Engine.Interface.Image>();
        configure?.Invoke(tool);
        return tool;
    }

    public Vector2 Screen(Vector2 world) => Stage.Screen(world.X, world.Y);

    /// <summary>Picks the tool up and carries it along the points, a dozen frames a leg, without letting go.</summary>
    public void Carry(Node tool, params Vector2[] world)
    {
        var input = Stage.World.Input;
        var from = Stage.ScreenPointOf(tool);
        input.Press(from);
        Stage.Frames(2);
        foreach (var point in world)
        {
            var to = Screen(point);
            for (var i = 1; i <= 12; i++)
            {
                input.Move(Vector2.Lerp(from, to, i / 12f));
                Stage.Frames(1);
            }
            from = to;
        }
    }

    /// <summary>Lets go, and waits while the tool flies home.</summary>
    public void Release()
    {
        Stage.World.Input.Release(Stage.World.Input.Position);
        Stage.Seconds(0.6f);
    }

    /// <summary>Sweeps the patch row by row, so every point comes within reach.</summary>
    public static Vector2[] Sweep() =>
    [
        Patch + new Vector2(-0.6f, 0.3f), Patch + new Vector2(0.6f, 0.3f), Patch + new Vector2(0.6f, 0.1f),
        Patch + new Vector2(-0.6f, 0.1f), Patch + new Vector2(-0.6f, -0.1f), Patch + new Vector2(0.6f, -0.1f),
        Patch + new Vector2(0.6f, -0.3f), Patch + new Vector2(-0.6f, -0.3f),
    ];

    public void Dispose() => Stage.Dispose();
}
