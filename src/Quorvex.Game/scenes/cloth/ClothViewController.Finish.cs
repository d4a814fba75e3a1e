using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Cloth;

public sealed partial class ClothViewController
{
    /// <summary>The accessories window's OK: the jewels go on both heroines.</summary>
    public void FinishTool3()
    {
        if (Cloth is not { } page) return;
        page.tavine?.ChangeNecklace(tavine_necklace);
        page.tavine?.ChangeEarring(tavine_earring);
        page.pemma?.ChangeNecklace(pemma_necklace);
        page.pemma?.ChangeEarring(pemma_earring);
        page.tavine?.Life.Express(HeroineClips.Wow);
        page.pemma?.Life.Express(HeroineClips.Wow);
        page.SetStep(3);
    }

    /// <summary>The card window's OK: the shopping is paid.</summary>
    public void FinishTool5() => Cloth?.SetStep(5);

    /// <summary>The level is done: what they wear now is what they keep for the rest of the run.</summary>
    public void Finish()
    {
        TavineMananger.necklaceIndex = tavine_necklace;
        TavineMananger.earringIndex = tavine_earring;
        TavineMananger.clothesIndex = tavine_clothes;
        TavineMananger.skirtIndex = tavine_skirts;
        TavineMananger.shoesIndex = tavine_shoes;
        PemmaMananger.necklaceIndex = pemma_necklace;
        PemmaMananger.earringIndex = pemma_earring;
        PemmaMananger.clothesIndex = pemma_clothes;
        PemmaMananger.skirtIndex = pemma_skirts;
        PemmaMananger.shoesIndex = pemma_shoes;
    }
}
