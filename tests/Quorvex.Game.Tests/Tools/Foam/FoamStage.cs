using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Base;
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

    /// <summary>Twenty points a fifth of a unit apart, each reached from under 0.15 units away.</summary>
    public static ScribbleCheckData Points()
    {
        var data = new ScribbleCheckData { gridSize = new Vector2(15, 15) };
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 5; x++) data.checkPoints.Add(new Vector2(-0.4f + x * 0.2f, -0.3f + y * 0.2f));
        return data;
    }

    public StripHand Hand => new(Stage);

    public T Tool<T>(string name, float x, Action<T>? configure = null) where T : BaseTool, new() =>
        Hand.Tool(name, x, name == "Shower" ? "pearl" : "bubble", configure);

    public void Carry(Node tool, params Vector2[] world) => Hand.Carry(tool, world);

    public void Release() => Hand.Release();

    /// <summary>Sweeps the patch row by row, so every point comes within reach.</summary>
    public static Vector2[] Sweep() =>
    [
        Patch + new Vector2(-0.6f, 0.3f), Patch + new Vector2(0.6f, 0.3f), Patch + new Vector2(0.6f, 0.1f),
        Patch + new Vector2(-0.6f, 0.1f), Patch + new Vector2(-0.6f, -0.1f), Patch + new Vector2(0.6f, -0.1f),
        Patch + new Vector2(0.6f, -0.3f), Patch + new Vector2(-0.6f, -0.3f),
    ];

    public void Dispose() => Stage.Dispose();
}
