namespace Quorvex.Engine.Core;

/// <summary>
/// The screen as the game sees it: the letterboxed stage viewport, in its own pixels, origin bottom left.
/// The stage is 768 by 1024 pixels at full size; the host sets the real viewport size.
/// </summary>
public sealed class Screen
{
    public const int StageWidth = 768;
    public const int StageHeight = 1024;

    public int Width { get; private set; } = StageWidth;
    public int Height { get; private set; } = StageHeight;
    /// <summary>Bumped when the size changes.</summary>
    public int Version { get; private set; }

    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Version++;
    }
}
