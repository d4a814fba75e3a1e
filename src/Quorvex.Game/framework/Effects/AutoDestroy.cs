using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Framework.Effects;

/// <summary>
/// Destroys its object a set time after its first frame. A particle effect on the object stops giving out
/// particles first, and the object goes half the effect's duration later, so the sparks already out can fade.
/// </summary>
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

    public void DestroyThis()
    {
        if (Node.Get<Particle2DSystem>() is not { } particles)
        {
            World.Destroy(Node);
            return;
        }
        particles.Stop();
        StartRoutine(DestroyAfter((particles.configValues?.defaultDuration ?? 0f) / 2f));
    }

    IEnumerator<IWait?> DestroyAfter(float seconds)
    {
        if (seconds > 0f) yield return Wait.Seconds(seconds);
        World.Destroy(Node);
    }
}
