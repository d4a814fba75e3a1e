namespace Quorvex.Engine.Interface;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollEnds
{
    /// <summary>The content goes wherever it is dragged.</summary>
    Free,
    /// <summary>The content can be pulled past its ends, with growing resistance, and springs back.</summary>
    Springy,
    /// <summary>The content stops hard at its ends.</summary>
    Firm,
}
