using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Heroines;

/// <summary>The back hair shows the same look as the front: a scene only ever turns the front's slot.</summary>
public sealed class HairBackFollow : Component
{
    public SpriteSlot? front;

    protected override void OnLateUpdate()
    {
        if (front is null || Node.Get<SpriteSlot>() is not { } back || back.DisplayIndex == front.DisplayIndex) return;
        back.Show(front.DisplayIndex);
    }
}
