/*
 * Checks the order in which drawables reach the frame, when that order is sorted again, and that
 * steady frames allocate nothing. The first tests build nodes with Scene, then call Frame, which
 * renders once and returns the node names as they were drawn. The recorders of one scene write to
 * a single shared list, so the list itself is the draw order. The later tests use real sprites and
 * meshes instead, and judge by pixels or by allocated bytes.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

public sealed class DrawOrderTests
{
    /// <summary>A drawable that notes when it is drawn, as a canvas entry of the interface would draw.</summary>
    sealed class Recorder : Component, IDrawable
    {
        public List<string> Log { get; set; } = [];
        public int SortingLayer { get; set; }
        public int SortingOrder { get; set; }
        public bool IsVisible => IsActiveAndEnabled;
        public void Draw(DrawContext context) => Log.Add(Node.Name);
        /// <summary>
        /// Being in the registry is what gets a recorder drawn, so enabling and disabling must stay
        /// a matched pair; a disabled recorder vanishes from the log.
        /// </summary>
        protected internal override void OnEnable() => World.System<DrawRegistry>().Add(this);
        protected internal override void OnDisable() => World.System<DrawRegistry>().Remove(this);
    }

    /// <summary>
    /// Items are built in the order given, which is also their tree order. A parent must be listed
    /// before its child, since it is looked up by name among those already made. The caller owns
    /// the returned stage and disposes it.
    /// </summary>
    static (Stage Stage, List<string> Log, Dictionary<string, Recorder> Items) Scene(
        params (string Name, string? Parent, int Layer, int Order, float Z)[] items)
    {
        var stage = new Stage();
        var log = new List<string>();
        var made = new Dictionary<string, Recorder>();
        foreach (var (name, parent, layer, order, z) in items)
        {
            var node = new Node(name) { LocalPosition = new Vector3(0, 0, z) };
            if (parent is null) stage.Add(node);
            else node.SetParent(made[parent].Node);
            var r = node.Add(new Recorder { Log = log, SortingLayer = layer, SortingOrder = order });
            made[name] = r;
        }
        return (stage, log, made);
    }

    static List<string> Frame(Stage stage, List<string> log)
    {
        log.Clear();
        using var _ = stage.Render();
        // Returns a copy, because the shared list is cleared at the next frame and would change a
        // result still held.
        return [.. log];
    }

    /// <summary>
    /// Each key outranks the next: "ui" comes last despite order -5, "back" comes first despite z
    /// -100, and among the items of order 1 the z runs 4, 0, -2. The three at z 0 fall back to the
    /// tree, parent before child before next sibling.
    /// </summary>
    [Fact]
    public void Layer_then_order_then_z_far_to_near_then_tree_order()
    {
        var (stage, log, _) = Scene(
            ("ui", null, SortingLayers.UI, -5, 50),
            ("front", null, 0, 3, 0),
            ("near", null, 0, 1, -2),
            ("far", null, 0, 1, 4),
            ("tree-a", null, 0, 1, 0),
            ("tree-a-child", "tree-a", 0, 1, 0),
            ("tree-b", null, 0, 1, 0),
            ("back", null, 0, -1, -100));
        using (stage)
            Assert.Equal(["back", "far", "tree-a", "tree-a-child", "tree-b", "near", "front", "ui"], Frame(stage, log));
    }

    [Fact]
    public void Changing_a_key_or_the_tree_reorders_and_nothing_else_sorts_again()
    {
        var (stage, log, items) = Scene(("a", null, 0, 0, 0), ("b", null, 0, 0, 0), ("c", null, 0, 0, 0));
        using var _ = stage;
        var order = stage.World.System<DrawOrder>();
        Assert.Equal(["a", "b", "c"], Frame(stage, log));
        // Taken after the first frame, so the sort that frame needed is not counted.
        var sorts = order.Sorts;
        Frame(stage, log);
        // Moves x and y but leaves z at 0; a move that touches no sort key must not raise the
        // count.
        items["a"].Node.LocalPosition = new Vector3(1, 1, 0);
        Assert.Equal(["a", "b", "c"], Frame(stage, log));
        Assert.Equal(sorts, order.Sorts);

        // From here each step changes one thing and must show in the very next frame: sibling
        // place, then z (1 is farther than 0, so "a" goes first), then order, which beats z, then
        // removal.
        items["c"].Node.SetAsFirstSibling();
        Assert.Equal(["c", "a", "b"], Frame(stage, log));
        items["a"].Node.LocalPosition = new Vector3(0, 0, 1);
        Assert.Equal(["a", "c", "b"], Frame(stage, log));
        items["b"].SortingOrder = -1;
        Assert.Equal(["b", "a", "c"], Frame(stage, log));
        items["a"].Enabled = false;
        Assert.Equal(["b", "c"], Frame(stage, log));
    }

    /// <summary>
    /// The sprites share one centre, so pixel (100, 100) shows whichever is drawn last. Yellow wins
    /// by its layer despite order -10, then blue by being nearer, then red once its order rises to
    /// 1.
    /// </summary>
    [Fact]
    public void Sprites_overlap_in_draw_order()
    {
        using var stage = new Stage();
        var white = Stage.Solid(SKColors.White, 40, 40);
        SpriteRenderer Add(string name, Color color, float z, int order = 0, string layer = "Default")
        {
            var r = stage.Sprite(name, white, new Vector3(0, 0, z));
            r.Color = color;
            r.SortingOrder = order;
            r.SortingLayerName = layer;
            return r;
        }
        Add("ui", new Color(1, 1, 0), 5, -10, "UI");
        Add("near", new Color(0, 0, 1), -1);
        Add("far", new Color(1, 0, 0), 1);
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Yellow, frame, 100, 100);
        stage.World.Find("ui")!.SetActive(false);
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Blue, frame, 100, 100);
        stage.World.Find("far")!.Get<SpriteRenderer>()!.SortingOrder = 1;
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Red, frame, 100, 100);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var stage = new Stage();
        var white = Stage.Solid(SKColors.White, 16, 16);
        for (var i = 0; i < 50; i++)
        {
            // Cycling z through 0, 1 and 2 makes the draw order differ from the tree order, so the
            // measured frames cover a mixed scene.
            var r = stage.Sprite($"s{i}", white, new Vector3(i * 0.03f - 0.75f, 0, i % 3));
            r.Color = new Color(1, i / 50f, 0, 0.8f);
            r.FlipX = i % 2 == 0;
        }
        var mesh = MeshTests.Quads(100);
        var meshNode = stage.Add(new Node("mesh"));
        meshNode.Add<MeshFilter>().Mesh = mesh;
        meshNode.Add<MeshRenderer>().SharedMaterial = new Material(Shader.Get(Shader.ParticleAdditive)) { MainTexture = white };
        // A painted canvas shown through the paint shader, and a masked sprite.
        using var target = new RenderTarget(64, 64);
        target.Clear(new Color(1, 0, 0, 0.5f));
        stage.Sprite("canvas", target.Texture, new Vector3(0.5f, 0.5f, 0)).SharedMaterial = new Material(Shader.Get(Shader.Paint));
        var masked = new Material(Shader.Get(Shader.SpriteWorldMask));
        masked.SetVector("_MaskClip", new Vector4(-1, -1, 0, 0));
        stage.Sprite("masked", white, new Vector3(-0.5f, -0.5f, 0)).SharedMaterial = masked;
        var info = new SKImageInfo(Stage.Size, Stage.Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        // Three frames run before counting, so that what the first draws set up is not charged to
        // the idle frames.
        for (var i = 0; i < 3; i++) stage.World.Step(() => FrameRenderer.Draw(stage.World, surface));
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Draws without stepping the world, so nothing changes between these ten frames. Their sum
        // must be zero, so one allocation in one frame is enough to fail.
        for (var i = 0; i < 10; i++) FrameRenderer.Draw(stage.World, surface.Canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
