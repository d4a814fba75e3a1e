/*
 * Checks how the static indices of chosen clothes and make-up turn into what a newly built rig
 * shows. A test writes the indices, and the matching pictures where it needs them, builds the rig,
 * sets isLevel1 or isLevel3 before the first frame, and steps three frames so the pictures can
 * arrive. The pictures differ in width, so a width tells which file a renderer holds.
 */
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Tests.Heroines;

public sealed class KeptLookTests : IDisposable
{
    readonly HeroineWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Mixes chosen and default pieces on purpose: Pemma's shoes and Tavine's clothes stay at 0 and
    /// lip3Index stays at -1, as HeroineWorld reset them.
    /// </summary>
    static void KeepAWholeLook()
    {
        PemmaMananger.clothesIndex = 3;
        PemmaMananger.skirtIndex = 4;
        TavineMananger.shoesIndex = 6;
        PemmaMananger.lip1Index = 2;
        PemmaMananger.lip2Index = 1;
        PemmaMananger.eyelash_index = 3;
        PemmaMananger.eyeshadow1_index = 1;
    }

    /// <summary>
    /// The number ending each file name is the index set in KeepAWholeLook, so clothesIndex 3 needs
    /// pemma_clothes3.png and lip1Index 2 needs lip1_2.png. Change the two methods together.
    /// </summary>
    void Pictures()
    {
        w.Picture("Quorvex/Level1_Cloth/Pemma/Clothes/pemma_clothes3.png", 33);
        w.Picture("Quorvex/Level1_Cloth/Pemma/Skirts/pemma_skirt4.png", 44);
        w.Picture("Quorvex/Level1_Cloth/Tavine/Shoes/tavine_shoes6.png", 66);
        w.Picture("Quorvex/Level3_MakeUp/Lip/lip1_2.png", 12);
        w.Picture("Quorvex/Level3_MakeUp/Lip/lip2_1.png", 21);
        w.Picture("Quorvex/Level3_MakeUp/eye/eyelash_3.png", 13);
        w.Picture("Quorvex/Level3_MakeUp/eye/shadow1_1.png", 11);
    }

    /// <summary>
    /// A bare face has the default eyes and lips on and no sprite in the make-up renderers;
    /// checking one side alone would miss make-up drawn over the defaults.
    /// </summary>
    static void AssertDefaultFace(PemmaMananger p)
    {
        Assert.True(p.eye_default!.ActiveSelf);
        Assert.True(p.lip_mesh.Enabled);
        Assert.All(new[] { p.lip1, p.lip2, p.lip3, p.eyelash, p.eyeliner, p.eyeshdow1, p.eyeshdow2 }, r => Assert.Null(r.Sprite));
    }

    [Fact]
    public void Every_other_level_shows_the_kept_look()
    {
        Pictures();
        KeepAWholeLook();
        var pemma = HeroineRigBuilder.BuildPemma(w.World, RigPose.Seated);
        var tavine = HeroineRigBuilder.BuildTavine(w.World, RigPose.Seated);
        w.Frames(3);
        Assert.Equal(33, pemma.clothes.Sprite?.Rect.Width);
        Assert.Equal(44, pemma.skirt.Sprite?.Rect.Width);
        Assert.False(pemma.clothesMesh.Enabled || pemma.skirtMesh.Enabled);
        Assert.True(pemma.shoesMesh.Enabled);
        Assert.Equal(66, tavine.shoes.Sprite?.Rect.Width);
        Assert.True(tavine.clothesMesh.Enabled);
        Assert.False(pemma.lip_mesh.Enabled);
        Assert.False(pemma.eye_default!.ActiveSelf);
        // A missing sprite becomes 0, so a layer that did not load shows up as a wrong number in
        // the list.
        Assert.Equal([12, 21, 13, 11], new[] { pemma.lip1, pemma.lip2, pemma.eyelash, pemma.eyeshdow1 }.Select(r => r.Sprite?.Rect.Width ?? 0));
        Assert.Null(pemma.lip3.Sprite);
    }

    [Fact]
    public void A_kept_zero_or_minus_one_shows_the_default_pieces_and_face()
    {
        var pemma = HeroineRigBuilder.BuildPemma(w.World);
        w.Frames(3);
        Assert.True(pemma.clothesMesh.Enabled && pemma.skirtMesh.Enabled && pemma.shoesMesh.Enabled && pemma.maoMesh.Enabled);
        Assert.True(pemma.necklaceMesh.Enabled && pemma.earRightMesh.Enabled);
        Assert.False(pemma.clothes.Node.ActiveSelf || pemma.skirt.Node.ActiveSelf || pemma.shoes.Node.ActiveSelf);
        AssertDefaultFace(pemma);
    }

    [Fact]
    public void The_boutique_starts_from_the_default_outfits_and_never_shows_the_kept_make_up()
    {
        Pictures();
        KeepAWholeLook();
        var pemma = HeroineRigBuilder.BuildPemma(w.World);
        // Set before any frame runs, so the rig is a boutique rig from its first step.
        pemma.isLevel1 = true;
        var tavine = HeroineRigBuilder.BuildTavine(w.World);
        tavine.isLevel1 = true;
        w.Frames(3);
        // The kept values would add up to 13 here (3 + 4 + 6).
        Assert.Equal(0, PemmaMananger.clothesIndex + PemmaMananger.skirtIndex + TavineMananger.shoesIndex);
        Assert.True(pemma.clothesMesh.Enabled && tavine.shoesMesh.Enabled);
        AssertDefaultFace(pemma);
        // The boutique hides the make-up without forgetting it: the index is still 2 for a later
        // level.
        Assert.Equal(2, PemmaMananger.lip1Index);
    }

    [Fact]
    public void The_make_up_level_starts_bare_and_forgets_the_kept_make_up()
    {
        Pictures();
        KeepAWholeLook();
        var pemma = HeroineRigBuilder.BuildPemma(w.World);
        pemma.isLevel3 = true;
        w.Frames(3);
        AssertDefaultFace(pemma);
        Assert.Equal(-1, PemmaMananger.lip1Index);
        // Only the make-up is forgotten on this level; the kept clothes stay chosen.
        Assert.Equal(3, PemmaMananger.clothesIndex);
    }

    [Fact]
    public void The_progress_reset_clears_the_kept_look_and_every_rig_after_it_shows_the_defaults()
    {
        Pictures();
        KeepAWholeLook();
        // KeepAWholeLook leaves these two at 0, where a reset that skipped them would go
        // unnoticed.
        PemmaMananger.necklaceIndex = TavineMananger.earringIndex = 2;
        UnlockManager.instance.ResetMapLevel();
        Assert.Equal(0, PemmaMananger.clothesIndex + PemmaMananger.skirtIndex + PemmaMananger.necklaceIndex + TavineMananger.shoesIndex + TavineMananger.earringIndex);
        Assert.Equal([-1, -1, -1, -1, -1, -1, -1], new[] { PemmaMananger.lip1Index, PemmaMananger.lip2Index, PemmaMananger.lip3Index,
            PemmaMananger.eyelash_index, PemmaMananger.eyeliner_index, PemmaMananger.eyeshadow1_index, PemmaMananger.eyeshadow2_index });
        var pemma = HeroineRigBuilder.BuildPemma(w.World, RigPose.Seated);
        w.Frames(3);
        Assert.True(pemma.clothesMesh.Enabled && pemma.skirtMesh.Enabled);
        AssertDefaultFace(pemma);
    }
}
