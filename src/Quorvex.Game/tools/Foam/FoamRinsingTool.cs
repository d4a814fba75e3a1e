using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tools.Foam;

/// <summary>
/// What the two rinsing strip tools share: the shower plays while they are held, and under their tip they take
/// away the foam of every one of their foam tools.
/// </summary>
public abstract class FoamRinsingTool<TFoam> : BaseTool where TFoam : FoamLayingTool
{
    public IParticlePlayer? showerParticle;
    public TFoam[]? foamTools;

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        showerParticle?.Play();
        OnRinseStart();
        m_OnToolStart.Invoke();
    }

    /// <summary>Anything to put down before the rinse starts.</summary>
    protected virtual void OnRinseStart() { }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        base.OnDragToolEnd(drag, eventData);
        m_OnToolEnd.Invoke();
    }

    protected override void OnDragToolTweenOver(UGUIDrag drag)
    {
        base.OnDragToolTweenOver(drag);
        showerParticle?.Stop();
    }

    /// <summary>Takes the foam within <paramref name="radius"/> of <paramref name="at"/> from every foam tool.</summary>
    protected void Rinse(Vector3 at, float radius)
    {
        foreach (var tool in foamTools ?? []) tool?.RemoveFoam(at, radius);
    }
}
