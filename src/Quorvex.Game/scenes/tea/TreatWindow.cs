using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// A window of four treats the child carries to their places (the cakes to the stand, the cookies to the plate):
/// each one placed stays, and once all four are placed the close button gives way to the OK.
/// </summary>
public abstract class TreatWindow : BasePopUp
{
    public Node? closeBtn, okBtn;
    public Image? bg;
    public FingerTips? finger;
    public readonly bool[] done = new bool[4];
    bool finished;

    /// <summary>The window's own background, relative to the project's root; it is the window's preload list.</summary>
    protected abstract string Background { get; }

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        if (bg is not null && loadedSprite.TryGetValue(GamePageManager.S_ProjectCode + "/" + Background, out var picture)) bg.Sprite = picture;
    }

    public void Tool1Event(CollisionTriggerTool tool) => Arrive(tool, 0);

    public void Tool2Event(CollisionTriggerTool tool) => Arrive(tool, 1);

    public void Tool3Event(CollisionTriggerTool tool) => Arrive(tool, 2);

    public void Tool4Event(CollisionTriggerTool tool) => Arrive(tool, 3);

    /// <summary>Treat <paramref name="i"/> has reached its place.</summary>
    protected abstract void Arrive(CollisionTriggerTool tool, int i);

    /// <summary>The treat stays where it was put, with a sparkle; the fourth brings the OK in.</summary>
    protected void ToolAction(CollisionTriggerTool tool)
    {
        PlayPlaced();
        ShowParticle(tool.Node);
        TeaTools.Settle(tool);
        if (!CheckFinish()) return;
        closeBtn?.Tween().Scale(0f, 1f);
        okBtn?.Tween().Scale(1f, 1f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
    }

    /// <summary>What the child hears as a treat lands in its place.</summary>
    protected abstract void PlayPlaced();

    public virtual void ShowParticle(Node trans) => World.Instantiate(ToolShine.TemplateName, trans);

    public bool CheckFinish() => Array.TrueForAll(done, d => d);

    public void ClickOkEvent()
    {
        if (finished) return;
        finished = true;
        Finish();
    }

    /// <summary>The OK: the window's step, and what it leaves in the room.</summary>
    protected abstract void Finish();

    /// <summary>The finger carries a treat to its place, over and over, until the child takes one.</summary>
    protected void ShowTips(Node from, Node to)
    {
        if (container is null) return;
        finger ??= FingerTips.Create(container.Node);
        finger?.showTips(from.Position, to.Position, 2f, -1);
    }

    public void HideFinger()
    {
        if (finger is { IsAlive: true }) finger.Node.SetActive(false);
    }
}
