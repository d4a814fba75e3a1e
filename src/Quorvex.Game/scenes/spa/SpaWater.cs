/*
 * Moves the spa bath's water for as long as the scene runs. Bind hands over the view and has to
 * come before OnStart, which reads the layers from it: without a view nothing rocks, though the
 * steam still rises. OnStart sets the endless rocking tweens going and makes the steam nodes once.
 * OnUpdate then works out each wisp's place, size and alpha from the one running time, so a wisp
 * keeps no state of its own, and lays the two shimmer copies over their water.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>
/// The bath is alive: the water's layers rock gently against each other, a shimmer of the chosen water drifts
/// over it, and wisps of steam rise, sway and melt away, one after the other.
/// </summary>
public sealed class SpaWater : Component
{
    public const int Wisps = 5;
    const float WispLife = 4.2f, ShimmerAlpha = 0.35f;

    LuxurySpaViewController? view;
    readonly List<Node> wisps = [];
    float time;

    public SpaWater Bind(LuxurySpaViewController spa)
    {
        view = spa;
        return this;
    }

    protected override void OnStart()
    {
        // Front layers and flowers start upwards over 1.8 s, back layers downwards over 2.2 s, so
        // the two sets keep sliding past each other.
        Rock(view?.water_front?.Node, 0.035f, 1.8f);
        Rock(view?.waterF_Sp?.Node, 0.035f, 1.8f);
        Rock(view?.water_back?.Node, -0.025f, 2.2f);
        Rock(view?.waterB_Sp?.Node, -0.025f, 2.2f);
        Rock(view?.flower_Sp?.Node, 0.04f, 1.8f);
        Rock(view?.flower?.Node, 0.04f, 1.8f);
        for (var i = 0; i < Wisps; i++)
        {
            var wisp = new Node("Steam" + i);
            var r = wisp.Add<SpriteRenderer>();
            r.Sprite = SpaArt.Prop("steam");
            // Transparent until OnUpdate gives it its first alpha.
            r.Color = new Color(1, 1, 1, 0);
            Node.AddChild(wisp);
            wisps.Add(wisp);
        }
    }

    static void Rock(Node? layer, float by, float seconds)
    {
        if (layer is null) return;
        var y = layer.LocalPosition.Y;
        layer.Tween().LocalMoveY(y + by, seconds).Ease(Ease.InOutSine).Loops(-1, LoopKind.Yoyo);
    }

    protected override void OnUpdate()
    {
        time += World.Clock.DeltaTime;
        for (var i = 0; i < wisps.Count; i++)
        {
            // Age from 0 to 1, staggered by index: at time 0 the five wisps stand at 0, 0.2, 0.4,
            // 0.6 and 0.8.
            var t = (time / WispLife + i / (float)wisps.Count) % 1f;
            // The floor counts finished lives, so x holds for one life and changes at the wrap.
            // Wisp 1 rises at TubX - 0.6 in its first life (0.37) and about TubX + 0.46 in its
            // second (0.60).
            var x = SpaLayout.TubX - 2.3f + 4.6f * ((i * 0.37f + MathF.Floor(time / WispLife + i / (float)wisps.Count) * 0.23f) % 1f);
            var wisp = wisps[i];
            wisp.LocalPosition = new Vector3(x + 0.15f * MathF.Sin(t * 6f + i), -0.4f + 2.2f * t, 0);
            var s = 0.9f + 0.8f * t;
            wisp.LocalScale = new Vector3(s, s, 1);
            // Alpha is 0 at both ends of a life, which hides the jump back down to the new x.
            wisp.Get<SpriteRenderer>()!.Color = new Color(1, 1, 1, 0.85f * MathF.Sin(t * MathF.PI));
        }
        Shimmer(view?.waterF_Sp, view?.waterF_Sp_Default, 0f);
        Shimmer(view?.waterB_Sp, view?.waterB_Sp_Default, 1.3f);
    }

    /// <summary>The chosen water's copy drifts over it, fading in and out.</summary>
    void Shimmer(SpriteRenderer? water, SpriteRenderer? copy, float phase)
    {
        if (water is not { Enabled: true } || copy?.Sprite is null) return;
        copy.Enabled = true;
        copy.Color = new Color(1, 1, 1, ShimmerAlpha * (0.5f + 0.5f * MathF.Sin(time * 1.4f + phase)));
        // Taken afresh from the water's position each frame, so the copy follows its rocking and
        // the drift never adds up.
        copy.Node.LocalPosition = water.Node.LocalPosition + new Vector3(0.06f * MathF.Sin(time * 0.7f + phase), 0.015f, 0);
    }
}
