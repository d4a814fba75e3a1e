using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Heroines;

/// <summary>
/// The first heroine's rig, her kept outfit (0 = the default piece) and her kept make-up (-1 = none), which last
/// for the run.
/// </summary>
public sealed partial class PemmaMananger : KeptOutfitHeroine<PemmaMananger>
{
    /// <summary>Her sleeves, which any chosen top replaces.</summary>
    public Renderer maoMesh = null!;
    public Node hat = null!;
    public Node? eye_default;
    public SpriteRenderer eyeshdow1 = null!, eyeshdow2 = null!, eyelash = null!, eyeliner = null!;
    public Renderer lip_mesh = null!;
    public SpriteRenderer lip1 = null!, lip2 = null!, lip3 = null!;

    public static int lip1Index = -1, lip2Index = -1, lip3Index = -1,
        eyelash_index = -1, eyeliner_index = -1, eyeshadow1_index = -1, eyeshadow2_index = -1;

    public bool isLevel3;

    public override Role Role => Role.Pemma;
    public override string IdleState => HeroineClips.PemmaIdle;
    protected override string Folder => "Pemma";
    protected override string Prefix => "pemma";

    protected override void OnStart()
    {
        if (isLevel3) ResetMakeUp();
        if (isLevel1) ResetCloth();
        else
        {
            SetEye(eyeshadow1_index, eyeshadow2_index, eyelash_index, eyeliner_index);
            SetMouth(lip1Index, lip2Index, lip3Index);
        }
        DressUp();
    }

    public void ResetMakeUp() => ClearKeptMakeUp();

    /// <summary>In the salon chair, and at bedtime, she takes off her hat and jewels.</summary>
    public void HideNecklaceAndEarring()
    {
        hat.SetActive(false);
        necklaceMesh.Node.SetActive(false);
        earRightMesh.Node.SetActive(false);
    }

    internal static void ClearKeptMakeUp() =>
        lip1Index = lip2Index = lip3Index = eyelash_index = eyeliner_index = eyeshadow1_index = eyeshadow2_index = -1;

    protected override void OnChosenClothes() => maoMesh.Enabled = false;
    protected override void OnDefaultClothes() => maoMesh.Enabled = true;
}
