/*
 * Turns a tap into one OnPastered call for each non-null target, with no overlap test, so it does
 * not matter where the targets lie. OnClickTool reports at once when showEffect is off, and
 * otherwise from inside the squash animation, while m_endAni holds off further taps.
 */
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Tools.Base;

/// <summary>A collision tool applied by a tap: it squashes and stretches, then its targets are reported.</summary>
public class CollisionClickTool : CollisionTriggerTool
{
    public bool showEffect = true;
    public bool m_endAni = true;

    public event Action<CollisionClickTool, Collider2D>? OnPastered;

    public override void ResetStatus()
    {
        base.ResetStatus();
        // The base switches the targets off unless keepStatus is set; here they end up on either
        // way.
        SwitchTargets(true);
    }

    public override void OnClickTool()
    {
        if (!m_endAni) return;
        base.OnClickTool();
        if (!showEffect)
        {
            ReportTargets();
            return;
        }
        // Stays false through 0.35 s of scaling, the report and a 0.3 s pause, so taps are ignored
        // for about 0.65 s.
        m_endAni = false;
        var scale = Node.LocalScale;
        Node.Sequence()
            .Append(Node.Tween().ScaleX(scale.X * 0.7f, 0.1f))
            .Append(Node.Tween().ScaleX(scale.X * 1.25f, 0.1f))
            .Append(Node.Tween().ScaleX(scale.X * 0.9f, 0.1f))
            .Append(Node.Tween().ScaleX(scale.X, 0.05f))
            .AppendCallback(ReportTargets)
            .AppendInterval(0.3f)
            .AppendCallback(() => m_endAni = true);
        Node.Sequence()
            .Append(Node.Tween().ScaleY(scale.Y * 1.25f, 0.1f))
            .Append(Node.Tween().ScaleY(scale.Y * 0.7f, 0.1f))
            .Append(Node.Tween().ScaleY(scale.Y * 1.1f, 0.1f))
            .Append(Node.Tween().ScaleY(scale.Y, 0.05f));
    }

    void ReportTargets()
    {
        if (colliders is null) return;
        foreach (var c in colliders)
            if (c is not null) OnPastered?.Invoke(this, c);
    }
}
