using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tools.Foam;

/// <summary>A rinsing strip tool: it washes away the foam of its foam tools under its tip, and tells when the last blob goes.</summary>
public class FoamCleanTool : FoamRinsingTool<FoamTool>
{
    public EventList onCleanComplete = new();

    public override void ResetStatus()
    {
    }

    public override void InitStatus()
    {
    }

    protected override void OnRinseStart() => FoamTool.DisableCurrentFoamTool();

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        var before = Total();
        Rinse((drag.triggerPos ?? drag.Node).Position, drag.triggerRadius);
        if (before > 0 && Total() == 0) onCleanComplete.Invoke();
    }

    protected override void OnDisable() => OnDragToolEnd(m_drag, null);

    int Total()
    {
        var total = 0;
        foreach (var tool in foamTools ?? []) total += tool?.foamCount ?? 0;
        return total;
    }
}
