using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Scribble;

internal static class PainterLists
{
    /// <summary>A canvas of a tool that exists and is set up; the others are passed over.</summary>
    public static bool Ready([NotNullWhen(true)] RenderTexturePainter? canvas) => canvas is { IsAlive: true, isInited: true };
}
