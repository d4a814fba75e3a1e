using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Launch;
using Quorvex.Game.Framework.Messaging;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>
/// The small alerts' common frame: a mask that fades and a container that grows, both hidden when the alert is
/// made; the one open alert of each kind as <see cref="instance"/>; and opening from a template under a canvas.
/// </summary>
public abstract class AlertPopUp<TSelf> : Component where TSelf : AlertPopUp<TSelf>
{
    /// <summary>The open alert of this kind, or null.</summary>
    public static TSelf? instance;

    public Image? mask;
    public Node? container;

    /// <summary>Places the template under <paramref name="parent"/>; null when the game has no such template.</summary>
    protected static TSelf? Open(World world, string template, Node? parent) =>
        world.Templates.Contains(template) ? PopupPlacing.Place(world, template, parent)?.Get<TSelf>() : null;

    protected static World RunningWorld => World.Current ?? throw new InvalidOperationException("A popup needs a running world.");

    protected override void OnCreate()
    {
        instance = (TSelf)this;
        if (mask is not null) mask.Color = mask.Color with { A = 0 };
        if (container is not null) container.LocalScale = new Vector3(0, 0, 1);
    }

    /// <summary>The alert comes in: the mask dims, the opening sound plays and the box grows.</summary>
    protected void Enter(float soundDelay, float grow, Ease ease, float growDelay)
    {
        Messenger.DispatchEvent(GameManager.EVENT_POPUP);
        mask?.Tween().Fade(0.5f, 0.25f);
        PlayUi("pop_up_open", soundDelay);
        container?.Tween().Scale(1f, grow).Ease(ease).Delay(growDelay);
    }

    /// <summary>A button of the alert: false once the alert is closing, so it answers only once.</summary>
    protected bool Pressed()
    {
        if (!Enabled) return false;
        PlayUi("button_common");
        return true;
    }

    /// <summary>The alert starts to leave: no more answers, and the closing sound.</summary>
    protected void Leave(float soundDelay)
    {
        Enabled = false;
        PlayUi("pop_up_close", soundDelay);
    }

    static void PlayUi(string sound, float delay = 0f) =>
        AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/" + sound, 1f, delay);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
