/*
 * Builds the make-up blush window as a node tree and wires its tools to the BlushWindow that runs
 * it. Build makes the four tray tools first, then the painting areas, since each area keeps a
 * reference to the brush that paints it. The area tables give positions in head units, which Areas
 * turns into paint nodes in the world and matching hint lines on the canvas. During play the tools
 * report back through the drag and hover handlers attached here.
 */
using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;
using static Quorvex.Game.Framework.Layout.Ui;
using static Quorvex.Game.Scenes.MakeUp.WindowParts;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// The blush window: Pemma close up with the painting areas on her face, and on the tray below the three
/// brushes and the puff, the later ones covered until their turn.
/// </summary>
public static class BlushLayout
{
    /// <summary>One painting area: its stage list, centre and size on her head, in head units (y down).</summary>
    public readonly record struct Area(string Name, float X, float Y, float W, float H);

    /// <summary>The paint pictures are baked at three pixels to a head unit.</summary>
    public const float PaintPixelsPerHeadUnit = 3f;

    /// <summary>
    /// Each name is also part of two picture paths, the paint picture and its hint, so renaming an
    /// area means renaming both. The centres mirror each other about x = 0: at 66 wide, the left
    /// one spans -94 to -28 and the right one 28 to 94.
    /// </summary>
    public static readonly Area[] Blusher = [new("blusher_0", -61, 58, 66, 42), new("blusher_1", 61, 58, 66, 42)];
    public static readonly Area[] Glow =
        [new("face_0", 0, 38, 20, 34), new("face_1", -66, 30, 42, 18), new("face_2", 66, 30, 42, 18), new("face_3", 0, 100, 34, 12)];
    public static readonly Area[] Shimmer =
    [
        new("shadow_0", -84, 28, 18, 26), new("shadow_1", 84, 28, 18, 26), new("shadow_2", 0, 58, 16, 12),
        new("shadow_3", -38, 96, 22, 14), new("shadow_4", 38, 96, 22, 14),
    ];

    /// <summary>The tray sits clear of the phone's banner strip along the bottom.</summary>
    const float ToolY = -300f;

    public static Node Build()
    {
        // The tools stand 170 apart, from x = -270 to 240.
        var root = Window(BlushWindow.TemplateName, out BlushWindow w, out var box);
        w.preLoadTextures = [new("Level3_MakeUp/face_bg.png"), new("Level3_MakeUp/face.png")];
        var front = Front();
        var top = DragLayer();
        var brush1 = Tool("tool1", "Tools/brush_blush", (-270, ToolY + 10), top, out w.tool1, BristlesBelowTop);
        var brush2 = Tool("tool2", "Tools/brush_glow", (-100, ToolY + 10), top, out w.tool2, BristlesBelowTop);
        var brush3 = Tool("tool3", "Tools/brush_shimmer", (70, ToolY + 10), top, out w.tool3, BristlesBelowTop);
        var puff = Tool("tool4", "Tools/puff", (240, ToolY + 10), top, out var wipe, BristlesBelowTop);
        // The cover numbers run one behind the tools: dark1 lies on tool2, dark2 on tool3 and
        // dark3 on the puff. Each is a child of its tool.
        brush2.AddChild(Cover(out w.dark1));
        brush3.AddChild(Cover(out w.dark2));
        puff.AddChild(Cover(out w.dark3));
        // Only the first brush starts with its drag on; the covered tools stay off until code
        // outside this method enables them.
        w.tool2!.Enabled = w.tool3!.Enabled = wipe.Enabled = false;
        Bind(w.tool1!, w.OnTool1Event, w);
        Bind(w.tool2, w.OnTool2Event, w);
        Bind(w.tool3, w.OnTool3Event, w);
        Bind(wipe, w.OnTool4Event, w);
        wipe.rayCastMask = Physics2D.AllLayers;
        wipe.sendHoverEvent = true;
        wipe.OnHoverColliderAction += (_, _) => w.Tool4HoverEvent(true);
        wipe.OnHoverColliderOutAction += _ => w.Tool4HoverEvent(false);

        var holder = FaceHolder(w);
        var hints = Ui.Group("Hints");
        w.blusher_paint = Areas(Blusher, holder, hints, w.tool1!);
        w.face_paint = Areas(Glow, holder, hints, w.tool2);
        w.shadow_paint = Areas(Shimmer, holder, hints, w.tool3);
        // The puff's hover target covers 220 by 250 head units of the face and starts hidden; the
        // window keeps it in tool4Col.
        var col = new Node("tool4Col") { LocalPosition = new Vector3(CloseUp.OnHead(0, 10), 0) };
        col.Add<BoxCollider2D>().Size = new Vector2(CloseUp.Units(220), CloseUp.Units(250));
        holder.AddChild(col.Hidden());
        w.tool4Col = col;

        w.hintParent = top;
        box.With(Back(out w.bg), holder, front.With(
            hints,
            Image("tray", Art("tray_tools"), at: (0, ToolY), size: (750, 224), catchesTouches: true),
            brush1, brush2, brush3, puff,
            Ui.Group("particle", at: (0, 100)).Keep(out w.particle),
            CloseButton(w.Close).Keep(out w.closeBtn),
            OkButton(w.CloseWindow, scale: 0f).Keep(out w.okBtn)), top);
        return root;
    }

