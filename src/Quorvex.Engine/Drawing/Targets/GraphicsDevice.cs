using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// The graphics device render targets are made on. The desktop host sets its GPU context at start-up so
/// painting happens on the graphics card; without one (tests, tools) render targets live in memory.
/// </summary>
public static class GraphicsDevice
{
    public static GRContext? Context { get; set; }
}
