using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tests.Tools.Painting;

/// <summary>
/// A general painter as a designer places one: a 256 by 256 board at the origin (2.56 units across) whose quad
/// shows the canvas through the designer's material, a soft pen in the pen material, and a client that paints
/// while the finger is held.
/// </summary>
internal static class GeneralPainterFixture
{
    public const int Size = 256;

    public static Painter Make(PaintStage stage, Painter.PaintType type, Action<Painter>? configure = null, string name = "Board")
    {
        var node = stage.Add(new Node(name));
        var painter = node.Add<Painter>();
        painter.paintType = type;
        painter.m_renderTexWidth = painter.m_renderTexHeight = Size;
        painter.penMat = new Material(Shader.Get(Shader.Paint)) { MainTexture = PaintPictures.SoftBrush(24) };
        painter.canvasMat = new Material(Shader.Get(type == Painter.PaintType.Scribble ? Shader.Scribble : Shader.Paint));
        Show(node, painter.canvasMat);
        configure?.Invoke(painter);
        node.Add<GeneralPainterClient>().painter = painter;
        return painter;
    }

    /// <summary>A quad of the board's size showing a material, as the designer's surface for the canvas.</summary>
    public static void Show(Node node, Material material)
    {
        var mesh = new Mesh { Name = node.Name + " quad" };
        const float h = Size / 200f;
        mesh.SetVertices([new Vector3(h, h, 0), new Vector3(h, -h, 0), new Vector3(-h, -h, 0), new Vector3(-h, h, 0)]);
        mesh.SetUVs([new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0), new Vector2(0, 1)]);
        mesh.SetTriangles([0, 1, 2, 2, 3, 0]);
        mesh.RecalculateBounds();
        node.Add<MeshFilter>().Mesh = mesh;
        node.Add<MeshRenderer>().SharedMaterial = material;
    }

    /// <summary>A mesh collider of the board's size on a node of its own at a depth.</summary>
    public static MeshCollider Collider(PaintStage stage, string name, Vector2 at, Vector2 size, float z = 0)
    {
        var node = stage.Add(new Node(name) { LocalPosition = new Vector3(at, z) });
        var collider = node.Add<MeshCollider>();
        collider.SetQuad(size);
        return collider;
    }

    /// <summary>The alpha of the canvas pixel under a world point of the board.</summary>
    public static byte CanvasAlpha(RenderTarget canvas, float x, float y)
    {
        using var pixels = canvas.ReadPixels();
        return PaintPictures.AlphaAt(pixels, (int)(Size / 2f + x * 100), (int)(Size / 2f - y * 100));
    }

    /// <summary>The finger goes down at the first point, along each leg in turn and up at the last.</summary>
    public static void Path(PaintStage stage, params Vector2[] worldPoints)
    {
        var input = stage.World.Input;
        input.Press(stage.Screen(worldPoints[0].X, worldPoints[0].Y));
        stage.Frames(1);
        for (var leg = 1; leg < worldPoints.Length; leg++)
            for (var i = 1; i <= 12; i++)
            {
                var p = Vector2.Lerp(worldPoints[leg - 1], worldPoints[leg], i / 12f);
                input.Move(stage.Screen(p.X, p.Y));
                stage.Frames(1);
            }
        var last = worldPoints[^1];
        input.Release(stage.Screen(last.X, last.Y));
        stage.Frames(2);
    }
}

/// <summary>Paints a general painter, and feeds its measure, while the finger is held, as a level's tool would.</summary>
internal sealed class GeneralPainterClient : Component
{
    public Painter? painter;
    public PainterProgressChecker? checker { get; set; }

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (input.IsDown)
        {
            var at = new Vector3(input.Position, 0);
            painter?.Drawing(at);
            checker?.Drawing(at);
        }
        else if (input.WentUp)
        {
            painter?.EndDraw();
            checker?.EndDraw();
        }
    }
}
