using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>A hint that bobs up and down while it shows: the arrows over the heroines, the finished button.</summary>
public sealed class Bob : Component
{
    public float height = 0.18f, seconds = 0.45f;
    /// <summary>Breathes in scale instead of bobbing.</summary>
    public bool pulse;

    float restY, restScale, time;
    bool known;

    protected override void OnEnable()
    {
        if (!known)
        {
            restY = Node.LocalPosition.Y;
            restScale = Node.LocalScale.X;
            known = true;
        }
        time = 0f;
    }

    // Turned by hand each frame rather than by an endless tween, so showing the hint again makes nothing new.
    protected override void OnUpdate()
    {
        time += Clock.DeltaTime;
        var swing = Easing.Evaluate(Ease.InOutSine, Swing(time / seconds));
        if (pulse)
        {
            var scale = restScale * (1f + 0.08f * swing);
            Node.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
        }
        else Node.LocalPosition = Node.LocalPosition with { Y = restY + height * swing };
    }

    /// <summary>0 to 1 over the first pass, back to 0 over the second, and so on.</summary>
    public static float Swing(float passes)
    {
        var within = passes % 2f;
        return within <= 1f ? within : 2f - within;
    }

    protected override void OnDisable()
    {
        Node.LocalPosition = Node.LocalPosition with { Y = restY };
        Node.LocalScale = new System.Numerics.Vector3(restScale, restScale, 1f);
    }
}