    /// <summary>Every brush is drawn with its bristles at the top; the puff works there too.</summary>
    const float BristlesBelowTop = 22f;

    /// <summary>
    /// On both pick-up and release the tool's own handler runs before the shared ToolHeld, so
    /// ToolHeld sees whatever state that handler has set.
    /// </summary>
    static void Bind(UGUIDrag drag, Action<bool> state, BlushWindow w)
    {
        drag.OnBeginDragAction += (_, _) =>
        {
            state(true);
            w.ToolHeld(true);
        };
        drag.OnEndDragAction += (_, _) =>
        {
            state(false);
            w.ToolHeld(false);
        };
    }

    /// <summary>
    /// Needs a current world to load art from. The returned list keeps the table's order.
    /// </summary>
    static List<FacePaintChecker> Areas(Area[] areas, Node holder, Node hints, UGUIDrag brush)
    {
        var art = Builtin.Of(World.Current!);
        var list = new List<FacePaintChecker>();
        // Cancels the baking density so a picture covers its area exactly: a 66-unit area is baked
        // 198 pixels wide, and 198 / PixelsPerUnit times this scale gives the world width of 66
        // head units.
        var scale = CloseUp.Units(1f) * RenderTexturePainter.PixelsPerUnit / PaintPixelsPerHeadUnit;
        foreach (var a in areas)
        {
            var at = CloseUp.OnHead(a.X, a.Y);
            var node = new Node(a.Name) { LocalPosition = new Vector3(at, 0), LocalScale = new Vector3(scale, scale, 1f) };
            var painter = node.Add<RenderTexturePainter>();
            painter.m_sourceTex = art.Texture("Quorvex/Level3_MakeUp/Paint/" + a.Name, readable: true);
            painter.penTex = art.Texture("Quorvex/Level3_MakeUp/Paint/pen", readable: true);
            painter.brushScale = 1f;
            painter.isAutoInit = true;
            painter.m_SortingLayerName = "UI";
            painter.m_SortingOrder = CloseUp.PaintOrder;
            node.Add<PaintCompleteChecker>();
            var area = node.Add<FacePaintChecker>();
            area.drag = brush;
            // Hint lines are laid out in canvas units, so the world size is converted, then
            // widened by 16 to reach slightly past the paint.
            var size = (CloseUp.Units(a.W) * Engine.Interface.Canvas.UnitsPerWorldUnit + 16, CloseUp.Units(a.H) * Engine.Interface.Canvas.UnitsPerWorldUnit + 16);
            var line = Image("line_" + a.Name, Art("Paint/hint_" + a.Name), at: (at.X * Engine.Interface.Canvas.UnitsPerWorldUnit, at.Y * Engine.Interface.Canvas.UnitsPerWorldUnit), size: size);
            hints.AddChild(line);
            area.line = line;
            holder.AddChild(node);
            list.Add(area);
        }
        return list;
    }
}
