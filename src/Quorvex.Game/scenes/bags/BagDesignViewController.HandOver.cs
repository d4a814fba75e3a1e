using System.Numerics;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Bags;

public sealed partial class BagDesignViewController
{
    /// <summary>A bag in a hand draws this many orders lower than on the bench, so the bench covers it when it returns.</summary>
    public const int HeldOrderDrop = 4;
    public const float HeldScale = 0.5f;
    const int TavineDone = 0, PemmaDone = 1;

    /// <summary>The finished bag goes into its heroine's hand, and the workbench slides away.</summary>
    public void CheckFinish()
    {
        IsDesigning = false;
        tavine_col?.Node.SetActive(true);
        pemma_col?.Node.SetActive(true);
        bag_bg?.Node.Tween().LocalMoveX(BenchOut, 1f).OnComplete(BenchGone);

        if (role_finish[PemmaDone]) Grip(p_hand, 0, shown: 1, hidden: 0, pemma_bag);
        if (role_finish[TavineDone]) Grip(t_hand, 1, shown: 0, hidden: 1, tavine_bag);

        var bagIndex = current_bag_index - 1;
        if (click_role == Role.Tavine)
        {
            Grip(t_hand, 0, shown: 0, hidden: 1, null);
            // A new bag for Tavine takes the place of her first, so no design is left behind on the bench.
            if (tavine_bag is not null) World.Destroy(tavine_bag);
            tavine_bag = Hold(t_hand, bagIndex, tavine_bagpos);
            ResetBag();
            role_finish[TavineDone] = true;
        }
        else if (click_role == Role.Pemma)
        {
            Grip(p_hand, 0, shown: 1, hidden: 0, null);
            // A second bag for Pemma joins the first in her hand.
            pemma_bag = Hold(p_hand, bagIndex, pemma_bagpos);
            ResetBag();
            role_finish[PemmaDone] = true;
        }

        if (Level is not { } page) return;
        if (role_finish[TavineDone]) page.isFinish = true;
        page.completeBtn?.SetActive(role_finish[TavineDone]);
    }

    /// <summary>The hand closes round a handle: its slot shows the gripping palm, the fingers come in front of the bag.</summary>
    static void Grip(Node? hand, int display, int shown, int hidden, Node? held)
    {
        if (hand is null) return;
        hand.Get<SpriteSlot>()?.Show(display);
        if (hand.ChildCount > shown) hand.GetChild(shown).SetActive(true);
        if (hand.ChildCount > hidden && hand.GetChild(hidden).Get<Renderer>() is { } renderer) renderer.Enabled = false;
        held?.SetActive(true);
    }

    /// <summary>A half-size copy of the designed bag, hung from the hand at the bag's own handle.</summary>
    Node? Hold(Node? hand, int bagIndex, List<Vector3> positions)
    {
        if (hand is null || bg_group is null || bagIndex < 0 || bagIndex >= bg_group.ChildCount || bagIndex >= positions.Count) return null;
        var copy = World.Instantiate(bg_group.GetChild(bagIndex), hand);
        copy.LocalPosition = positions[bagIndex];
        copy.LocalScale = new Vector3(HeldScale, HeldScale, 1f);
        copy.LocalRotationZ = 0f;
        foreach (var renderer in copy.GetAllInChildren<Renderer>(includeInactive: true)) renderer.SortingOrder -= HeldOrderDrop;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>The workbench has gone: the next heroine may be chosen, with fresh steps and ticks.</summary>
    void BenchGone()
    {
        canClick = true;
        if (Level is { } page)
        {
            page.Reset();
            page.ClearSteps();
        }
        bag_bg?.Node.SetActive(false);
        tavine_arrow?.SetActive(!role_finish[TavineDone]);
        pemma_arrow?.SetActive(!role_finish[PemmaDone]);
        // She shows off her new bag: a sparkle on it and a happy face.
        var (hand, held) = click_role == Role.Pemma ? (p_hand, pemma_bag) : (t_hand, tavine_bag);
        if (held is { IsAlive: true }) PlayParticle(held, 0.6f);
        hand?.GetInParent<HeroineLife>()?.Express(HeroineClips.Happy);
    }
}
