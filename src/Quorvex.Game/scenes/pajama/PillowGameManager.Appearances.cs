using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>Tavine's appearances: the hop to a hiding place, the pop-up, and ducking away again.</summary>
public sealed partial class PillowGameManager
{
    /// <summary>The hiding places: where she stands, how far forward she is drawn, and which way she faces.</summary>
    public static readonly (Vector3 At, int Order, Vector3 Scale)[] Spots =
    [
        (new(-0.61f, 0.73f, 0), 3, new(0.4f, 0.4f, 1)),
        (new(4.07f, -0.14f, 0), 7, new(-0.4f, 0.4f, 1)),
        (new(-3.71f, -0.45f, 0), 7, new(0.4f, 0.4f, 1)),
        (new(1.6f, -3.37f, 0), 9, new(-0.4f, 0.4f, 1)),
    ];

    /// <summary>Whether she is up at a spot: shown, and not on her way to the next one.</summary>
    public bool IsUp => tavine is { Node.ActiveInHierarchy: true } && hop is null;

    /// <summary>The spot she last went to, 0 to 3.</summary>
    public int Spot { get; private set; }

    readonly List<Renderer> herRenderers = [];
    Tween? hop;

    /// <summary>She hops, unseen, to a random hiding place and pops up there pulling faces.</summary>
    public void ShowRole()
    {
        if (tavine is null) return;
        Spot = World.Random.Next(Spots.Length);
        var (at, order, scale) = Spots[Spot];
        foreach (var r in herRenderers) r.SortingOrder = order;
        var her = tavine.Node;
        her.LocalScale = scale;
        // Only the newest hop lands: a reaction that ends while she is already on her way does not send her twice.
        her.KillTweens();
        hop = her.Tween().LocalMove(at, HopSeconds).OnComplete(PopUp);
    }

    void PopUp()
    {
        hop = null;
        if (tavine is null) return;
        if (tavine_col is not null) tavine_col.Enabled = true;
        Play("Quorvex/Level7/Bell");
        var her = tavine.Node;
        her.SetActive(true);
        // She springs up from behind her cover.
        var scale = Spots[Spot].Scale;
        her.LocalScale = scale with { Y = scale.Y * 0.8f };
        her.Tween().Scale(scale, 0.18f).Ease(Ease.OutBack);
        tavine.SetAnimation(0, HeroineClips.MakeFaces, loop: true);
        if (hit_type != HitType.None) time_interval = 1f;
        isDown = false;
        hit_type = HitType.None;
    }

    /// <summary>Her reaction is over: she ducks away and, while the round runs, pops up somewhere else.</summary>
    public void HideRole()
    {
        HideHer();
        if (!isfinish) ShowRole();
    }

    void HideHer() => tavine?.Node.SetActive(false);
}
