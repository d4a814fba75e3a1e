using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Effects;
using Quorvex.Game.Tools.Painting;
using static Quorvex.Game.Framework.Layout.Ui;
using static Quorvex.Game.Scenes.MakeUp.WindowParts;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// The brow window: Pemma close up with her brows as the window draws them, the dotted guide on her right brow,
/// and on the tray the tweezers, the brow brush and the pencil, the last two covered until their turn.
/// </summary>
public static class BrowLayout
{
    /// <summary>The brow pictures are drawn on one frame over both brows, in head units: x -80 to 80, y -50 to 0.</summary>
    public const float BrowsWidth = 160f, BrowsHeight = 50f, BrowsY = -25f;
    /// <summary>The guide's dots on her brow, in head units: the start, then the three ends in the order they are traced.</summary>
    public static readonly (float X, float Y)[] Dots = [(24, -21), (50, -37), (76, -28), (54, -15)];
    /// <summary>The tray sits clear of the phone's banner strip along the bottom.</summary>
    const float ToolY = -300f;
    /// <summary>Strokes of the brow brush the brows need: about three seconds of rubbing.</summary>
    public const int RubStrokes = 180;

    public static Node Build()
    {
        var root = Window(EyeBrownWindow.TemplateName, out EyeBrownWindow w, out var box);
        w.preLoadTextures = [new("Level3_MakeUp/brow_bg.png")];
        var front = Front();
        var top = DragLayer();
        var holder = FaceHolder(w);
        var art = Builtin.Of(World.Current!);

        // The brows are parts of her face in this window, built with her (below); the painter lies over them.
        var paintNode = new Node("brow_paint") { LocalPosition = new Vector3(CloseUp.OnHead(0, BrowsY), 0) };
        var scale = CloseUp.Units(1f) * RenderTexturePainter.PixelsPerUnit / BlushLayout.PaintPixelsPerHeadUnit;
        paintNode.LocalScale = new Vector3(scale, scale, 1f);
        var painter = paintNode.Add<RenderTexturePainter>();
        painter.m_sourceTex = art.Texture("Quorvex/Level3_MakeUp/Paint/brows", readable: true);
        painter.penTex = art.Texture("Quorvex/Level3_MakeUp/Paint/pen", readable: true);
        painter.isAutoInit = true;
        painter.m_SortingLayerName = "UI";
        painter.m_SortingOrder = CloseUp.PaintOrder;
        var checker = paintNode.Add<PaintCompleteChecker>();
        holder.AddChild(paintNode);

        // The tweezers are picked when the window opens: their glow sits behind them while they are.
        var tweezers = Ui.Group("tool1", at: (-250, ToolY + 10), size: (110, 160)).With(
            Image("selected", Kit.ToolFrameSelected, size: (170, 170)).Keep<Image>(out var mark),
            Image("tweezers", Art("Tools/tweezers"), catchesTouches: true));
        w.tool1 = tweezers.Add<Toggle>();
        w.tool1.Checkmark = mark;
        w.tool1.SetQuietly(true);

        var rub = Tool("tool2", "Tools/rub", (-20, ToolY + 10), top, out var rubDrag, tipBelowTop: 40f);
        rub.AddChild(Cover(out w.dark2));
        var rubTool = rub.Add<RubTool>();
        rubTool.tool_default_Image = rub.Get<Image>();
        rubTool.rubCount = RubStrokes;
        rubTool.rubSoundpath = "Quorvex/Common/brush";
        rubDrag.rayCastMask = Physics2D.AllLayers;
        rubTool.onToolPreStart.Add(w.ShowCollider);
        rubTool.onToolStart.Add(() => w.Tool2Event(rubTool));

        var pencil = Tool("tool3", "Tools/pencil", (210, ToolY + 10), top, out var pencilDrag, tipBelowTop: 10f);
        pencil.AddChild(Cover(out w.dark3));
        var pencilTool = pencil.Add<BrownPaintTool>();
        pencilTool.tool_default_Image = pencil.Get<Image>();
        pencilTool.paint = painter;
        pencilTool.checker = checker;
        rubDrag.Enabled = pencilDrag.Enabled = false;

        pencilTool.onToolPreStart.Add(w.ToolHeld);
        rubTool.onToolPreStart.Add(w.ToolHeld);
        var guide = Guide(w);
        w.hintParent = top;
        box.With(Back(out w.bg), holder, front.With(
            Image("tray", Art("tray_tools"), at: (0, ToolY), size: (750, 224), catchesTouches: true),
            tweezers, rub, pencil, guide,
            Ui.Group("particle", at: (0, 120)).Keep(out w.particle),
            CloseButton(w.Close).Keep(out w.closeBtn),
            OkButton(w.CloseWindow, scale: 0f).Keep(out w.okBtn)), top);
        return root;
    }

    /// <summary>Her brows as the window shows them, put on her head once she is built: bushy, tidy, and the pale shape to fill.</summary>
    public static void DressBrows(EyeBrownWindow w, PemmaMananger face)
    {
        foreach (var path in new[] { HeroinePaths.BrowL, HeroinePaths.BrowR }) face.Node.Find(path)?.SetActive(false);
        var at = BodySpace.At(0, BrowsY);
        SpriteRenderer Brow(string name)
        {
            var r = CloseUp.Overlay(face, name, "BrowR");
            r.Node.LocalPosition = at;
            CloseUp.Fit(r, WindowParts.Art("Brow/" + name), BrowsWidth);
            return r;
        }
        w.brown1 = Brow("brown1").Node;
        w.brown2 = Brow("brown2").Node;
        w.brown2.SetActive(false);
        var light = Brow("light_brown");
        light.Color = light.Color with { A = 0f };
        // The rub target: the brows' frame, in the brow picture's own units.
        var k = light.Node.LocalScale.X;
        var box = light.Node.Add<BoxCollider2D>();
        box.Size = new Vector2(BrowsWidth / 100f / k, BrowsHeight / 100f / k);
        box.Enabled = false;
        w.light_brown = light.Node;
        if (w.dark2?.Parent?.Get<RubTool>() is { } rub) rub.collidersContainer = light.Node;
    }

    /// <summary>The dotted guide: a start dot and three ends, each with its line, faint until the window shows them.</summary>
    static Node Guide(EyeBrownWindow w)
    {
        var guide = Ui.Group("Guide");
        var action = guide.Add<LineAction>();
        w.line = action;
        var points = Dots.Select(d => CloseUp.OnHead(d.X, d.Y) * 100f).ToArray();
        var lines = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (points[0], points[i + 1]);
            var length = Vector2.Distance(from, to);
            var node = Image("line" + (i + 1), Art("Brow/guide_line"), at: (from.X, from.Y), size: (length, 14),
                turn: MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI);
            var image = node.Get<Image>()!;
            image.Kind = ImageKind.Filled;
            image.FillMethod = FillMethod.Horizontal;
            image.FillOrigin = FillOrigin.Left;
            image.FillAmount = 0f;
            lines[i] = image;
            guide.AddChild(node);
        }
        (action.line1, action.line2, action.line3) = (lines[0], lines[1], lines[2]);
        var dots = new Node[4];
        for (var i = 0; i < 4; i++)
        {
            dots[i] = Image("point" + i, Art(i == 0 ? "Brow/dot_start" : "Brow/dot"), at: (points[i].X, points[i].Y),
                color: new Color(1, 1, 1, 0), catchesTouches: i == 0);
            guide.AddChild(dots[i]);
        }
        (action.point0, action.point1, action.point2, action.point3) = (dots[0], dots[1], dots[2], dots[3]);
        return guide;
    }
}
