using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>What can be picked up at the party, and the finger that shows it.</summary>
public sealed partial class AfternoonTeaViewController
{
    /// <summary>An offer that came to nothing: the finger shows again what to do.</summary>
    public void OnOfferReturned(SpriteDrag drag)
    {
        if (hint is { } h) ShowFinger(h.From, h.To);
    }

    public void ShowFinger(Vector3 fromPos, Vector3 toPos)
    {
        if (finger is null) return;
        hint = (fromPos, toPos);
        var node = finger.Node;
        node.KillTweens();
        node.SetActive(true);
        node.LocalPosition = fromPos;
        node.Tween().LocalMove(toPos, 2f).Ease(Ease.OutCubic).Loops(-1);
    }

    public void HideFinger()
    {
        if (finger is null) return;
        finger.Node.KillTweens();
        finger.Node.SetActive(false);
    }

    /// <summary>Taken: it can no longer be dragged and stays where it is put.</summary>
    static void Keep(SpriteDrag drag)
    {
        drag.releaseAutoBack = false;
        drag.canDrag = false;
        drag.Node.KillTweens();
        // The lift of the drag is let down, so what she takes is the size it stood on the table.
        drag.SetDefaultScale();
        drag.Enabled = false;
    }

    static void Offer(SpriteDrag? drag, bool on)
    {
        if (drag is null) return;
        drag.Enabled = on;
        if (drag.Node.Get<BoxCollider2D>() is { } box) box.Enabled = on;
    }

    static bool Has(Collider2D[] found, Collider2D? zone) => zone is not null && Array.IndexOf(found, zone) >= 0;

    static IEnumerable<Node> ActiveChildren(Node? parent)
    {
        if (parent is null) yield break;
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i) is { ActiveSelf: true } child) yield return child;
    }
}
