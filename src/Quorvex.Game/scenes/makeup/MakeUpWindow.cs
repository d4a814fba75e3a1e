using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// What the four make-up windows share: Pemma close up in the middle, a cross that leaves without a step, and
/// an OK that, once the window has gone, swings the page's badge in for this window.
/// </summary>
public abstract class MakeUpWindow : BasePopUp
{
    /// <summary>Where her close-up stands (a node at world scale), and her rig once it is built.</summary>
    public Node? faceHolder;
    public PemmaMananger? face;

    /// <summary>Where the window's hint finger is made: its front, so it shows over her face.</summary>
    public Node? hintParent;

    bool leaving;
    FingerTips? hint;

    protected override void OnStart()
    {
        if (faceHolder is not null) face = CloseUp.Build(World, faceHolder);
        base.OnStart();
    }

    public override void Close()
    {
        leaving = true;
        base.Close();
    }

    /// <summary>Whether the window is already on its way out, by OK or by its cross.</summary>
    protected bool IsLeaving => leaving;

    /// <summary>
    /// The OK's common start: once the window has gone, the swing and badge <paramref name="badge"/>. False when the
    /// window is already leaving, so a second press (or OK after the cross) does nothing.
    /// </summary>
    protected bool BeginFinish(int badge)
    {
        if (leaving) return false;
        onCloseEvent.Add(() => ShowBadge(badge));
        return true;
    }

    /// <summary>A finished window has gone: the swing, its badge on the page, and Pemma beaming at her new look.</summary>
    public static void ShowBadge(int badge)
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/RopeSwing");
        if (MakeUpPageManager.Instance is not { } page) return;
        if (badge < page.finish_flag.Count) page.finish_flag[badge].Tween().Scale(1f, 1f);
        page.viewController?.pemma?.Life.Express(HeroineClips.Happy);
    }

    /// <summary>A line of Pemma's, said by the Pemma of the page so that her mouth moves with it.</summary>
    protected static void PemmaSays(string line)
    {
        if (MakeUpPageManager.Instance?.viewController?.pemma is { IsAlive: true } pemma) pemma.Life.Say(line);
        else AudioManager.Instance.PlaySoundEffect(line);
    }

    /// <summary>The hint finger shows what to drag where, again and again until the child does it.</summary>
    protected void Hint(Node? from, Node? to)
    {
        if (from is null || to is null || hintParent is null) return;
        hint ??= FingerTips.Create(hintParent);
        if (hint is null) return;
        hint.Node.SetActive(true);
        hint.showTips(from.Position, to.Position, 1.6f, -1);
    }

    protected void HideHint()
    {
        if (hint is { IsAlive: true }) hint.Node.SetActive(false);
    }

    /// <summary>A placed sparkle, or a burst where it stands when it has no emitter.</summary>
    protected static void PlayFx(Node? at)
    {
        if (at is null) return;
        at.SetActive(true);
        if (at.Get<Particle2DUGUI>() is { } effect) effect.Play();
        else if (at.Parent is { } parent) ParticleEffects.PlayOnCanvas(ParticleEffect.Stars, parent, new(at.LocalPosition.X, at.LocalPosition.Y), withSound: false);
    }
}
