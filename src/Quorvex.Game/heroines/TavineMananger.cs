namespace Quorvex.Game.Heroines;

/// <summary>The second heroine's rig and her kept outfit (0 = the default piece), which lasts for the run.</summary>
public sealed class TavineMananger : HeroineOutfit
{
    public static int necklaceIndex, earringIndex, clothesIndex, skirtIndex, shoesIndex;

    public override Role Role => Role.Tavine;
    public override string IdleState => HeroineClips.TavineIdle;
    protected override string Folder => "Tavine";
    protected override string Prefix => "tavine";
    protected override int KeptClothes => clothesIndex;
    protected override int KeptSkirt => skirtIndex;
    protected override int KeptShoes => shoesIndex;
    protected override int KeptNecklace => necklaceIndex;
    protected override int KeptEarring => earringIndex;

    protected override void OnStart()
    {
        if (isLevel1) ResetCloth();
        DressUp();
    }

    public void ResetCloth() => ClearKeptOutfit();

    internal static void ClearKeptOutfit() => necklaceIndex = earringIndex = clothesIndex = skirtIndex = shoesIndex = 0;

    // Her default skirt comes a little forward whenever a skirt is chosen.
    protected override void OnChosenSkirt()
    {
        var n = skirtMesh.Node;
        n.LocalPosition = n.LocalPosition with { Z = -0.1f };
    }
}
