using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>Clips everything below its node to the node's rectangle, both when drawn and for the pointer.</summary>
public sealed class RectMask : Component
{
}
