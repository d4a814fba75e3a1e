namespace Quorvex.Engine.Interface;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageKind
{
    /// <summary>The picture stretched over the rectangle (or fitted, with its aspect kept).</summary>
    Simple,
    /// <summary>Nine patches: the corners keep their size, the edges and middle stretch (panels, bars).</summary>
    Sliced,
    /// <summary>Only a part shows, by <see cref="Image.FillAmount"/>: a progress bar or a countdown ring.</summary>
    Filled,
}
