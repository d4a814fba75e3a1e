using Quorvex.Game.Heroines;

namespace Quorvex.Game.Tests.Heroines;

/// <summary>
/// A dressed figure asks for its shoes more than once while they are still on their way (the skirt, the shoes and
/// the boots' fitting each ask). The slot waits for the request already made instead of reading the file again.
/// </summary>
public sealed class PictureRequestTests : IDisposable
{
    const string Boots = "Quorvex/Level1_Cloth/Pemma/Shoes/pemma_shoes5.png";
    const string CutBoots = "Quorvex/Level1_Cloth/Pemma/Shoes/pemma_shoes9.png";

    readonly HeroineWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void A_picture_asked_for_again_on_its_way_is_the_first_request_arriving()
    {
        w.Picture(CutBoots, 9);
        w.Picture(Boots, 5);
        var pemma = HeroineRigBuilder.BuildPemma(w.World);
        w.Frames(4);
        var slot = pemma.Slot(pemma.shoes);

        // Read as it is asked for and handed over next frame; gone from the folder, only that request can bring it.
        slot.Load(CutBoots, activate: true);
        File.Delete(Path.Combine(w.Streaming, CutBoots));
        slot.Load(Boots, activate: true);
        slot.Load(CutBoots, activate: true);
        w.Frames(6);

        Assert.Equal(9, pemma.shoes.Sprite?.Rect.Width);
        Assert.True(pemma.shoes.Node.ActiveSelf);
        Assert.DoesNotContain(Engine.Assets.LoadedTextures.Of(w.World).Live, t => t.Width == 5);
        Assert.Empty(w.Problems);
    }

    [Fact]
    public void A_request_that_failed_is_forgotten_so_the_next_one_reads_the_file()
    {
        var pemma = HeroineRigBuilder.BuildPemma(w.World);
        w.Frames(4);
        var slot = pemma.Slot(pemma.shoes);

        slot.Load(Boots, activate: true);
        w.Frames(4);
        Assert.Null(pemma.shoes.Sprite);

        w.Picture(Boots, 5);
        slot.Load(Boots, activate: true);
        w.Frames(4);
        Assert.Equal(5, pemma.shoes.Sprite?.Rect.Width);
    }
}
