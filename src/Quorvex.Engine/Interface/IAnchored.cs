using System.Numerics;

namespace Quorvex.Engine.Interface;

/// <summary>An interface rectangle placed by its anchored position, in canvas units; tweens move it.</summary>
public interface IAnchored
{
    Vector2 AnchoredPosition { get; set; }
    Vector2 SizeDelta { get; set; }
}
