using System.Numerics;

namespace Quorvex.Engine.Interface;

/// <summary>
/// A component that decides whether the pointer may hit the graphics of its node and of everything below it,
/// at a given point (a tool busy flying home, a round button's corners).
/// </summary>
public interface IRaycastFilter
{
    bool AcceptsHit(Vector2 screenPoint, Vector3 worldPoint);
}
