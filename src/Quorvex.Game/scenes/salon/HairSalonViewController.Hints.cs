using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.Salon;

public sealed partial class HairSalonViewController
{
    public const float DueSwell = 1.1f;
    /// <summary>Seconds a due tool waits untouched before a finger shows the drag to make.</summary>
    public const float HintAfter = 5f;

    /// <summary>A tool's turn has come: it drags again, its icon lights up, and it beckons until it is picked up.</summary>
    public void EnableTool(UGUIDrag? tool)
    {
        if (tool is null) return;
        tool.Enabled = true;
        if (tool.Node.ChildCount > 0 && tool.Node.GetChild(0).Get<Image>() is { } icon) icon.Color = Engine.Drawing.Color.White;
        Beckon(tool);
    }

    /// <summary>
    /// The tool to use next beckons: its frame swells and settles until the child starts to drag it, and if it is
    /// left alone for a while a finger shows the way from it to where it goes.
    /// </summary>
    public void Beckon(UGUIDrag tool, Node? onto = null, bool swell = true)
    {
        if (swell) CallForAttention(tool);
        if (IsWashing(tool) && washing.Add(tool)) tool.OnEndDragAction += ShowTheWayAgain;
        if ((onto ?? TargetOf(tool)) is not { } target) return;
        var picked = false;
        FingerTips? finger = null;
        void Picked(UGUIDrag drag, PointerEvent? e)
        {
            drag.OnBeginDragAction -= Picked;
            picked = true;
            if (finger is { IsAlive: true }) World.Destroy(finger.Node);
        }
        tool.OnBeginDragAction += Picked;
        StartRoutine(ShowTheWay(tool, target, () => picked, f => finger = f));
    }

    IEnumerator<IWait?> ShowTheWay(UGUIDrag tool, Node target, Func<bool> picked, Action<FingerTips> shown)
    {
        while (true)
        {
            yield return Wait.Seconds(HintAfter);
            if (picked() || !tool.IsAlive || !target.IsAlive) yield break;
            if (!tool.Enabled || !tool.Node.ActiveInHierarchy || !target.ActiveInHierarchy) continue;
            if (FingerTips.Create() is not { } finger) yield break;
            shown(finger);
            finger.showTips(tool.Node.Position, target.Position with { Z = tool.Node.Position.Z }, 1.2f, 2);
        }
    }

    readonly HashSet<UGUIDrag> washing = [];

    static bool IsWashing(UGUIDrag tool) => tool.Node.Get<ShampooTool>() is not null || tool.Node.Get<ShowerTool>() is not null;

    /// <summary>
    /// The shampoo or the shower let go of with work left: foam still to lay or to rinse where she may not see it,
    /// low on the hair. After the same wait the finger shows the way again, to a piece still to do.
    /// </summary>
    void ShowTheWayAgain(UGUIDrag drag, PointerEvent? e)
    {
        // The tool is still flying home here; the finger waits until it may be picked up again.
        if (!drag.Node.ActiveInHierarchy || PieceToDo(drag) is not { } piece) return;
        Beckon(drag, piece, swell: false);
    }

    /// <summary>The first foam piece the tool still has to do: one without foam for the shampoo, one with foam for the shower.</summary>
    static Node? PieceToDo(UGUIDrag tool)
    {
        if (tool.Node.Get<CollisionTriggerTool>()?.colliders is not { } pieces) return null;
        var foaming = tool.Node.Get<ShampooTool>() is not null;
        foreach (var piece in pieces)
            if (piece?.Node.Get<Engine.Drawing.SpriteRenderer>() is { } foam && foam.Enabled != foaming) return piece.Node;
        return null;
    }

    /// <summary>Where each tool goes: the curlers to their own locks, the washing tools to the foam, the rest to her crown.</summary>
    Node? TargetOf(UGUIDrag tool)
    {
        if (IsWashing(tool) && PieceToDo(tool) is { } piece) return piece;
        var first = tool.Node.Get<CollisionTriggerTool>()?.colliders is { Length: > 0 } targets ? targets[0]?.Node : null;
        return first is null || first.Name == "HairArea" ? hair_trans.FirstOrDefault() ?? first : first;
    }

    /// <summary>The swell alone, for a tool with nowhere in the scene to show (the scissors in their window).</summary>
    public static void CallForAttention(UGUIDrag tool)
    {
        var frame = tool.Node;
        frame.KillTweens();
        frame.Tween().Scale(DueSwell, 0.55f).Ease(Ease.InOutSine).Loops(-1, LoopKind.Yoyo);
        void Settle(UGUIDrag drag, PointerEvent? e)
        {
            drag.OnBeginDragAction -= Settle;
            drag.Node.KillTweens();
            drag.Node.Tween().Scale(1f, 0.15f);
        }
        tool.OnBeginDragAction += Settle;
    }
}
