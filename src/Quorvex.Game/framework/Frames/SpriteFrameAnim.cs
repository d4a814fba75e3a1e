using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Framework.Frames;

/// <summary>
/// A scene sprite flipping through its frames, given or loaded from the streaming folder, with an optional pop of
/// scale on each change, played once or looping.
/// </summary>
public sealed class SpriteFrameAnim : LoadedFrameFlip
{
    public enum ChangeEffect { NONE = 0, SCALE = 1 }

    public SpriteRenderer? MainSprite;
    public ChangeEffect m_ChangeEffect = ChangeEffect.NONE;
    public float m_ScaleStart = 1.2f;
    public float m_ScaleEnd = 1f;
    public bool Loop;
    public bool m_IsOver;

    protected override bool Loops => Loop;
    protected override bool ShowsEveryFrame => false;

    protected override void FindTarget() => MainSprite ??= Node.Get<SpriteRenderer>();

    /// <summary>New frames from these paths; the animation starts once all of them are in.</summary>
    public void SetSprite(string[] path)
    {
        m_FramesPath = path;
        m_IsLoad = false;
        StartRoutine(LoadSprite());
        CanPlay = true;
    }

    public void Play()
    {
        CanPlay = true;
        m_IsOver = false;
        CurrentFrameIndex = 0;
        PastTime = 0;
        if (m_Frames is { Length: > 0 } frames) Show(frames[0]);
        FrameChanged();
    }

    public bool IsOver() => !Loop && m_IsOver;

    protected override void Show(Sprite? frame)
    {
        if (MainSprite is { IsAlive: true }) MainSprite.Sprite = frame;
    }

    protected override void FrameChanged()
    {
        if (m_ChangeEffect != ChangeEffect.SCALE || MainSprite is not { IsAlive: true } renderer) return;
        var node = renderer.Node;
        node.KillTweens();
        node.LocalScale = new Vector3(m_ScaleStart);
        node.Tween().Scale(m_ScaleEnd, MathF.Min(FrameTime, 0.5f));
    }

    protected override void RunEnded() => m_IsOver = true;
}
