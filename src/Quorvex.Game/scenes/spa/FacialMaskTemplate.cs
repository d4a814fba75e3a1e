/*
 * Builds the node tree of the face-mask window and wires its parts into the fields that
 * FacialMaskWindow plays with. Build lays out the tree first, then looks up the bowl's parts by
 * node name, adds the plants and connects the pestle to its collider. From there control passes
 * through callbacks: a plant dropped on the "mix" collider calls the window's DragPlant, and the
 * window brings in the pestle once the recipe is complete. Node names and child order are
 * therefore part of the contract between the two classes.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Level;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>
/// The face-mask window: the recipe card at the top, the bowl in the middle with its bar below it, the six plants
/// along the bottom shelf, the pestle waiting off to the right, and the close and OK buttons.
/// </summary>
public static class FacialMaskTemplate
{
    /// <summary>
    /// RandomIndex draws from the shelf's child count, so the shelf must hold the plants and
    /// nothing else.
    /// </summary>
    public const int Plants = 6;
    public const float PlantsY = -300f, PlantGap = 108f;
    /// <summary>The pestle waits beyond the window's right edge until the three plants are in.</summary>
    public const float PestleStartX = 470f;
    /// <summary>Strokes of the pestle that grind the mask.</summary>
    public const int GrindStrokes = 200;

    public static Node Build()
    {
        // The Has callback sets w before the arguments of With are evaluated, which is why the
        // tree below can already write to w's fields and bind its click handlers.
        FacialMaskWindow w = null!;
        Node bowl = null!, plants = null!;
        var root = Stretch(FacialMaskWindow.TemplateName).Has<FacialMaskWindow>(c => w = c).With(
            PopupVeil.Build().Keep(out w.mask),
            Group("container", size: (700, 880)).Keep(out w.container).With(
                Image("bg", SpaArt.Mask("window"), size: (700, 880), catchesTouches: true).Keep(out w.bg),
                Image("recipe", SpaArt.Mask("recipe"), at: (0, 322)).With(
                    Recipe(-150), Recipe(0), Recipe(150)),
                Group("Bowl", at: (0, 40), size: (340, 260)).Keep(out bowl).With(
                    Image("bowl_back", SpaArt.Mask("bowl_back"), at: (0, 0)),
                    Chip(-55, 30), Chip(60, 40), Chip(5, -5),
                    Stage("stage1"), Stage("stage2"), Stage("stage3"),
                    Image("bowl_front", SpaArt.Mask("bowl_front"), at: (0, -40)),
                    Group("mix", at: (0, 10), size: (280, 170)).Has<BoxCollider2D>(c => c.Size = new Vector2(280f, 170f)),
                    Pestle()),
                Image("bar", Kit.ProgressTrack, at: (0, -158), size: (380, 44)).Hidden().With(
                    Image("fill", Kit.ProgressFill, size: (360, 30)).Keep(out w.slider_fill)),
                Group("plants", at: (0, PlantsY), size: (660, 130)).Keep(out plants),
                Button("close", Kit.Close, at: (300, 392), scale: 0.8f, onClick: w.Close).Keep(out w.closeBtn),
                Button("ok", Kit.Ok, at: (0, -400), scale: 0f, onClick: w.ClickOkEvent).Keep(out w.okBtn)));
        w.plantTrans = plants;
        w.grind_trans = bowl;
        w.stick_bar = bowl.Find("stick_bar");
        // Order matters: Ground shows these by index as the bar fills, and GroundFine leaves only
        // the last one showing.
        w.grind_center = [.. new[] { "stage1", "stage2", "stage3" }.Select(s => bowl.Find(s)!)];
        // DragPlant fills the chips in child order, one for each accepted plant, so there are as
        // many as RecipeSize.
        w.center_chip = [.. bowl.Children.Where(c => c.Name == "chip").Select(c => c.Get<Image>()!)];
        // Picture k shows the plant at plant_id[k], and DragPotion greys it by that same position.
        w.selectImage = [.. root.Find("container/recipe")!.Children.Select(c => c.Get<Image>()!)];
        for (var i = 0; i < Plants; i++)
        {
            // The same index names the plant and places its chip picture in chippings; DragPlant
            // parses it back out of the name.
            plants.AddChild(Plant(i, w));
            w.chippings.Add(SpaArt.Mask("chip" + i));
        }
        w.animDisables = [w.bg];
        w.preLoadTextures = [new Asset(FacialMaskWindow.Background["Quorvex/".Length..])];
        var pestle = w.stick_bar!.Get<RubTool>()!;
        pestle.collidersContainer = bowl.Find("mix");
        return root;
    }

    /// <summary>
    /// Starts without a sprite because SetImage copies in the drawn plant's picture and then takes
    /// its native size.
    /// </summary>
    static Node Recipe(float x) => Image("pick", null, at: (x, -8), size: (100, 100));

    static Node Chip(float x, float y) => Image("chip", null, at: (x, y), size: (90, 90)).Hidden();

    static Node Stage(string name) => Image(name, SpaArt.Mask(name), at: (0, 12)).Hidden();

    /// <summary>A plant on the shelf: dragged over the bowl and let go, it goes in if it is in the recipe.</summary>
    static Node Plant(int index, FacialMaskWindow window)
    {
        // Centres the row on the shelf: with six plants 108 apart, index 0 lands at -2.5 * 108 =
        // -270 and index 5 at 270.
        var x = (index - (Plants - 1) / 2f) * PlantGap;
        var plant = Image(FacialMaskWindow.PlantPrefix + index, SpaArt.Mask("plant" + index), at: (x, 0), size: (104, 124), catchesTouches: true);
        var drag = plant.Add<UGUIDrag>();
        drag.rayCastMask = Physics2D.AllLayers;
        drag.sendHoverEvent = true;
        drag.triggerType = Tools.Drag.TriggerType.Circle;
        drag.triggerRadius = 0.45f;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        drag.dragChangeScale = 1.15f;
        // A plant outside the recipe is ignored by DragPlant and returns through releaseAutoBack;
        // an accepted one is deactivated there.
        drag.OnDropColliderAction += (d, found) =>
        {
            if (found.Any(c => c.Node.Name == "mix")) window.DragPlant(d.Node);
        };
        return plant;
    }

    /// <summary>The pestle: a rub tool whose strokes in the bowl grind the mask.</summary>
    static Node Pestle()
    {
        // Hidden until BringPestle activates it and slides it from PestleStartX to PestleRestX.
        var node = Image("stick_bar", SpaArt.Mask("pestle"), at: (PestleStartX, 30), catchesTouches: true).Hidden();
        var drag = node.Add<UGUIDrag>();
        drag.rayCastMask = Physics2D.AllLayers;
        drag.triggerType = Tools.Drag.TriggerType.Circle;
        drag.triggerRadius = 0.4f;
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        var pestle = node.Add<RubTool>();
        pestle.tool_default_Image = node.Get<Image>();
        pestle.rubCount = GrindStrokes;
        pestle.rubSoundpath = "Quorvex/Level2/grind";
        return node;
    }
}
