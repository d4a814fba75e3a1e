using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// The haircut window: the mirror-lit room, Pemma's wet hair close up, the cape, the four strands hanging below
/// the cut, the scissors waiting in the corner, and the close button (the OK grows in once the strands are cut).
/// </summary>
public static class HairWindowTemplate
{
    public const float Width = 700f, Height = 860f;
    /// <summary>The strands hang from the ends of her hair; cut, they drop onto the floor of the room.</summary>
    public static readonly float[] StrandX = [-122f, -42f, 40f, 118f];
    public const float StrandsY = 54f, StrandTop = -144f, StrandScale = 1.25f;
    /// <summary>A crisp snip with every burst of strokes, over the combing loop.</summary>
    public const string SnipSound = "Quorvex/Common/scissors";

    public static Node Build()
    {
        var world = World.Current!;
        var art = Builtin.Of(world);
        Node strands = null!, scissors = null!;
        var node = PopupFrame.Build<HairWindow>(HairWindow.TemplateName, (Width, Height), out var window, out var container);
        container.With(
            Image("bg2", null, size: (Width, Height)).Keep(out window.bg2),
            Image("bg1", null, size: (Width, Height)).Keep(out window.bg1),
            Image("bg3", null, size: (Width, Height)).Keep(out window.bg3),
            Group("Strands", at: (0, StrandsY), size: (Width, Height)).Keep(out strands),
            Image("scissors", Kit.ToolFrame, at: (250, -330), size: (130, 130), catchesTouches: true).Keep(out scissors),
            Button("close", Kit.Close, at: (300, 380), onClick: () => window.Close()).Keep(out window.close),
            Button("ok", Kit.Ok, at: (300, 380), scale: 0f, onClick: () => window.ClickOk()).Keep(out window.ok));
        window.preLoadTextures = [.. HairWindow.Pictures.Select(p => new Asset(SalonScene.LevelFolder + p))];
        var strandPictures = Enumerable.Range(1, StrandX.Length).Select(n => art.Sprite($"Quorvex/Level5_HairSalon/Window/strand{n}")).ToArray();
        // A strand whose picture did not load borrows another's: all four must be there to see and cut.
        var spare = strandPictures.FirstOrDefault(static p => p is not null);
        for (var i = 0; i < StrandX.Length; i++)
        {
            var strand = Image((i + 1).ToString(), strandPictures[i] ?? spare, at: (StrandX[i], StrandTop), scale: StrandScale);
            // Trimmed from the tip as the scissors work on it.
            var picture = strand.Get<Image>()!;
            picture.Kind = ImageKind.Filled;
            picture.FillMethod = FillMethod.Vertical;
            picture.FillOrigin = FillOrigin.Top;
            var box = strand.Add<BoxCollider2D>();
            box.Size = new Vector2(70f, 120f);
            box.Offset = new Vector2(0f, -60f);
            strands.AddChild(strand);
        }
        var snips = strands.Add<StrandSnips>();
        var tuft = art.Sprite("Quorvex/Level5_HairSalon/Window/snip");
        snips.clippings = [.. Enumerable.Range(1, 8).Select(i => Image("clipping" + i, tuft, scale: StrandScale).Hidden().Get<Image>()!)];
        foreach (var clipping in snips.clippings) strands.AddChild(clipping.Node);
        var blades = Image("Icon", art.Sprite("Quorvex/Level5_HairSalon/Tools/scissors"), size: (110, 110));
        scissors.AddChild(blades);
        var drag = scissors.Add<UGUIDrag>().FliesHome(1.3f, blades.Get<RectTransform>());
        var tool = scissors.Add<CutTool>();
        tool.tool_default_Image = blades.Get<Image>();
        tool.collidersContainer = strands;
        tool.rubCount = CutTool.StrokesToCut;
        tool.rubSoundpath = SnipSound;
        snips.scissors = tool;
        tool.hair_window = window;
        HairSalonViewController.CallForAttention(drag);
        return node;
    }
}
