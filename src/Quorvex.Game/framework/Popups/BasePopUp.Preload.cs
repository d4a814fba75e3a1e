/*
 * Takes over when Open calls StartPreLoad: each picture loads in its own routine, Count gathers
 * the answers, and the last one starts PreLoadComplete, which brings the box in.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Pages;

namespace Quorvex.Game.Framework.Popups;

public abstract partial class BasePopUp
{
    public virtual void StartPreLoad()
    {
        if (preLoadTextures is not { Length: > 0 } list)
        {
            StartRoutine(PreLoadComplete());
            return;
        }
        // Set before any load starts, because Count compares its tally with it.
        m_loadTotal = list.Length;
        foreach (var asset in list) StartRoutine(AssetLoading.Load(asset, tables, Count));
    }

    void Count(AssetArrival arrival)
    {
        if (arrival == AssetArrival.Failed) Log.Info("BasePopup LoadTexture2DFromStreamingAsset error!");
        m_loadIndex++;
        if (m_loadIndex != m_loadTotal) return;
        // Only the last arrival decides: streamed or failed opens at once, anything else after 0.1
        // seconds.
        var streamed = arrival is AssetArrival.Streamed or AssetArrival.Failed;
        StartRoutine(streamed ? PreLoadComplete() : AfterABeat());
    }

    IEnumerator<IWait?> AfterABeat()
    {
        yield return Wait.Seconds(0.1f);
        yield return StartRoutine(PreLoadComplete());
    }

    protected IEnumerator<IWait?> PreLoadComplete()
    {
        OnStartPopup();
        yield return Wait.Seconds(0.05f);
        Play("/UI/pop_up_open");
        if (container is { } box)
        {
            if (animType == AnimType.TopToCenter) yield return box.Tween().AnchoredY(0, 0.6f).Ease(Ease.OutBack);
            else if (animType == AnimType.Scale)
            {
                if (scaleCenter is { IsAlive: true } centre)
                {
                    // The box jumps to the centre node, then travels back to the place Open stored
                    // before anything moved.
                    box.Node.Position = centre.Position;
                    box.Node.Tween().Move(m_ContainerPos, 0.8f).Ease(Ease.OutQuart);
                }
                yield return box.Node.Tween().Scale(Vector3.One, 0.8f).Ease(Ease.OutQuart);
            }
        }
        // Undoes the SetRaycasts(false) in Open; OnShow then removes the block that OnStartPopup
        // put up.
        SetRaycasts(true);
        OnShow();
    }
}
