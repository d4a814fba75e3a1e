using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Scenes.Home;

/// <summary>
/// The title's two moves by state name: "animation" pops each part in turn out of nothing with a wobble, and
/// "logo" keeps the finished logo gently alive, its heart, bow and sparkle swaying.
/// </summary>
public sealed class TitleAnimator : Component
{
    /// <summary>In the order they pop in.</summary>
    public Node[] parts = [];
    public float popGap = 0.35f, popSeconds = 0.6f;

    public void Play(string state)
    {
        if (state == HomePageManager.MainState) PopIn();
        else if (state == HomePageManager.LogoState) Sway();
    }

    void PopIn()
    {
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            part.KillTweens();
            part.LocalScale = Vector3.Zero;
            part.LocalRotationZ = i % 2 == 0 ? -14f : 14f;
            var delay = i * popGap;
            part.Tween().Scale(1f, popSeconds).Ease(Ease.OutBack).Delay(delay);
            part.Tween().LocalRotate(0f, popSeconds * 1.4f, spin: true).Ease(Ease.OutElastic).Delay(delay);
        }
    }

    // The sway made ahead and held, so that starting it when the logo appears makes nothing new.
    Tween?[] readySway = [];

    /// <summary>Makes a state's moves ahead and holds them until <see cref="Play"/>; only the logo's sway waits so.</summary>
    public void Ready(string state)
    {
        if (state != HomePageManager.LogoState) return;
        readySway = new Tween?[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            readySway[i] = SwayOf(i);
            readySway[i]!.Pause();
        }
    }

    void Sway()
    {
        for (var i = 0; i < parts.Length; i++)
        {
            // Held moves a pop or a reset has stopped meanwhile are made afresh.
            if (i < readySway.Length && readySway[i] is { IsActive: true } held) held.Resume();
            else SwayOf(i);
        }
        readySway = [];
    }

    Tween SwayOf(int i)
    {
        var turn = i % 2 == 0 ? 3f : -3f;
        return parts[i].Tween().LocalRotate(turn, 1.6f + 0.2f * i, spin: true).Ease(Ease.InOutSine).Loops(-1, LoopKind.Yoyo);
    }
}
