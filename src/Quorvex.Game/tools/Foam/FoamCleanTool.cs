using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tools.Foam;

/// <summary>A rinsing strip tool: it washes away the foam of its foam tools under its tip, and tells when the last blob goes.</summary>
public class FoamCleanTool : BaseTool
{
    public IParticlePlayer? showerParticle;
    public FoamTool[]? foamTools;
    public EventList onCleanComplete = new();

    public override void ResetStatus()
    {
    }

    public override void InitStatus()
    {
    }

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        showerParticle?.Play();
        FoamTool.DisableCurrentFoamTool();
        m_OnToolStart.Invoke();
    }

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        var before = Total();
        var at = (drag.triggerPos ?? drag.Node).Position;
        foreach (var tool in foamTools ?? []) tool?.RemoveFoam(at, drag.triggerRadius);
        if (before > 0 && Total() == 0) onCleanComplete.Invoke();
    }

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

    protected override void OnDisable() => OnDragToolEnd(m_drag, null);

    int Total()
    {
        var total = 0;
        foreach (var tool in foamTools ?? []) total += tool?.foamCount ?? 0;
        return total;
    }
}
