using Quorvex.Game.Heroines;

namespace Quorvex.Game.Tests.Heroines;

/// <summary>
/// A figure's chosen pictures are its own: a close-up opened and closed many times, or a garment picked over and
/// over, must not leave one decoded copy per showing alive until the next loading screen.
/// </summary>
public sealed class OutfitPictureLifeTests : IDisposable
{
    readonly HeroineWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void A_replaced_a_cleared_and_a_superseded_picture_are_freed_and_the_shown_one_stays()
    {
        w.Picture("Quorvex/Level1_Cloth/Pemma/Clothes/pemma_clothes1.png", 11);
        w.Picture("Quorvex/Level1_Cloth/Pemma/Clothes/pemma_clothes2.png", 22, slow: true);
        w.Picture("Quorvex/Level1_Cloth/Pemma/Clothes/pemma_clothes3.png", 33);
        var pemma = HeroineRigBuilder.BuildPemma(w.World);
        w.Frames(2);

        pemma.ChangeClothes(1, false);
        w.Frames(3);
        var first = pemma.clothes.Sprite!.Texture;
        // The slow one is asked for first and arrives after the newer request has shown: it is never put on.
        pemma.ChangeClothes(2, false);
        pemma.ChangeClothes(3, false);
        w.Frames(6);

        Assert.Equal(33, pemma.clothes.Sprite?.Rect.Width);
        Assert.False(first.IsAlive);
        Assert.True(pemma.clothes.Sprite!.Texture.IsAlive);
        Assert.DoesNotContain(Engine.Assets.LoadedTextures.Of(w.World).Live, t => t.Width == 22);

        var shown = pemma.clothes.Sprite!.Texture;
        pemma.Slot(pemma.clothes).Clear();
        Assert.False(shown.IsAlive);
    }

    [Fact]
    public void A_figure_that_goes_takes_its_chosen_pictures_with_it()
    {
        w.Picture("Quorvex/Level1_Cloth/Pemma/Clothes/pemma_clothes3.png", 33);
        w.Picture("Quorvex/Level1_Cloth/Pemma/Skirts/pemma_skirt4.png", 44);
        (PemmaMananger.clothesIndex, PemmaMananger.skirtIndex) = (3, 4);
        var before = Engine.Assets.LoadedTextures.Of(w.World).Live.Count();
        for (var i = 0; i < 4; i++)
        {
            var pemma = HeroineRigBuilder.BuildPemma(w.World);
            w.Frames(3);
            Assert.Equal(44, pemma.skirt.Sprite?.Rect.Width);
            w.World.Destroy(pemma.Node);
            w.Frames(1);
        }
        Assert.Equal(before, Engine.Assets.LoadedTextures.Of(w.World).Live.Count());
    }
}
