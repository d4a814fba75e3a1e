using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Harness;

/// <summary>A world stepped by hand that a <see cref="Pointer"/> can play: the real game or a small fixture scene.</summary>
public interface IPlayedWorld
{
    World World { get; }
    void Frames(int count);
    /// <summary>Where a node's centre shows on the screen, in screen pixels from the bottom left.</summary>
    Vector2 ScreenPointOf(Node node);
}
