using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>A graphic under the pointer: the graphic, its canvas, and where the pointer met it.</summary>
public readonly record struct RaycastHit(Graphic Graphic, Canvas Canvas, Vector2 ScreenPosition, Vector3 WorldPosition)
{
    public Node Node => Graphic.Node;
}
