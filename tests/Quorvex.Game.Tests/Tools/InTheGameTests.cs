/*
 * Runs the whole game in a GameSession, waits for the home page, then loads a small scene with a
 * face in the world and a comb on the interface canvas. The scripted pointer drags the comb onto
 * the face while the tool's events are written down in order. The scene must be registered before
 * LoadAsync asks for it by name, and its nodes are looked up only some frames later.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Harness;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Tools;

/// <summary>A tool played in the real game by the scripted player's finger, once the game has settled on its home page.</summary>
public sealed class InTheGameTests
{
    [Fact]
    public void The_scripted_finger_drags_a_strip_tool_onto_a_face_and_it_flies_home()
    {
        using var game = new GameSession();
        // The pattern holds both when there is no loading object and when the last one is no
        // longer alive.
        game.Until(() => game.World.Scenes.Active?.Name == UnlockManager.LEVEL_NAME_HOMEPAGE && Loading.current is not { IsAlive: true },
            30, "the home page, with the launch loading gone");
        game.World.Setup.Scenes.Add("Quorvex_ToolFixture", scene =>
        {
            var canvas = Stage.Build(scene, new Engine.Drawing.Color(0.93f, 0.86f, 0.95f));
            var face = new Node("Face") { LocalPosition = new Vector3(0, 1.5f, 0) };
            face.Add<BoxCollider2D>().Size = new Vector2(2, 2);
            scene.Add(face);
            var frame = Image("Comb", Kit.ToolFrame, at: (0, -380), size: (130, 130), catchesTouches: true);
            frame.SetParent(canvas);
            var drag = frame.Add<UGUIDrag>();
            drag.rayCastMask = Physics2D.AllLayers;
            drag.releaseAutoBack = true;
            drag.backEffect = DragBackEffect.TweenPosition;
            frame.Add<CollisionTriggerTool>().colliders = [face.Get<BoxCollider2D>()!];
        });
        game.World.Scenes.LoadAsync("Quorvex_ToolFixture");
        // The load is asynchronous, so the comb is not looked up straight after the call.
        game.Frames(3);
        var comb = game.Find("Comb");
        var tool = comb.Get<CollisionTriggerTool>()!;
        var heard = new List<string>();
        tool.onToolStart.Add(() => heard.Add("start"));
        tool.onHoverCollisionsEvt.Add(() => heard.Add("hover"));
        tool.onToolEnd.Add(() => heard.Add("end"));
        var home = comb.Position;

        game.Pointer.Drag(comb, game.Find("Face"), 0.3f);
        Assert.Equal("start", heard[0]);
        Assert.Contains("hover", heard);
        // Hover may be heard any number of times, so only the two ends of the list are fixed. One
        // release tells the end twice.
        Assert.Equal(["end", "end"], heard.TakeLast(2));
        // Leaves time for the flight home, which runs on after the release.
        game.Seconds(0.6f);
        Assert.Equal(home, game.Find("Comb").Position);
        Assert.Empty(game.LogLines.Problems);
    }
}
