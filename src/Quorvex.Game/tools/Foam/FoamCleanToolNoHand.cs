using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tools.Foam;

/// <summary>The rinsing tool of the finger-laid foam: it washes the foam under its tip away from all its foam tools.</summary>
public class FoamCleanToolNoHand : FoamRinsingTool<FoamToolNoHand>
{
    public float clearRadius = 0.2f;

    protected override void OnDragTool(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragTool(drag, eventData);
        RemoveFoams();
    }

    /// <summary>Washes the foam under the tip away; true when none of the foam tools has any left.</summary>
    public bool RemoveFoams()
    {
        if (m_drag is null) return false;
        Rinse((m_drag.triggerPos ?? m_drag.Node).Position, clearRadius);
        return Array.TrueForAll(foamTools ?? [], tool => tool is null || tool.isCleared());
    }
}
