using Quorvex.Engine.Core;

namespace Quorvex.Game.Framework.Effects;

/// <summary>Destroys its object a set time after its first frame.</summary>
public sealed class AutoDestroy : Component
{
    public float delay;

    protected override void OnStart() => CallLater(nameof(DestroyThis), delay);

    /// <summary>Starts the count again.</summary>
    public void Reset()
    {
        CancelCallLater(nameof(DestroyThis));
        CallLater(nameof(DestroyThis), delay);
    }

    public void DestroyThis() => World.Destroy(Node);
}
