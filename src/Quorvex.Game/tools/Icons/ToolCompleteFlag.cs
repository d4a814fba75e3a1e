using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Tools.Icons;

/// <summary>
/// The tick on a tool icon. It watches the page's step flag of its tool ("STEP_" and the tool's number) and, when
/// the step is done, celebrates: a star pops up where the page's sparkle sits, spins, flies to the icon and goes,
/// and the tick bounces in. Input is held while it plays, so the child watches it land, and the tools stand
/// dimmed until then, so none looks ready to take.
/// </summary>
public sealed partial class ToolCompleteFlag : Component
{
    public const int STATE_NOT_COMPLETE = 0;
    public const int STATE_COMPLETE = 1;

    public Node? m_Flag;
    public int m_ToolIndex = 1;
    public Sprite? m_ComeOutEffectSprite;
    public Node? m_ComeoutEffect;
    public int m_State = STATE_NOT_COMPLETE;

    bool holdsBlock;

    /// <summary>Gives a tool's frame the tick of step <paramref name="step"/>.</summary>
    public static ToolCompleteFlag On(Node frame, Node tick, int step)
    {
        var flag = frame.Add<ToolCompleteFlag>();
        flag.m_Flag = tick;
        flag.m_ToolIndex = step;
        return flag;
    }

    protected override void OnStart() => PrepareEffect();

    /// <summary>Back to not done: the tick hides and celebrates again the next time its step is done.</summary>
    public void Reset()
    {
        StopAllRoutines();
        LetGoOfBlock();
        PrepareEffect();
        m_State = STATE_NOT_COMPLETE;
    }

    protected override void OnUpdate()
    {
        if (m_State != STATE_NOT_COMPLETE || GamePageManager.gamePageInstance is not { IsAlive: true } page) return;
        // The page may start after the icon: the star is made once there is a page to hold it.
        if (m_ComeoutEffect is null) PrepareEffect();
        if (!StepFlags.Read(page, m_ToolIndex)) return;
        m_State = STATE_COMPLETE;
        StartRoutine(Celebrate());
    }

    void PrepareEffect()
    {
        if (m_Flag is not null)
        {
            m_Flag.SetActive(false);
            m_Flag.LocalScale = Vector3.Zero;
        }
        // One celebration star at a time: the one made before goes.
        if (m_ComeoutEffect is not null) World.Destroy(m_ComeoutEffect);
        m_ComeoutEffect = null;
        if (GamePageManager.gamePageInstance is not { IsAlive: true } page) return;
        var effect = BuildEffect(m_ComeOutEffectSprite ?? Kit.Particle("star_gold"));
        effect.SetParent(page.Node);
        effect.Position = page.quanpingParticle?.Position ?? Vector3.Zero;
        effect.SetActive(false);
        m_ComeoutEffect = effect;
    }

    IEnumerator<IWait?> Celebrate()
    {
        BlockLayer.Show();
        holdsBlock = true;
        UpdateToolsResting();
        yield return Wait.Seconds(0.5f);
        if (m_ComeoutEffect is { IsAlive: true } effect)
        {
            effect.SetActive(true);
            effect.Tween().Scale(1f, 0.8f).Ease(Ease.OutBack);
            effect.Tween().LocalRotate(720f, 0.8f, spin: true);
            yield return Wait.Seconds(1f);
            effect.Tween().Move(Node.Position with { Z = effect.Position.Z }, 0.6f);
            yield return Wait.Seconds(0.6f);
            AudioManager.Instance.PlaySoundEffect("Quorvex/Common/stars");
            effect.Tween().Scale(0f, 0.6f);
            effect.Tween().LocalRotate(360f, 0.4f, spin: true);
            yield return Wait.Seconds(0.4f);
        }
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/RopeSwing");
        if (m_Flag is null)
        {
            LetGoOfBlock();
            yield break;
        }
        m_Flag.LocalScale = Vector3.Zero;
        m_Flag.SetActive(true);
        m_Flag.Tween().Scale(1f, 0.4f).Ease(Ease.OutBack).OnComplete(() => LetGoOfBlock());
    }

    /// <summary>The block this tick pushed comes off once; a reset or a removal mid-show must not leave it up.</summary>
    void LetGoOfBlock(bool wakeTools = true)
    {
        if (!holdsBlock) return;
        holdsBlock = false;
        BlockLayer.Remove();
        if (wakeTools) UpdateToolsResting();
    }

    protected override void OnDestroy()
    {
        // The tools go with the scene, or are woken by the next tick that lands.
        LetGoOfBlock(wakeTools: false);
        if (m_ComeoutEffect is not null) World.Destroy(m_ComeoutEffect);
    }
}
