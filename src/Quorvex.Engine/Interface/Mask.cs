using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Clips everything below its node to the shape of the node's own graphic (a rounded panel, a circle), while the
/// pointer is clipped to the node's rectangle. The graphic itself may be shown or serve only as the shape.
/// </summary>
public sealed class Mask : Component
{
    public bool ShowsShape { get; set; } = true;

    public Graphic? Graphic => Node.Get<Graphic>();
}
