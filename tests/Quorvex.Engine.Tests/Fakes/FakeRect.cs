/*
 * Holds an anchored position and a size as plain settable values, with no layout behind them.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Engine.Tests.Fakes;

/// <summary>A stand-in interface rectangle.</summary>
public sealed class FakeRect : Component, IAnchored
{
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }
}
