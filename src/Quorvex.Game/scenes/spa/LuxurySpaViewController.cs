using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>What the spa's tools and items do to the bath and the heroines.</summary>
public sealed partial class LuxurySpaViewController : LevelViewController
{
    public const string Folder = "Quorvex/Level2_LuxurySpa/";
    /// <summary>Where the towels come to rest on the bath's rim.</summary>
    public const float TavineTowelX = 469f, PemmaTowelX = 242f;
    /// <summary>Where the mask brush settles in its slot on the tool bar.</summary>
    public static readonly Vector3 BrushRest = new(3f, -4f, 1f);

    /// <summary>The bath as the scene starts, hidden at the first choice.</summary>
    public Renderer? water_front, water_back, flower;
    public SpriteRenderer? waterF_Sp, waterB_Sp, flower_Sp, waterF_Sp_Default, waterB_Sp_Default;
    /// <summary>Each heroine's dry hair; its first child is her wet hair.</summary>
    public SpriteRenderer? t_hair, p_hair;
    public Node? t_wet, p_wet;
    public Node? t_tower, p_tower;
    public SpriteRenderer? tavine_eyeMask, pemma_eyeMask;
    /// <summary>The eye masks' pictures: item i wears entry i - 1.</summary>
    public List<Sprite?> eyeMask = [];
    public Engine.Interface.Image? showerTool;
    /// <summary>The mask window's icon, and the mask brush that takes its place.</summary>
    public Node? tool4;
    public BaseTool? tool6;
    /// <summary>The two friends in the bath: they smile at what is done for them, and say their lines.</summary>
    public HeroineOutfit? pemma, tavine;
    /// <summary>Towel done: 0 Tavine, 1 Pemma.</summary>
    public List<bool> tower_finish = [false, false];
    /// <summary>Face mask done: 0 Pemma, 1 Tavine.</summary>
    public List<bool> mask_finish = [false, false];

    static LuxurySpaUIController? UI => LuxurySpaPageManager.Instance?.uiController;

    public void OnTool1Event() => UI?.ShowSecondBar(0);

    public void OnTool2Event() => UI?.ShowSecondBar(1);

    public void OnTool4Event(Node tool) => BasePopUp.Show<FacialMaskWindow>(FacialMaskWindow.TemplateName, tool);

    public void OnTool5Event() => UI?.ShowSecondBar(2);

    public void ChangeWaterColor(int index)
    {
        if (water_front is not null) PlayParticle(water_front.Node, 1f);
        Praise("Common/203", "Common/104", "Common/204");
        Cheer(HeroineClips.Happy);
        if (water_front is not null) water_front.Enabled = false;
        if (water_back is not null) water_back.Enabled = false;
        LoadItem(Folder + "water/water_front", index, waterF_Sp, waterF_Sp_Default);
        LoadItem(Folder + "water/water_back", index, waterB_Sp, waterB_Sp_Default);
    }

    public void ChangeFlower(int index)
    {
        if (flower_Sp is not null) PlayParticle(flower_Sp.Node, 1f);
        Praise("Common/206", "Common/207", "Common/satisfying2");
        Cheer(HeroineClips.Wow);
        if (flower is not null) flower.Enabled = false;
        LoadItem(flower_Sp, Folder + "flower/flower", index);
    }

    public void ChangeEyeMask(int index)
    {
        Praise("Common/nice", "Common/cool", "Common/great");
        Cheer(HeroineClips.Happy);
        ChangeTavineEyeMask(index);
        ChangePemmaEyeMask(index);
    }

    public void ChangeTavineEyeMask(int index) => WearEyeMask(tavine_eyeMask, index);

    public void ChangePemmaEyeMask(int index) => WearEyeMask(pemma_eyeMask, index);

    void WearEyeMask(SpriteRenderer? mask, int index)
    {
        if (mask is null) return;
        PlayParticle(mask.Node, 0.5f);
        mask.Sprite = eyeMask[index - 1];
        mask.Enabled = true;
    }

    /// <summary>One water picture goes to its layer and to the layer's default copy; the layer shows.</summary>
    void LoadItem(string prefix, int index, SpriteRenderer? shown, SpriteRenderer? copy)
    {
        if (shown is null) return;
        StartRoutine(Framework.Pages.PictureLoads.Sprite(prefix + index + ".png", sprite =>
        {
            if (sprite is null || !shown.IsAlive) return;
            Framework.Pages.PictureLoads.Free(shown.Sprite);
            shown.Sprite = sprite;
            shown.Enabled = true;
            if (copy is { IsAlive: true } && copy != shown) copy.Sprite = sprite;
        }));
    }

    /// <summary>Both friends pull the same happy face at a pick.</summary>
    void Cheer(string face)
    {
        pemma?.Life.Express(face);
        tavine?.Life.Express(face);
    }

    public bool GetIsTowerFinished() => tower_finish[0] && tower_finish[1];

    public bool GetIsMaskFinished() => mask_finish.TrueForAll(static done => done);
}
