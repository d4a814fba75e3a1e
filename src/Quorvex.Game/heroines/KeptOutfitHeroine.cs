namespace Quorvex.Game.Heroines;

/// <summary>
/// A heroine whose kept outfit (0 = the default piece) lives in her own class's statics, so each heroine keeps
/// hers for the run.
/// </summary>
public abstract class KeptOutfitHeroine<TSelf> : HeroineOutfit where TSelf : KeptOutfitHeroine<TSelf>
{
    public static int necklaceIndex, earringIndex, clothesIndex, skirtIndex, shoesIndex;

    protected override int KeptClothes => clothesIndex;
    protected override int KeptSkirt => skirtIndex;
    protected override int KeptShoes => shoesIndex;
    protected override int KeptNecklace => necklaceIndex;
    protected override int KeptEarring => earringIndex;

    public void ResetCloth() => ClearKeptOutfit();

    internal static void ClearKeptOutfit() => necklaceIndex = earringIndex = clothesIndex = skirtIndex = shoesIndex = 0;
}
