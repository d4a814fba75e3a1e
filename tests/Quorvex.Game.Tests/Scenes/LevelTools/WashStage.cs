using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Scenes.Salon;
using Quorvex.Game.Scenes.Spa;
using Quorvex.Game.Tests.Tools;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Scenes.LevelTools;

/// <summary>
/// A washing stand in small: the spa's or the salon's page with its progress bar, four foam pieces in a row across
/// a face (hidden until foamed), a bare collider beside them that is nobody's target and has no picture, and the
/// washing tool and the shower at the foot of the screen. The shower waits out of sight until the foam is done.
/// </summary>
public sealed class WashStage : IDisposable
{
    public const int PieceCount = 4;

    public readonly ToolStage Stage;
    public readonly bool Spa;
    public readonly List<Node> Pieces = [];
    public Node Bare = null!;
    public Image Slider = null!;
    public FoamPieceTool Foam = null!;
    public ShowerTool Shower = null!;
    public LevelPageManager Page = null!;

    public WashStage(bool spa = true)
    {
        Spa = spa;
        Stage = new ToolStage(Build);
        Stage.Frames(2);
    }

    void Build(ToolStage s)
    {
        var pageNode = new Node("Page");
        s.Scene.Add(pageNode);
        var fill = Image("Fill", Kit.ProgressFill, size: (300, 30));
        Slider = fill.Get<Image>()!;
        var bar = Image("Bar", Kit.ProgressTrack, at: (0, 420), size: (320, 40));
        bar.SetParent(s.Canvas);
        fill.SetParent(bar);
        bar.SetActive(false);
        var uiNode = new Node("UI");
        s.Scene.Add(uiNode);
        if (Spa)
        {
            var page = pageNode.Add<LuxurySpaPageManager>();
            var ui = uiNode.Add<LuxurySpaUIController>();
            ui.slider = Slider;
            page.uiController = ui;
            page.viewController = new Node("View").Add<LuxurySpaViewController>();
            s.Scene.Add(page.viewController.Node);
            Page = page;
        }
        else
        {
            var page = pageNode.Add<HairSalonPageManager>();
            var ui = uiNode.Add<HairSalonUIController>();
            ui.slider = Slider;
            page.uiController = ui;
            page.viewController = new Node("View").Add<HairSalonViewController>();
            s.Scene.Add(page.viewController.Node);
            Page = page;
        }
        for (var i = 0; i < PieceCount; i++)
        {
            var piece = s.Sprite("Foam" + i, new Vector2(-1.5f + i, 1.5f), new Vector2(0.9f, 0.9f), "bubble");
            piece.Get<SpriteRenderer>()!.Enabled = false;
            Pieces.Add(piece);
        }
        Bare = new Node("Bare") { LocalPosition = new Vector3(0f, -0.6f, 0) };
        Bare.Add<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        s.Scene.Add(Bare);
        var colliders = Pieces.Select(p => p.Get<Collider2D>()!).ToArray();

        // The shower's slot on the bar: it comes to rest at the slot's local x 549, beside the washing tool.
        var slot = Group("ShowerSlot", at: (150 - FoamPieceTool.ShowerRestX, -400));
        slot.SetParent(s.Canvas);
        var showerNode = Tool(s, "Shower", -150, "star_blue", slot);
        Shower = showerNode.Add<ShowerTool>();
        Shower.tool_default_Image = showerNode.Get<Image>();
        Shower.isLevel2 = Spa;
        Shower.colliders = colliders;
        showerNode.SetActive(false);

        var foamNode = Tool(s, "Foam", -150, "pearl", s.Canvas);
        Foam = Spa ? foamNode.Add<FacialCleanserTool>() : foamNode.Add<ShampooTool>();
        Foam.tool_default_Image = foamNode.Get<Image>();
        Foam.colliders = colliders;
        Foam.shower = showerNode;
        Foam.hoverSoundPath = "UI/Click";
        Shower.foamtool = Foam;
    }

    static Node Tool(ToolStage s, string name, float x, string picture, Node parent)
    {
        var node = Image(name, s.Picture(picture), at: (x, parent == s.Canvas ? -400 : 0), size: (120, 120), catchesTouches: true);
        node.SetParent(parent);
        var drag = node.Add<UGUIDrag>();
        drag.rayCastMask = Physics2D.AllLayers;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        return node;
    }

    public Vector2 At(Node n) => Stage.ScreenOf(n);

    /// <summary>Picks a tool up and holds it over a piece.</summary>
    public void Over(BaseTool tool, Node piece, float seconds = 0.4f) => Stage.Finger.Drag(At(tool.Node), At(piece), seconds, release: false);

    public void MoveTo(Node piece) => Stage.Finger.MoveTo(At(piece), 15);

    public void Release() => Stage.Finger.Release(Stage.World.Input.Position);

    public int Shown => Pieces.Count(p => p.Get<SpriteRenderer>()!.Enabled);

    public bool BarShown => Slider.Node.Parent!.ActiveInHierarchy;

    public IEnumerable<string> Sounding => Stage.Audio.Sounding.Where(v => v.Loop).Select(v => v.Name);

    public void Dispose() => Stage.Dispose();
}
