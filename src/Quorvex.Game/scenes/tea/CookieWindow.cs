/*
 * Runs the popup in which cookies are carried onto a plate. OnShow points a hint from the first
 * cookie to the plate, Arrive fixes a landed cookie at the slot of its own index and hands it to
 * ToolAction, and Finish moves the page to step 5, closes the popup and shows the room's dogEat
 * node, whose cookies the dog is fed from later.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>The cookie window: four cookies go on the plate, which then waits in the room for the dog.</summary>
public sealed class CookieWindow : TreatWindow
{
    public const string TemplateName = "CookieWindow";
    public const string BackgroundPath = "Level4_AfternoonTea/cookie_bg.png";

    public Node? cookieTrans, plate;
    public readonly Vector3[] pos = [new(89.6f, -180, 0), new(6, -195, 0), new(42, -231, 0), new(140, -224, 0)];

    protected override string Background => BackgroundPath;

    protected override void OnShow()
    {
        base.OnShow();
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level4/408");
        if (cookieTrans is not { ChildCount: > 0 } || plate is null) return;
        ShowTips(cookieTrans.GetChild(0), plate);
    }

    protected override void Arrive(CollisionTriggerTool tool, int i)
    {
        // A repeated arrival of the same cookie is dropped, so ToolAction runs once per index.
        if (done[i]) return;
        tool.Node.KillTweens();
        tool.Node.LocalPosition = pos[i];
        done[i] = true;
        ToolAction(tool);
    }

    protected override void PlayPlaced()
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Starr");
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Click");
    }

    protected override void Finish()
    {
        var page = AfternoonTeaPageManager.Instance;
        page?.SetStep(5);
        Close();
        page?.viewController?.dogEat?.SetActive(true);
    }
}
