using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Icons;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Pajama;

public static partial class Level7Scene
{
    const float BarWidth = 150f, ToolGap = 122f, FrameSize = 116f, BarHeight = ToolGap * 5 + 50f;
    /// <summary>The bar hangs low enough that the more-games button, which drops in above it, never covers a tool.</summary>
    const float BarY = -45f;
    /// <summary>The top buttons hang above the screen until the intro drops them in.</summary>
    const float ButtonRestY = 130f;

    /// <summary>
    /// The tool bar at the left edge: the strip, then the five tools in the order of their steps, each a frame the
    /// finger takes, the picture that is dragged off it, and its tick.
    /// </summary>
    static PartyUIController BuildBar(Node canvas, PartyViewController view, BoxCollider2D target)
    {
        var ui = canvas.Add<PartyUIController>();
        var art = Builtin.Of(canvas.World ?? World.Current!);
        var bar = Group("ToolBar", at: (LevelBarOut, BarY), size: (BarWidth, BarHeight));
        bar.Anchor(0, 0.5f);
        bar.AddChild(Image("Strip", Kit.ToolStrip, size: (BarWidth, BarHeight), catchesTouches: true));
        Action<CollisionTriggerTool>[] events = [view.OnTool1Event, view.OnTool2Event, view.OnTool3Event, view.OnTool4Event, view.OnTool5Event];
        for (var i = 0; i < events.Length; i++)
        {
            var y = ToolGap * (2 - i);
            bar.AddChild(Tool(i + 1, y, art.Sprite(Level7Art.Tools + Level7Art.ToolIcons[i]), events[i], target, view));
        }
        canvas.AddChild(bar);
        ui.firstBar = bar.Get<RectTransform>();
        var hints = canvas.Add<PartyHints>();
        hints.target = target.Node;
        hints.tools = [.. Enumerable.Range(1, 5).Select(n => bar.Find($"Tool{n}/Picture")!)];

        var home = Button("BtnHome", Kit.Map, onClick: () => canvas.Get<CommUIButtonController>()?.OnClickMapButton());
        canvas.Add<CommUIButtonController>();
        home.AnchorAt(0, 1, (80, ButtonRestY));
        canvas.AddChild(home);
        ui.btnHome = home.Get<RectTransform>();
        var more = Group("BtnMoregame", size: (120, 120), scale: 0.78f);
        more.AnchorAt(0, 1, (80, ButtonRestY));
        canvas.AddChild(more);
        ui.btnMoregame = more.Get<RectTransform>();
        Sdk.MoreGames.MoreGameButton.ShowMoreGameBtn(more);
        return ui;
    }

    const float LevelBarOut = Levels.LevelUIController.BarOut;

    static Node Tool(int number, float y, Engine.Drawing.Sprite? icon, Action<CollisionTriggerTool> onDrop, BoxCollider2D target,
        PartyViewController view)
    {
        // The frame stays on the bar; the picture is what the finger takes and lifts off it.
        var frame = Image("Tool" + number, Kit.ToolFrame, at: (0, y), size: (FrameSize, FrameSize));
        var picture = Image("Picture", icon, size: (FrameSize, FrameSize), catchesTouches: true);
        var tick = Image("Tick", Kit.Tick, at: (40, -38), scale: 0.8f);
        frame.With(picture, tick);
        var drag = picture.Add<UGUIDrag>().FliesHome(1.25f);
        drag.backDuring = 0.35f;
        drag.triggerType = TriggerType.Circle;
        drag.triggerRadius = 0.45f;
        var tool = picture.Add<CollisionTriggerTool>();
        tool.tool_default_Image = picture.Get<Image>();
        tool.colliders = [target];
        tool.startDragSoundPath = "UI/button_common";
        // A piece goes on when its tool is let go over her, once for each release.
        drag.OnDropColliderAction += (_, found) =>
        {
            if (Array.IndexOf(found, target) >= 0) onDrop(tool);
        };
        var flag = ToolCompleteFlag.On(frame, tick, number);
        view.flags.Add(flag);
        return frame;
    }
}
