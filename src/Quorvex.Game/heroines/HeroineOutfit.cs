using System.Numerics;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Heroines;

/// <summary>
/// What both heroines' rigs share: the default outfit pieces, the chosen items drawn over them, and the rule
/// that puts an item on. The kept look lives in each heroine's own class (<see cref="KeptOutfitHeroine{TSelf}"/>).
/// </summary>
public abstract partial class HeroineOutfit : Component
{
    const float GarmentFrame = BodySpace.GarmentWidth / 100f;
    /// <summary>Widths of the frames the earrings (head units) and the sleeves and cuffs (arm units) are drawn on.</summary>
    const float EarringsFrame = 2.6f, SleeveFrame = 0.9f;

    public Renderer clothesMesh = null!, skirtMesh = null!, shoesMesh = null!, necklaceMesh = null!, earRightMesh = null!;
    public SpriteRenderer clothes = null!, skirt = null!, shoes = null!, necklace = null!, earRight = null!;
    /// <summary>The chosen top's sleeves on the upper arms and cuffs on the forearms.</summary>
    public SpriteRenderer sleeveLeft = null!, sleeveRight = null!, cuffLeft = null!, cuffRight = null!;
    public bool isLevel1;
    /// <summary>What her right hand holds at the tea party; the sip and bite clips show it in her fist.</summary>
    public SpriteRenderer heldRight = null!;

    readonly Dictionary<SpriteRenderer, PictureSlot> slots = [];
    int liveSkirt, liveShoes;

    /// <summary>Level 1 tells the rigs what is picked there; elsewhere the kept look counts.</summary>
    public static ILiveOutfit? LiveOutfit { get; set; }

    public RigPose Pose { get; internal set; }
    public abstract Role Role { get; }
    /// <summary>The animator state she rests in.</summary>
    public abstract string IdleState { get; }
    public ClipPlayer Animator => Node.Get<ClipPlayer>()!;
    public HeroineLife Life => Node.Get<HeroineLife>()!;

    protected abstract string Folder { get; }
    protected abstract string Prefix { get; }
    protected abstract int KeptClothes { get; }
    protected abstract int KeptSkirt { get; }
    protected abstract int KeptShoes { get; }
    protected abstract int KeptNecklace { get; }
    protected abstract int KeptEarring { get; }

    /// <summary>Puts the kept outfit back on, as it was chosen in the boutique.</summary>
    public void DressUp()
    {
        ChangeClothes(KeptClothes, false);
        ChangeSkirt(KeptSkirt, false);
        ChangeShoes(KeptShoes, false);
        ChangeNecklace(KeptNecklace);
        ChangeEarring(KeptEarring);
    }

    public void ChangeClothes(int index, bool play)
    {
        if (index == 0)
        {
            clothesMesh.Enabled = true;
            OnDefaultClothes();
            return;
        }
        clothesMesh.Enabled = false;
        OnChosenClothes();
        if (play) PlayParticle(clothes.Node, 1f);
        Slot(clothes).Load(Picture("Clothes/", "clothes", index), activate: true);
        Sleeves(index);
        // The long tunic is worn over the skirt's waistband.
        var at = clothes.Node.LocalPosition;
        clothes.Node.LocalPosition = at with { Z = index == 2 ? -1f : 0f };
    }

    public void ChangeSkirt(int index, bool play)
    {
        liveSkirt = index;
        if (index == 0)
        {
            skirtMesh.Enabled = true;
            return;
        }
        OnChosenSkirt();
        skirtMesh.Enabled = false;
        if (play) PlayParticle(skirt.Node, 1f);
        Slot(skirt).Load(Picture("Skirts/", "skirt", index), activate: true);
        Adaptation();
    }

    public void ChangeShoes(int index, bool play)
    {
        liveShoes = index;
        if (index == 0)
        {
            shoesMesh.Enabled = true;
            return;
        }
        shoesMesh.Enabled = false;
        if (play) PlayParticle(shoes.Node, 1f);
        Slot(shoes).Load(Picture("Shoes/", "shoes", index), activate: true);
        Adaptation();
    }

