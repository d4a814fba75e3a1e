using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Sdk.Internal;

public sealed partial class QelInternalAdapter
{
    /// <summary>A new texture of the screen's size holding what the screen shows; no facade asks for it.</summary>
    public Texture getTexture2D()
    {
        var world = World.Current ?? throw new InvalidOperationException("A screen picture needs a running world.");
        return world.System<ScreenCapture>().Capture();
    }
}
