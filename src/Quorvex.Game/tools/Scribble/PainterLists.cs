using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Scribble;

internal static class PainterLists
{
    /// <summary>The canvases of a tool that exist and are set up; the others are passed over.</summary>
    public static IEnumerable<RenderTexturePainter> Ready(RenderTexturePainter?[]? canvases)
    {
        foreach (var canvas in canvases ?? [])
            if (canvas is { IsAlive: true, isInited: true }) yield return canvas;
    }
}
