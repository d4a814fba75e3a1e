using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tools.Foam;

/// <summary>The rinsing tool of the finger-laid foam: it washes the foam under its tip away from all its foam tools.</summary>
public class FoamCleanToolNoHand : BaseTool
{
    public IParticlePlayer? showerParticle;
    public FoamToolNoHand[]? foamTools;
    public float clearRadius = 0.2f;

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        showerParticle?.Play();
        m_OnToolStart.Invoke();
    }

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        RemoveFoams();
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

    /// <summary>Washes the foam under the tip away; true when none of the foam tools has any left.</summary>
    public bool RemoveFoams()
    {
        if (m_drag is null) return false;
        var at = (m_drag.triggerPos ?? m_drag.Node).Position;
        var cleared = true;
        foreach (var tool in foamTools ?? [])
        {
            if (tool is null) continue;
            tool.RemoveFoam(at, clearRadius);
            cleared &= tool.isCleared();
        }
        return cleared;
    }
}