    public void ChangeNecklace(int index)
    {
        var n = necklaceMesh.Node;
        n.LocalPosition = n.LocalPosition with { Z = -2f };
        necklaceMesh.Enabled = index == 0;
        if (index != 0) Slot(necklace).Load(Picture("Neckalce/", "necklace", index), activate: true);
    }

    public void ChangeEarring(int index)
    {
        earRightMesh.Enabled = index == 0;
        if (index != 0) Slot(earRight).Load(Picture("Earring/", "earring", index), activate: true);
    }

    void Sleeves(int top)
    {
        var path = Picture("Clothes/", "clothes", top)[..^4];
        foreach (var (r, pic, has) in new[] {
            (sleeveLeft, "_sleeve_left", WardrobeSleeves.HasSleeves(Role, top)), (sleeveRight, "_sleeve_right", WardrobeSleeves.HasSleeves(Role, top)),
            (cuffLeft, "_cuff_left", WardrobeSleeves.HasCuffs(Role, top)), (cuffRight, "_cuff_right", WardrobeSleeves.HasCuffs(Role, top)) })
        {
            if (has) Slot(r).Load(path + pic + ".png", activate: true);
            else
            {
                Slot(r).Clear();
                r.Node.SetActive(false);
            }
        }
    }

    /// <summary>Shoes go over trousers; the tall boots give way to a cut-down pair under the long skirt.</summary>
    public void Adaptation()
    {
        var (s, k) = isLevel1 ? (LiveOutfit?.SkirtOf(Role) ?? liveSkirt, LiveOutfit?.ShoesOf(Role) ?? liveShoes) : (KeptSkirt, KeptShoes);
        var n = shoesMesh.Node;
        n.LocalPosition = n.LocalPosition with { Z = s == 5 ? -1f : -0.0001f };
        if (k == 5) Slot(shoes).Load(Picture("Shoes/", "shoes", s == 2 ? 9 : 5), activate: true);
    }

    /// <summary>A star burst where something changed, with its sound.</summary>
    public void PlayParticle(Node trans, float scale)
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Starr");
        if (!World.Templates.Contains("ReplaceParticle")) return;
        if (World.Instantiate("ReplaceParticle", trans) is { } burst) burst.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>The request rule of one chosen item's renderer.</summary>
    public PictureSlot Slot(SpriteRenderer renderer)
    {
        if (!slots.TryGetValue(renderer, out var slot))
            slots[renderer] = slot = new PictureSlot(renderer, FrameWidthOf(renderer));
        return slot;
    }

    protected virtual float FrameWidthOf(SpriteRenderer renderer)
    {
        if (renderer == earRight) return EarringsFrame;
        if (renderer == sleeveLeft || renderer == sleeveRight || renderer == cuffLeft || renderer == cuffRight) return SleeveFrame;
        return GarmentFrame;
    }

    /// <summary>The chosen items' pictures go with the figure: close-ups make a figure of their own each time they open.</summary>
    protected override void OnDestroy()
    {
        foreach (var slot in slots.Values) slot.Release();
    }

    protected virtual void OnChosenClothes() { }
    protected virtual void OnDefaultClothes() { }
    protected virtual void OnChosenSkirt() { }

    string Picture(string kind, string file, int index) => $"Quorvex/Level1_Cloth/{Folder}/{kind}{Prefix}_{file}{index}.png";

    /// <summary>
    /// Puts a cup or a cake in her right hand at the size it shows in the world; the sip and bite clips show it,
    /// and resting hides it again.
    /// </summary>
    public void Hold(Sprite? sprite, float worldScale)
    {
        heldRight.Sprite = sprite;
        var parent = heldRight.Node.Parent!.LossyScale;
        heldRight.Node.LocalScale = new Vector3(worldScale / parent.X, worldScale / parent.Y, 1f);
    }

    /// <summary>Level 4's drinking animation has ended.</summary>
    public void CupEnd()
    {
        Animator.Play(IdleState);
        TeaParty.Current?.RoleCupEnd();
    }

    /// <summary>Level 4's eating animation has ended.</summary>
    public void CakeEnd()
    {
        Animator.Play(IdleState);
        TeaParty.Current?.RoleCakeEnd();
    }
}
