using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Particles;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Spa;

public static partial class SpaBars
{
    /// <summary>
    /// The washing slot: the cleanser, and the shower waiting off the screen to its left; once the foam is done
    /// the shower slides into the slot, over the cleanser that has gone home for good.
    /// </summary>
    static Node WashSlot(LuxurySpaViewController view, SpaCast.Bathers bathers)
    {
        var cleanserNode = Image("Cleanser", SpaArt.Icon("tool3"), size: (112, 112), catchesTouches: true);
        var cleanser = StripTool<FacialCleanserTool>(cleanserNode, 0.32f, new Vector2(22, 46));
        cleanser.colliders = bathers.Pieces;
        cleanser.hoverParticle = Spray(cleanserNode, Lather(), new Vector2(22, 46));
        var dock = Group("ShowerDock", at: (-FoamPieceTool.ShowerRestX, 0));
        var showerNode = Image("Shower", SpaArt.Icon("shower"), at: (ShowerStartX, 0), size: (112, 112), catchesTouches: true);
        var shower = StripTool<ShowerTool>(showerNode, 0.38f, new Vector2(-30, 40));
        shower.colliders = bathers.Pieces;
        shower.foamtool = cleanser;
        shower.isLevel2 = true;
        shower.hoverParticle = Spray(showerNode, WaterSpray(), new Vector2(-30, 40));
        dock.AddChild(showerNode);
        showerNode.SetActive(false);
        cleanser.shower = showerNode;
        view.showerTool = showerNode.Get<Image>();
        return Slot(3, 0, cleanserNode, dock);
    }

    /// <summary>A looping effect at a tool's point, played while the tool is over its targets.</summary>
    static Particle2DUGUI Spray(Node tool, Particle2DConfig config, Vector2 at)
    {
        var node = new Node("Spray");
        node.Add<RectTransform>().AnchoredPosition = at;
        tool.AddChild(node);
        var effect = node.Add<Particle2DUGUI>();
        effect.playOnAwake = false;
        effect.material = ParticleEffects.Material(ParticleEffect.Bubbles);
        effect.configValues = config;
        return effect;
    }

    /// <summary>Water falling from the shower head: quick drops that arc down and fade.</summary>
    static Particle2DConfig WaterSpray()
    {
        var c = ParticleRecipes.Bubbles();
        c.sprite = Kit.Particle("bubble");
        c.isLooop = true;
        c.maxParticles = 40;
        c.emitAngle = -MathF.PI / 2f - 0.5f;
        c.emitAngleVariance = 0.35f;
        c.speed = 220;
        c.gravityY = -700;
        c.lifespan = 0.55f;
        c.lifespanVariance = 0.1f;
        c.startSize = 24;
        c.endSize = 14;
        c.sprite = Kit.Particle("pearl_teal");
        c.startColor = new Engine.Drawing.Color(0.75f, 0.92f, 1f, 1f);
        c.emitterXVariance = 14;
        c.emitterYVariance = 6;
        return c;
    }

    /// <summary>Lather from the cleanser: soap bubbles puffing up round the nozzle.</summary>
    static Particle2DConfig Lather()
    {
        var c = ParticleRecipes.Bubbles();
        c.sprite = Kit.Particle("bubble");
        c.isLooop = true;
        c.maxParticles = 14;
        c.lifespan = 0.9f;
        c.speed = 70;
        c.startSize = 26;
        c.endSize = 40;
        c.emitterXVariance = 20;
        return c;
    }

    /// <summary>The mask slot: the bowl that opens the mask window, and the brush that takes its place once the mask is ground.</summary>
    static Node MaskSlot(LuxurySpaViewController view, SpaCast.Bathers bathers)
    {
        var icon = Icon("tool4", "tool4", () => { });
        icon.Get<Tools.Icons.ToolIconButton>()!.onClickEvent.Add(() => view.OnTool4Event(icon));
        var brushNode = Image("MaskBrush", SpaArt.Icon("tool6"), at: (BrushStart.X, BrushStart.Y), size: (112, 112), catchesTouches: true);
        var bristles = new Vector2(-34, 44);
        var brush = StripTool<PaintMaskTool>(brushNode, 0.3f, bristles);
        // Held by its bristles: the mask goes on under the finger, so rubbing round a face covers all of it.
        var hold = brushNode.Get<Tools.Drag.UGUIDrag>()!;
        hold.isDragOriginPoint = true;
        hold.dragOffset = -bristles * hold.dragChangeScale;
        brush.colliders = bathers.Faces;
        brush.hoverSoundPath = "Common/brush";
        brush.pemma_mask = bathers.PemmaMask;
        brush.tavine_mask = bathers.TavineMask;
        bathers.PemmaMask.tool = bathers.TavineMask.tool = brushNode.Get<Tools.Drag.UGUIDrag>();
        brushNode.SetActive(false);
        view.tool4 = icon;
        view.tool6 = brush;
        return Slot(4, -SlotGap, icon, brushNode);
    }

    /// <summary>The two towels, each for one friend's hair, waiting beyond the right edge on the tub's rim.</summary>
    static Node Towels(LuxurySpaViewController view, SpaCast.Bathers bathers)
    {
        var dock = Group("TowelDock", at: (TowelDock.X, TowelDock.Y));
        view.p_tower = Towel(dock, "PemmaTowel", "towel_pemma", bathers.PemmaHead, view.RubPemmaWet, view.DryingPemma);
        view.t_tower = Towel(dock, "TavineTowel", "towel_tavine", bathers.TavineHead, view.RubTavineWet, view.DryingTavine);
        return dock;
    }

    static Node Towel(Node dock, string name, string picture, Engine.Physics.Collider2D hair,
        Action<Tools.Base.CollisionTriggerTool> dried, Action<float> drying)
    {
        var node = Image(name, SpaArt.Prop(picture), at: (TowelStartX, 0), size: (150, 120), catchesTouches: true);
        var towel = StripTool<RubTool>(node, 0.5f, Vector2.Zero);
        towel.collidersContainer = hair.Node;
        towel.rubCount = TowelStrokes;
        towel.hoverSoundPath = "Level2/towel";
        towel.OnRubSuccessEvent += t => dried(t);
        towel.OnRubCount += (before, needed) => drying((before + 1) / needed);
        dock.AddChild(node);
        return node;
    }
}
