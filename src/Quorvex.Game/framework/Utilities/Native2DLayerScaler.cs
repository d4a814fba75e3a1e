/*
 * Copies the reference canvas's scale, times Canvas.UnitsPerWorldUnit, onto its own node twice: on
 * start and again when that frame ends, which picks up a scale the canvas gets during the frame.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Framework.Utilities;

/// <summary>A scene layer that follows the interface canvas's scale, in world units.</summary>
public sealed class Native2DLayerScaler : Component
{
    public Canvas? referenceCanvas;

    protected override void OnStart()
    {
        Follow();
        StartRoutine(AtTheEndOfTheFrame());
    }

    IEnumerator<IWait?> AtTheEndOfTheFrame()
    {
        yield return Wait.EndOfFrame;
        Follow();
    }

    void Follow()
    {
        // Without a live canvas the node keeps its scale.
        if (referenceCanvas is { IsAlive: true } canvas) Node.LocalScale = canvas.Node.LocalScale * Canvas.UnitsPerWorldUnit;
    }
}
