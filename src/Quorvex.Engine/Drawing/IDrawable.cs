using Quorvex.Engine.Core;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// One entry in the frame's draw order: sorting layer, then sorting order, then z from far to near, then tree
/// order. A sprite is one entry; a canvas is one entry that draws its own graphics in tree order.
/// </summary>
public interface IDrawable
{
    Node Node { get; }
    int SortingLayer { get; }
    int SortingOrder { get; }
    /// <summary>Whether to draw at all this frame (enabled, on an active node, not nested in a canvas that draws it).</summary>
    bool IsVisible { get; }
    void Draw(DrawContext context);

    /// <summary>
    /// Whether this entry, drawn now, paints every pixel of the screen opaquely, so that nothing drawn before it
    /// shows and the frame can start with it. When unsure, false: a wrong true loses pictures.
    /// </summary>
    bool HidesScreen(DrawContext context) => false;
}
