using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Tests.Fakes;

/// <summary>A stand-in canvas group with one alpha.</summary>
public sealed class FakeGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1f;
}
