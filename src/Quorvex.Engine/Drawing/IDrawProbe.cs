using Quorvex.Engine.Core;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Watches a frame being drawn, one piece at a time (a draw-list entry, or a graphic inside an interface canvas),
/// to find where its time and pixels go. Interface graphics are reported inside their canvas's own entry.
/// </summary>
public interface IDrawProbe
{
    void Drawing(Node node, object piece);
    void Drawn(Node node, object piece);
}
