using Quorvex.Engine.Core;

namespace Quorvex.Game.Tools.Strip;

/// <summary>One page of a paged strip, numbered from 0 when the strip numbers its pages.</summary>
public sealed class PageItem : Component
{
    public int index;
}
