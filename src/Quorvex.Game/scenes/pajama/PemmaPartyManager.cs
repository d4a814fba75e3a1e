using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// Pemma's party outfit, on her rig: the kept boutique outfit she arrives in, and the five night-time pieces that
/// go over it. The pieces have fixed places in her drawing order, so they look right put on in any order.
/// </summary>
public sealed partial class PemmaPartyManager : Component
{
    public Renderer? ppajamas, pRobe, pslipper, peyeshade;
    /// <summary>Her default top with its sleeves, her default skirt and her default shoes.</summary>
    public Renderer? cloth_mesh, skirts_mesh, shoes_mesh;
    /// <summary>Her empty hand, swapped for the hand that holds the pillow.</summary>
    public Renderer? hand;
    public SpriteRenderer? clothes, skirts, shoes;
    public Node? pillow;
    /// <summary>The rig whose kept pictures these are.</summary>
    public PemmaMananger? rig;

    protected override void OnStart()
    {
        ChangeClothes();
        ChangeSkirt();
        ChangeShoes();
        Adaptation();
        Show(ppajamas, false);
        Show(pRobe, false);
        Show(pslipper, false);
        Show(peyeshade, false);
        pillow?.SetActive(false);
    }

    public void ChangeEyeShade() => Show(peyeshade, true);

    public void ChangePajamas()
    {
        Show(skirts_mesh, false);
        ShowDefaultClothes(false);
        TakeOff(skirts);
        TakeOff(clothes);
        Show(ppajamas, true);
    }

    public void Changepillow()
    {
        Show(hand, false);
        pillow?.SetActive(true);
    }

    /// <summary>The robe goes over whatever she has on; her own top and skirt come back under it.</summary>
    public void ChangeRobe()
    {
        Show(pRobe, true);
        ShowDefaultClothes(true);
        Show(skirts_mesh, true);
        TakeOff(clothes);
        TakeOff(skirts);
    }

    public void ChangeSlipper()
    {
        Show(shoes_mesh, false);
        TakeOff(shoes);
        Show(pslipper, true);
    }

    /// <summary>Back to the outfit she came in: every party piece off, the kept pieces on again.</summary>
    public void ResetGame()
    {
        Show(skirts_mesh, true);
        ShowDefaultClothes(true);
        Show(shoes_mesh, true);
        Show(hand, true);
        TakeOff(skirts);
        TakeOff(clothes);
        TakeOff(shoes);
        Show(ppajamas, false);
        Show(peyeshade, false);
        Show(pRobe, false);
        Show(pslipper, false);
        pillow?.SetActive(false);
        ChangeClothes();
        ChangeSkirt();
        ChangeShoes();
        Adaptation();
        PartyPageManager.Instance?.ClearSteps();
    }

    static void Show(Renderer? renderer, bool on)
    {
        if (renderer is not null) renderer.Enabled = on;
    }
}
