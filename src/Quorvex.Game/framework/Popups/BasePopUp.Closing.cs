/*
 * Carries a popup out once Close has started it: an input block goes up, the box leaves as
 * animType says, the mask fades, and destroying the node brings on OnDestroy, which frees the
 * picture tables.
 */
using System.Numerics;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Blocks;

namespace Quorvex.Game.Framework.Popups;

public abstract partial class BasePopUp
{
    IEnumerator<IWait?> CloseRoutine()
    {
        BlockLayer.Show(BlockLayer.DefaultTemplate);
        yield return Wait.Seconds(0.5f);
        Play("/UI/pop_up_close");
        if (animType == AnimType.Non)
        {
            OnClose();
            mask?.Tween().Fade(0f, 0.35f);
            yield return null;
            BlockLayer.Remove(0);
            World.Destroy(Node);
            yield break;
        }
        if (container is { } box)
        {
            if (animType == AnimType.TopToCenter) yield return box.Tween().AnchoredY(1200, 0.6f).Ease(Ease.InBack);
            else
            {
                // Not waited on: the move runs beside the scale below, which lasts the same 0.6
                // seconds and holds the routine until both are through.
                if (scaleCenter is { IsAlive: true } centre) box.Node.Tween().Move(centre.Position, 0.6f).Ease(Ease.OutQuart);
                yield return box.Node.Tween().Scale(new Vector3(0, 0, 1), 0.6f).Ease(Ease.OutQuart);
            }
        }
        if (mask is not null) yield return mask.Tween().Fade(0f, 0.35f);
        BlockLayer.Remove(0);
        OnClose();
        World.Destroy(Node);
    }
}
