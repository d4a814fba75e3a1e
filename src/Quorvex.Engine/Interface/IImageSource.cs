using SkiaSharp;

namespace Quorvex.Engine.Interface;

/// <summary>A picture that changes as it is drawn into (a render target), for a raw image to show.</summary>
public interface IImageSource
{
    /// <summary>The picture as it stands now, or null when there is none yet.</summary>
    SKImage? CurrentImage { get; }
}
