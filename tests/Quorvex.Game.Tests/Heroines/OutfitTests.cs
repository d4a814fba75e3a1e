/*
 * Covers how choosing a garment swaps a rig's default mesh for a picture, and how garments affect
 * each other's depth and choice. Tests write pictures of distinct widths where they need them,
 * call the Change methods and step a few frames before reading a width, because pictures arrive
 * after the call. Mesh visibility and depth change within the call and can be checked at once.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Tests.Heroines;

public sealed class OutfitTests : IDisposable
{
    const string Pemma = "Quorvex/Level1_Cloth/Pemma/";
    readonly HeroineWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Setting isLevel1 before the first frame makes the rig start from the default outfit.
    /// </summary>
    PemmaMananger Boutique()
    {
        var rig = HeroineRigBuilder.BuildPemma(w.World);
        rig.isLevel1 = true;
        w.Frames(1);
        return rig;
    }

    /// <summary>
    /// Gives 0 for a renderer without a sprite, a width no test picture has.
    /// </summary>
    static int Width(SpriteRenderer r) => r.Sprite?.Rect.Width ?? 0;

    [Theory]
    [InlineData(2, -1f)]
    [InlineData(3, 0f)]
    public void Chosen_clothes_replace_the_top_and_sleeves_and_the_tunic_comes_to_the_front(int index, float z)
    {
        w.Picture(Pemma + $"Clothes/pemma_clothes{index}.png", 30 + index);
        var rig = Boutique();
        // Clothes 2 go on first in both rows, so the row for 3 also proves that the depth returns
        // from -1 to 0.
        rig.ChangeClothes(2, false);
        rig.ChangeClothes(index, true);
        w.Frames(2);
        Assert.False(rig.clothesMesh.Enabled);
        Assert.False(rig.maoMesh.Enabled);
        Assert.True(rig.clothes.Node.ActiveSelf);
        Assert.Equal(30 + index, Width(rig.clothes));
        Assert.Equal(z, rig.clothes.Node.LocalPosition.Z);
        Assert.NotEmpty(w.Audio.Named("Quorvex/UI/Starr"));

        rig.ChangeClothes(0, false);
        Assert.True(rig.clothesMesh.Enabled);
        Assert.True(rig.maoMesh.Enabled);
    }

    [Fact]
    public void Tall_boots_give_way_to_the_short_pair_under_the_long_skirt_and_come_back_after()
    {
        // Shoes 5 are the tall boots and 9 the short pair shown in their place under skirt 2;
        // shoes 4 are a pair that is not swapped.
        w.Picture(Pemma + "Shoes/pemma_shoes5.png", 50);
        w.Picture(Pemma + "Shoes/pemma_shoes9.png", 90);
        w.Picture(Pemma + "Shoes/pemma_shoes4.png", 40);
        w.Picture(Pemma + "Skirts/pemma_skirt2.png", 20);
        w.Picture(Pemma + "Skirts/pemma_skirt3.png", 30);
        var rig = Boutique();

        rig.ChangeShoes(5, true);
        w.Frames(2);
        Assert.Equal(50, Width(rig.shoes));
        rig.ChangeSkirt(2, true);
        w.Frames(2);
        Assert.Equal(90, Width(rig.shoes));
        // Only the skirt changes here, so the rig must still know that 5 was chosen while 9 was on
        // show.
        rig.ChangeSkirt(3, true);
        w.Frames(2);
        Assert.Equal(50, Width(rig.shoes));

        rig.ChangeShoes(4, true);
        // Shoes 4 stay on under the long skirt, so the swap depends on the boots as well as the
        // skirt.
        rig.ChangeSkirt(2, true);
        w.Frames(2);
        Assert.Equal(40, Width(rig.shoes));
    }

    [Theory]
    [InlineData(5, -1f)]
    [InlineData(2, -0.0001f)]
    [InlineData(0, -0.0001f)]
    public void Shoes_go_over_the_trousers_only(int skirt, float z)
    {
        var rig = Boutique();
        // The row with 0 makes no call, which tests a rig whose skirt was never changed.
        if (skirt != 0) rig.ChangeSkirt(skirt, false);
        rig.ChangeShoes(3, false);
        Assert.Equal(z, rig.shoesMesh.Node.LocalPosition.Z);
        // Switches to the opposite case, 5 to 1 or anything else to 5; the shoes must change depth
        // without another ChangeShoes.
        rig.ChangeSkirt(skirt == 5 ? 1 : 5, false);
        Assert.Equal(skirt == 5 ? -0.0001f : -1f, rig.shoesMesh.Node.LocalPosition.Z);
        // At -2 the necklace stays in front of the shoes even when they come forward to -1.
        Assert.Equal(-2f, rig.necklaceMesh.Node.LocalPosition.Z);
    }

    [Fact]
    public void Only_Tavines_default_skirt_comes_forward_when_a_skirt_is_chosen()
    {
        var tavine = HeroineRigBuilder.BuildTavine(w.World);
        var pemma = HeroineRigBuilder.BuildPemma(w.World);
        w.Frames(1);
        tavine.ChangeSkirt(4, false);
        pemma.ChangeSkirt(4, false);
        Assert.Equal(-0.1f, tavine.skirtMesh.Node.LocalPosition.Z);
        Assert.Equal(0f, pemma.skirtMesh.Node.LocalPosition.Z);
        Assert.False(tavine.skirtMesh.Enabled);
    }

    [Fact]
    public void The_later_request_wins_whichever_picture_arrives_first()
    {
        // The first request is slow to arrive and the second quick, so arrival order alone would show the wrong pair.
        w.Picture(Pemma + "Shoes/pemma_shoes5.png", 50, slow: true);
        w.Picture(Pemma + "Shoes/pemma_shoes9.png", 90);
        // Set before the rig is built, with isLevel1 left off, so the rig dresses itself from
        // them: skirt 2 turns boots 5 into pair 9.
        PemmaMananger.skirtIndex = 2;
        PemmaMananger.shoesIndex = 5;
        var rig = HeroineRigBuilder.BuildPemma(w.World);
        w.Frames(6);
        Assert.Equal(90, Width(rig.shoes));
        Assert.True(rig.shoes.Node.ActiveSelf);
    }

    [Fact]
    public void A_picture_that_never_arrives_leaves_the_piece_hidden_and_the_old_picture_on()
    {
        w.Picture(Pemma + "Skirts/pemma_skirt3.png", 30);
        var rig = Boutique();
        rig.ChangeSkirt(3, false);
        w.Frames(2);
        // No file was written for skirt 7. The default mesh stays hidden all the same, and the
        // renderer keeps skirt 3's picture, 30 wide.
        rig.ChangeSkirt(7, false);
        w.Frames(3);
        Assert.False(rig.skirtMesh.Enabled);
        Assert.Equal(30, Width(rig.skirt));
        Assert.Contains(w.Problems, p => p.StartsWith("ResManager>>>>> LoadTexture2DFromStreamingAsset Fail:") && p.Contains("pemma_skirt7"));
    }

    [Fact]
    public void In_the_salon_chair_her_hat_necklace_and_earrings_go_with_the_chosen_ones()
    {
        w.Picture(Pemma + "Neckalce/pemma_necklace1.png", 11);
        // Only the necklace is chosen, so hiding is tested on a chosen picture and on the default
        // earrings alike.
        PemmaMananger.necklaceIndex = 1;
        var rig = HeroineRigBuilder.BuildPemma(w.World, RigPose.Seated);
        w.Frames(2);
        Assert.True(rig.necklace.IsActiveAndEnabled);
        rig.HideNecklaceAndEarring();
        Assert.False(rig.hat.ActiveInHierarchy);
        Assert.False(rig.necklace.IsActiveAndEnabled);
        Assert.False(rig.earRight.Node.ActiveInHierarchy);
        Assert.False(rig.earRightMesh.IsVisible);
    }
}
