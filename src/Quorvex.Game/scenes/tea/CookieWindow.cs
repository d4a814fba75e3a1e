using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>The cookie window: four cookies go on the plate, which then waits in the room for the dog.</summary>
public sealed class CookieWindow : BasePopUp
{
    public const string TemplateName = "CookieWindow";

    public Node? cookieTrans, plate;
    public Node? closeBtn, okBtn;
    public Image? bg;
    public FingerTips? finger;
    public readonly bool[] done = new bool[4];
    public readonly Vector3[] pos = [new(89.6f, -180, 0), new(6, -195, 0), new(42, -231, 0), new(140, -224, 0)];
    bool finished;

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        if (bg is not null && loadedSprite.TryGetValue("Quorvex/Level4_AfternoonTea/cookie_bg.png", out var picture)) bg.Sprite = picture;
    }

    protected override void OnShow()
    {
        base.OnShow();
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level4/408");
        if (container is null || cookieTrans is not { ChildCount: > 0 } || plate is null) return;
        finger ??= FingerTips.Create(container.Node);
        finger?.showTips(cookieTrans.GetChild(0).Position, plate.Position, 2f, -1);
    }

    public void Tool1Event(CollisionTriggerTool tool) => Place(tool, 0);

    public void Tool2Event(CollisionTriggerTool tool) => Place(tool, 1);

    public void Tool3Event(CollisionTriggerTool tool) => Place(tool, 2);

    public void Tool4Event(CollisionTriggerTool tool) => Place(tool, 3);

    void Place(CollisionTriggerTool tool, int i)
    {
        if (done[i]) return;
        tool.Node.KillTweens();
        tool.Node.LocalPosition = pos[i];
        done[i] = true;
        ToolAction(tool);
    }

    void ToolAction(CollisionTriggerTool tool)
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Starr");
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Click");
        ShowParticle(tool.Node);
        TeaTools.Settle(tool);
        if (!CheckFinish()) return;
        closeBtn?.Tween().Scale(0f, 1f);
        okBtn?.Tween().Scale(1f, 1f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
    }

    public void ShowParticle(Node trans) => World.Instantiate(ToolShine.TemplateName, trans);

    public bool CheckFinish() => Array.TrueForAll(done, d => d);

    public void ClickOkEvent()
    {
        if (finished) return;
        finished = true;
        var page = AfternoonTeaPageManager.Instance;
        page?.SetStep(5);
        Close();
        page?.viewController?.dogEat?.SetActive(true);
    }

    public void HideFinger()
    {
        if (finger is { IsAlive: true }) finger.Node.SetActive(false);
    }
}
