namespace Quorvex.Game.Heroines;

/// <summary>The second heroine's rig and her kept outfit (0 = the default piece), which lasts for the run.</summary>
public sealed class TavineMananger : KeptOutfitHeroine<TavineMananger>
{
    public override Role Role => Role.Tavine;
    public override string IdleState => HeroineClips.TavineIdle;
    protected override string Folder => "Tavine";
    protected override string Prefix => "tavine";

    protected override void OnStart()
    {
        if (isLevel1) ResetCloth();
        DressUp();
    }

    // Her default skirt comes a little forward whenever a skirt is chosen.
    protected override void OnChosenSkirt()
    {
        var n = skirtMesh.Node;
        n.LocalPosition = n.LocalPosition with { Z = -0.1f };
    }
}
