using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Scenes.LevelTools;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// Every snip of the scissors shows on the strand it touched: its tip is trimmed a little shorter and a tuft of
/// hair tumbles to the floor, so a child sees the strand giving way long before it drops.
/// </summary>
public sealed class StrandSnips : Component
{
    /// <summary>What each snip trims off a strand's length, until the last one drops it whole.</summary>
    public const float TrimPerSnip = 0.012f;
    const float FallTime = 0.7f, FallDepth = 150f, Drift = 28f;

    public CutTool? scissors;
    /// <summary>The tufts, reused in turn, each waiting hidden under the strands.</summary>
    public Image[] clippings = [];

    int next;
    float side = 1f;

    protected override void OnStart()
    {
        if (scissors is not null) scissors.OnSnip += Snip;
    }

    protected override void OnDestroy()
    {
        if (scissors is not null) scissors.OnSnip -= Snip;
    }

    void Snip(Collider2D strand, int strokes)
    {
        if (strand.Node.Get<Image>() is not { } picture || strokes >= CutTool.StrokesToCut) return;
        picture.FillAmount = 1f - strokes * TrimPerSnip;
        // A tuft every other snip, so they tumble apart instead of in a rope.
        if (clippings.Length == 0 || strokes % 2 == 0) return;
        var tuft = clippings[next];
        next = (next + 1) % clippings.Length;
        Fall(tuft, Tip(picture), strokes);
    }

    /// <summary>Where the trimmed strand now ends, in the strands' own space.</summary>
    static Vector3 Tip(Image picture)
    {
        var node = picture.Node;
        var rect = picture.RectTransform.Rect;
        var length = rect.Height * picture.FillAmount * node.LocalScale.Y;
        return node.LocalPosition + new Vector3(0f, rect.YMax * node.LocalScale.Y - length, 0f);
    }

    void Fall(Image tuft, Vector3 from, int strokes)
    {
        var node = tuft.Node;
        node.KillTweens();
        side = -side;
        // Each tuft leaves from its own spot along the cut and drifts its own way.
        var spread = (strokes * 7 % 5 - 2) * 7f;
        from += new Vector3(spread, 0f, 0f);
        node.LocalPosition = from;
        node.LocalRotationZ = 0f;
        tuft.Color = tuft.Color with { A = 1f };
        node.SetActive(true);
        node.Tween().LocalMove(from + new Vector3(side * Drift * (1f + strokes % 3 * 0.5f), -FallDepth, 0f), FallTime).Ease(Ease.InSine);
        node.Tween().LocalRotate(side * 90f, FallTime);
        tuft.Tween().Fade(0f, FallTime).Ease(Ease.InSine).OnComplete(() => node.SetActive(false));
    }
}
