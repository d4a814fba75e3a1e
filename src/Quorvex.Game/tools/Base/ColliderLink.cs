using Quorvex.Engine.Core;

namespace Quorvex.Game.Tools.Base;

/// <summary>Marks a collider with the object it stands for.</summary>
public sealed class ColliderLink : Component
{
    public Node? m_LinkObject;
}
