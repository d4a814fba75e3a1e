/*
 * Passes on the first enabled collider under the trigger point through OnEnterZone, and re-raises
 * the drag's begin and end as plain events once the base has done its own work.
 */
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tools.Base;

/// <summary>A collision tool that reports the first enabled collider it enters, target or not.</summary>
public class CollisionEnterTool : CollisionTriggerTool
{
    public event Action<CollisionEnterTool, Collider2D>? OnEnterZone;
    public event Action? OnDragStart;
    public event Action? OnDragEnd;

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        OnDragStart?.Invoke();
    }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        // The base's OnDisable also comes through here with nulls, so OnDragEnd can fire without a
        // drag.
        base.OnDragToolEnd(drag, eventData);
        OnDragEnd?.Invoke();
    }

    public override void OnToolHover(Collider2D[] found)
    {
        // The base's version is not called, so its target match, once-only limit, hover sound and
        // m_onHoverCollisions play no part.
        foreach (var c in found)
            if (c.Enabled)
            {
                enterZone(c);
                return;
            }
    }

    public virtual void enterZone(Collider2D collider) => OnEnterZone?.Invoke(this, collider);
}
