using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// Pemma's party outfit, on her rig: the kept boutique outfit she arrives in, and the five night-time pieces that
/// go over it. The pieces have fixed places in her drawing order, so they look right put on in any order.
/// </summary>
public sealed class PemmaPartyManager : Component
{
    public Renderer? ppajamas, pRobe, pslipper, peyeshade;
    /// <summary>Her default top with its sleeves, her default skirt and her default shoes.</summary>
    public Renderer? cloth_mesh, skirts_mesh, shoes_mesh;
    /// <summary>Her empty hand, swapped for the hand that holds the pillow.</summary>
    public Renderer? hand;
    public SpriteRenderer? clothes, skirts, shoes;
    public Node? pillow;
    /// <summary>The rig whose kept pictures these are.</summary>
    public PemmaMananger? rig;

    protected override void OnStart()
    {
        ChangeClothes();
        ChangeSkirt();
        ChangeShoes();
        Adaptation();
        Show(ppajamas, false);
        Show(pRobe, false);
        Show(pslipper, false);
        Show(peyeshade, false);
        pillow?.SetActive(false);
    }

    public void ChangeClothes()
    {
        var index = PemmaMananger.clothesIndex;
        if (index == 0)
        {
            ShowDefaultClothes(true);
            TakeOff(clothes);
            return;
        }
        ShowDefaultClothes(false);
        rig?.ChangeClothes(index, false);
        if (clothes is not null) clothes.Node.LocalPosition = clothes.Node.LocalPosition with { Z = index == 2 ? -2f : 0f };
    }

    public void ChangeSkirt()
    {
        var index = PemmaMananger.skirtIndex;
        Show(skirts_mesh, index == 0);
        if (index == 0) TakeOff(skirts);
        else rig?.ChangeSkirt(index, false);
    }

    public void ChangeShoes()
    {
        var index = PemmaMananger.shoesIndex;
        Show(shoes_mesh, index == 0);
        if (index == 0) TakeOff(shoes);
        else rig?.ChangeShoes(index, false);
    }

    /// <summary>Shoes go in front of trousers, and the tall boots give way to the cut-down pair under the long skirt.</summary>
    public void Adaptation()
    {
        var skirt = PemmaMananger.skirtIndex;
        if (shoes_mesh is not null)
            shoes_mesh.Node.LocalPosition = shoes_mesh.Node.LocalPosition with { Z = skirt == 5 ? -6f : -0.0001f };
        if (PemmaMananger.shoesIndex == 5 && rig is not null && shoes is not null)
            rig.Slot(shoes).Load($"Quorvex/Level1_Cloth/Pemma/Shoes/pemma_shoes{(skirt == 2 ? 9 : 5)}.png", activate: true);
    }

    public void ChangeEyeShade() => Show(peyeshade, true);

    public void ChangePajamas()
    {
        Show(skirts_mesh, false);
        ShowDefaultClothes(false);
        TakeOff(skirts);
        TakeOff(clothes);
        Show(ppajamas, true);
    }

    public void Changepillow()
    {
        Show(hand, false);
        pillow?.SetActive(true);
    }

    /// <summary>The robe goes over whatever she has on; her own top and skirt come back under it.</summary>
    public void ChangeRobe()
    {
        Show(pRobe, true);
        ShowDefaultClothes(true);
        Show(skirts_mesh, true);
        TakeOff(clothes);
        TakeOff(skirts);
    }

    public void ChangeSlipper()
    {
        Show(shoes_mesh, false);
        TakeOff(shoes);
        Show(pslipper, true);
    }

    /// <summary>Back to the outfit she came in: every party piece off, the kept pieces on again.</summary>
    public void ResetGame()
    {
        Show(skirts_mesh, true);
        ShowDefaultClothes(true);
        Show(shoes_mesh, true);
        Show(hand, true);
        TakeOff(skirts);
        TakeOff(clothes);
        TakeOff(shoes);
        Show(ppajamas, false);
        Show(peyeshade, false);
        Show(pRobe, false);
        Show(pslipper, false);
        pillow?.SetActive(false);
        ChangeClothes();
        ChangeSkirt();
        ChangeShoes();
        Adaptation();
        PartyPageManager.Instance?.ClearSteps();
    }

    /// <summary>Her default top goes with its sleeves, and a chosen top's sleeves go with it.</summary>
    void ShowDefaultClothes(bool on)
    {
        Show(cloth_mesh, on);
        if (rig is not null) Show(rig.maoMesh, on);
    }

    /// <summary>A kept piece comes off: its picture goes, and a top's sleeves and cuffs go too.</summary>
    void TakeOff(SpriteRenderer? piece)
    {
        if (piece is null || rig is null) return;
        rig.Slot(piece).Clear();
        if (piece != rig.clothes) return;
        foreach (var sleeve in new[] { rig.sleeveLeft, rig.sleeveRight, rig.cuffLeft, rig.cuffRight })
        {
            rig.Slot(sleeve).Clear();
            sleeve.Node.SetActive(false);
        }
    }

    static void Show(Renderer? renderer, bool on)
    {
        if (renderer is not null) renderer.Enabled = on;
    }
}
