using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// The SDK's views lie over the game's window, not in its world: they draw in the stage viewport's pixels
/// (origin top left), whatever the camera does, inside the host's letterbox.
/// </summary>
internal static class ScreenPixels
{
    /// <summary>Sets the canvas to viewport pixels: the frame's view with the world-to-pixel part taken off.</summary>
    public static void Enter(DrawContext context, World world)
    {
        var worldView = Camera.Main(world)?.View ?? StageView(context.Width, context.Height);
        var letterbox = worldView.TryInvert(out var inverse) ? inverse.PostConcat(context.View) : SKMatrix.Identity;
        context.SetMatrix(letterbox);
    }

    static SKMatrix StageView(int width, int height)
    {
        var scale = height / (Screen.StageHeight / 100f);
        return SKMatrix.CreateScale(scale, -scale).PostConcat(SKMatrix.CreateTranslation(width / 2f, height / 2f));
    }
}
