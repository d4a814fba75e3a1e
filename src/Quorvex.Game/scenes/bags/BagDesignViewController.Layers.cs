using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Effects;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Bags;

public sealed partial class BagDesignViewController
{
    /// <summary>Layers of a bag: three cloths, then its badge.</summary>
    public const int Cloth1 = 0, Cloth2 = 1, Cloth3 = 2, Brand = 3;

    static readonly string[] Praises =
    [
        "Common/amazing", "Common/cool", "Common/fantastic", "Common/great", "Common/lovely", "Common/nice", "Common/lovely",
        "Common/nice", "Common/perfect", "Common/satisfying", "Common/satisfying2", "Common/stunning", "Common/cool",
    ];

    /// <summary>The chosen bag comes out of its box.</summary>
    public void ShowBag(int index)
    {
        current_bag_index = index;
        if (index >= 1 && index <= bag.Count) bag[index - 1].SetActive(true);
    }

    public void ChangeBagCloth1(int index)
    {
        PlaySound();
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Starr");
        Dress(Cloth1, "/cloth1_", index);
    }

    public void ChangeBagCloth2(int index)
    {
        PlaySound();
        Dress(Cloth2, "/cloth2_", index);
    }

    public void ChangeBagCloth3(int index)
    {
        PlaySound();
        Dress(Cloth3, "/cloth3_", index);
    }

    /// <summary>The badges are the same for every bag.</summary>
    public void ChangeBrand(int index)
    {
        PlaySound();
        if (LayerOf(Brand) is { } layer) Load(layer, BagDesignPageManager.Folder + "brand/brand_", index);
    }

    public void PlaySound()
    {
        if (Level is not { } page) return;
        page.SetSounds(Praises);
        page.PlayRandomSound("default");
    }

    void Dress(int layer, string stem, int index)
    {
        if (LayerOf(layer) is { } renderer) Load(renderer, BagDesignPageManager.Folder + "bag" + current_bag_index + stem, index);
    }

    /// <summary>The picture goes on its layer with a sparkle; one that cannot be read leaves the layer as it was.</summary>
    void Load(SpriteRenderer layer, string prefix, int index)
    {
        var path = prefix + index + ".png";
        if (fabrics.TryGetValue(path, out var known))
        {
            PutOn(layer, known);
            return;
        }
        StartRoutine(PictureLoads.Sprite(path, sprite =>
        {
            if (sprite is null) return;
            fabrics[path] = sprite;
            PutOn(layer, sprite);
        }));
    }

    void PutOn(SpriteRenderer layer, Sprite sprite)
    {
        if (!layer.IsAlive) return;
        layer.Sprite = sprite;
        layer.Enabled = true;
        PlayParticle(layer.Node, 1f);
        // The bag gives a little hop as its new cloth goes on.
        if (layer.Node.Parent is { } bagNode && bagNode.Parent == bg_group)
        {
            bagNode.KillTweens();
            bagNode.LocalScale = Vector3.One;
            bagNode.Tween().Sequence(1.06f, 0.12f, Ease.OutSine, 1f, 0.2f, Ease.InOutSine);
        }
    }

    /// <summary>Each picture is fetched once: a bag in a heroine's hand shares its pictures with the bench.</summary>
    readonly Dictionary<string, Sprite> fabrics = [];

    protected override void OnDestroy()
    {
        foreach (var sprite in fabrics.Values) PictureLoads.Free(sprite);
        fabrics.Clear();
        base.OnDestroy();
    }

    /// <summary>The current bag's layer; none while no bag is chosen.</summary>
    SpriteRenderer? LayerOf(int layer) => ClothOf(current_bag_index) is { } cloth && layer < cloth.Count ? cloth[layer] : null;

    List<SpriteRenderer>? ClothOf(int bagIndex) => bagIndex switch
    {
        1 => bag1_cloth,
        2 => bag2_cloth,
        3 => bag3_cloth,
        4 => bag4_cloth,
        _ => null,
    };

    /// <summary>The bag is bare again, and every bag goes back into the cupboard.</summary>
    public void ResetBag()
    {
        if (ClothOf(current_bag_index) is { } cloth)
            for (var i = 0; i < cloth.Count; i++) cloth[i].Sprite = i == Cloth1 && current_bag_index == 1 ? bag1_up : null;
        if (bg_group is null) return;
        foreach (var child in bg_group.Children) child.SetActive(false);
    }
}
