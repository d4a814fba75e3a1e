using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Heroines;

/// <summary>
/// Keeps a part where another part is, though it sits elsewhere in the tree: the hair behind the body moves
/// with the head but is drawn before the body.
/// </summary>
public sealed class FollowPart : Component
{
    public Node? Target { get; set; }

    protected override void OnLateUpdate() => Snap();

    public void Snap()
    {
        if (Target is not { IsAlive: true } target || Node.Parent is not { } parent) return;
        Node.LocalPosition = parent.InverseTransformPoint(target.Position) with { Z = Node.LocalPosition.Z };
        Node.LocalRotationZ = target.RotationZ - parent.RotationZ;
        var own = parent.LossyScale;
        var scale = target.LossyScale;
        Node.LocalScale = new Vector3(scale.X / own.X, scale.Y / own.Y, 1f);
    }
}
