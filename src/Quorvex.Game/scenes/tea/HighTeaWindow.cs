/*
 * Runs the cake stand popup. OnShow records where the cakes stand, then the Drop routine waits a
 * second, lets them fall and shows a hint a second later. Arrive sends each cake back to its
 * recorded place, and the shared done flags keep a cake from falling or being placed again
 * afterwards. Finish sets step 2, reveals the stand in the room and closes the popup.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>The cake stand: its four cakes tumble onto the table, and the child puts each one back in its place.</summary>
public sealed class HighTeaWindow : TreatWindow
{
    public const string TemplateName = "HighTeaWindow";
    public const string BackgroundPath = "Level4_AfternoonTea/hightea_bg.png";

    public Node? toolGroup, cakeGroup;
    public readonly List<Vector3> orginal_pos = [];
    public readonly Vector3[] drop_pos = [new(84, -533, 0), new(-243, -530, 0), new(238, -526, 0), new(-88, -523.7f, 0)];

    protected override string Background => BackgroundPath;

    protected override void OnShow()
    {
        base.OnShow();
        // The places must be read before Drop moves anything; index i here is the same cake as in
        // drop_pos and done.
        for (var i = 0; i < Cakes; i++) orginal_pos.Add(Cake(i).LocalPosition);
        StartRoutine(Drop());
    }

    /// <summary>
    /// Capped by both the children and the done flags, and zero without a toolGroup, so an index
    /// below it is valid for Cake and done alike.
    /// </summary>
    int Cakes => Math.Min(toolGroup?.ChildCount ?? 0, done.Length);

    Node Cake(int i) => toolGroup!.GetChild(i);

    IEnumerator<IWait?> Drop()
    {
        yield return Wait.Seconds(1f);
        if (Cakes < 4) yield break;
        AudioManager.Instance.PlaySoundEffect("Quorvex/Common/cracking");
        Fall(0, 1.05f);
        // With no scale given this cake falls at its present size, which is why its case in Arrive
        // has no size to restore.
        Fall(1, null);
        Fall(2, 0.9f);
        Fall(3, 0.8f);
        yield return Wait.Seconds(1f);
        ShowHint();
    }

    /// <summary>A cake tumbles to the table, unless a quick child has already put it back.</summary>
    void Fall(int i, float? scale)
    {
        if (done[i]) return;
        var cake = Cake(i);
        cake.Tween().LocalMove(drop_pos[i], 1f);
        if (scale is { } s) cake.Tween().Scale(new Vector3(s, s, 1), 1f);
    }

    void ShowHint()
    {
        if (CheckFinish() || cakeGroup is not { ChildCount: > 0 }) return;
        ShowTips(Cake(0), cakeGroup.GetChild(0));
    }

    protected override void Arrive(CollisionTriggerTool tool, int i)
    {
        switch (i)
        {
            // Cake 0 gets its full size back inside PutBack, cake 2 after it; in both cases
            // PutBack has stopped the fall's scale tween, which would otherwise go on changing the
            // size.
            case 0: PutBack(tool, 0, 0.5f, -360f, before: true); break;
            case 1: PutBack(tool, 1, 0.5f, -360f); break;
            case 2:
                PutBack(tool, 2, 0.5f, -360f);
                tool.Node.LocalScale = Vector3.One;
                break;
            default: SetDown(tool); break;
        }
    }

    /// <summary>The last cake drops straight into its place and settles with a little tilt.</summary>
    void SetDown(CollisionTriggerTool tool)
    {
        // Without four recorded places there is no home for index 3, and a cake already set down
        // is left alone.
        if (orginal_pos.Count < 4 || done[3]) return;
        var cake = tool.Node;
        cake.LocalScale = Vector3.One;
        cake.KillTweens();
        cake.LocalPosition = orginal_pos[3];
        cake.Tween().LocalRotate(-39.5f, 1f, spin: true);
        done[3] = true;
        ToolAction(tool);
    }

    /// <summary>A cake back on the stand: it rolls home with a full turn.</summary>
    void PutBack(CollisionTriggerTool tool, int i, float seconds, float turn, bool before = false)
    {
        if (orginal_pos.Count <= i || done[i]) return;
        var cake = tool.Node;
        if (before) cake.LocalScale = Vector3.One;
        cake.KillTweens();
        cake.Tween().LocalMove(orginal_pos[i], seconds);
        cake.Tween().LocalRotate(turn, seconds, spin: true);
        // Marked at once, while the roll home still has its half second to run, so a second
        // arrival meanwhile does nothing.
        done[i] = true;
        ToolAction(tool);
    }

    protected override void PlayPlaced()
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/Common/SceduleClick");
        // Falls back on the shared page instance when the window has none of its own; with
        // neither, only the click is heard.
        if ((m_PageManager ?? Framework.Pages.GamePageManager.gamePageInstance) is { } page)
        {
            page.SetSounds(["Common/404", "Common/delicious", "Common/yummy"]);
            page.PlayRandomSound("default");
        }
    }

    public override void ShowParticle(Node trans)
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Starr");
        base.ShowParticle(trans);
    }

    protected override void Finish()
    {
        var page = AfternoonTeaPageManager.Instance;
        page?.SetStep(2);
        if (page?.viewController?.high_tea is { } stand)
        {
            stand.SetActive(true);
            // The picture on the stand's parent gives way to the stand itself.
            if (stand.Parent?.Get<Engine.Drawing.SpriteRenderer>() is { } spot) spot.Enabled = false;
        }
        Close();
    }
}
