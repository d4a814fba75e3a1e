using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Hosting;

/// <summary>
/// The largest rectangle of the stage's 768:1024 shape centred in a window, in the window's pixels (origin top
/// left), and the mapping from window pixels to the stage viewport's own pixels (origin bottom left).
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        // Integer cross-multiplication keeps the shape exact and the choice stable at the boundary.
        long w = windowWidth, h = windowHeight;
        int width, height;
        if (w * Screen.StageHeight <= h * Screen.StageWidth)
        {
            width = windowWidth;
            height = (int)Math.Max(1, w * Screen.StageHeight / Screen.StageWidth);
        }
        else
        {
            height = windowHeight;
            width = (int)Math.Max(1, h * Screen.StageWidth / Screen.StageHeight);
        }
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window pixel (origin top left) as a viewport pixel (origin bottom left), clamped to the viewport.</summary>
    public Vector2 ToViewport(float windowX, float windowY)
    {
        var x = Math.Clamp(windowX - X, 0f, Width);
        var y = Math.Clamp(Y + Height - windowY, 0f, Height);
        return new Vector2(float.IsNaN(x) ? 0 : x, float.IsNaN(y) ? 0 : y);
    }
}
