using Quorvex.Engine.Drawing;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>The outfit she arrives in: the boutique pieces kept from level 1, or her own where none was chosen.</summary>
public sealed partial class PemmaPartyManager
{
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

}
