/*
 * Brings a game session from launch to a resting spa and offers the gestures and look-ups the spa
 * tests share. The constructor waits for the home page, loads the spa and returns once the tool
 * bar is in and no block is left. Tests then find nodes, sweep tools over them and call Settle
 * between actions, and a sweep left unreleased is ended with LetGo. Disposing lets loading and
 * blocks finish before the session goes.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Scenes.Spa;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.Spa;

/// <summary>A real game session brought into the spa, its tool bar in and still; the child's hands on it.</summary>
public sealed class SpaVisit : IDisposable
{
    public SpaVisit(Engine.Platform.PlatformKind platform = Engine.Platform.PlatformKind.Desktop)
    {
        Session = new GameSession(new SessionOptions { Platform = platform });
        // The scene's name alone is not enough: the loading screen may still be up after the scene
        // has changed, so both are waited for here and again for the spa.
        Session.Until(() => Session.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_HOMEPAGE && Loading.current is null, 40f, "the home page");
        Loading.Create(UnlockManager.LEVEL_NAME_LIST[1], false, 0);
        Session.Until(() => Session.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_LIST[1] && Loading.current is null, 40f, "the spa");
        var bar = Page.uiController!.firstBar!;
        Session.Until(() => MathF.Abs(bar.AnchoredX - LevelUIController.BarIn) < 0.5f, 15f, "the tool bar");
        Settle();
    }

    public GameSession Session { get; }
    public LuxurySpaPageManager Page => LuxurySpaPageManager.Instance!;
    public LuxurySpaViewController View => Page.viewController!;
    public Node Find(string name) => Session.Find(name);
    public Vector2 At(Node node) => Session.ScreenPointOf(node);

    public void Settle()
    {
        Session.Until(() => BlockLayer.blocks.Count == 0, 10f, "the screen to be free");
        Session.Seconds(0.3f);
    }

    /// <summary>
    /// Foam nodes are named from the prefix and an index, such as p_foam0, so the prefix must be
    /// "p" or "t" as in AllFoam.
    /// </summary>
    public Node[] Foam(string who) => [.. Enumerable.Range(0, SpaCast.FoamSpots.Length).Select(i => Session.World.Find($"{who}_foam{i}")!)];

    public Node[] AllFoam => [.. Foam("p"), .. Foam("t")];

    /// <summary>
    /// Counts enabled renderers rather than nodes, because foam spots exist in the scene even while
    /// no foam is shown on them.
    /// </summary>
    public int FoamShown => AllFoam.Count(p => p.Get<Engine.Drawing.SpriteRenderer>()!.Enabled);

    /// <summary>The loops still sounding: tools' water, foam, towels and brushes.</summary>
    public IEnumerable<string> Loops => Session.Audio.Sounding.Where(v => v.Loop && !v.Name.Contains("/BGM/")).Select(v => v.Name);

    /// <summary>Picks a tool up and passes its point over each node in turn, then lets go (or not).</summary>
    public void Sweep(Node tool, IEnumerable<Node> over, bool release = true)
    {
        var input = Session.World.Input;
        var nodes = over.ToArray();
        // At least one node is required, since the first one is the target of the opening drag.
        Session.Pointer.Drag(At(tool), At(nodes[0]), 0.4f, release: false);
        Session.Frames(20);
        // A tool may touch with a point away from the pointer, so that offset is measured while
        // the tool is held and taken off every target. With a tip 30 to the right of the pointer,
        // a node at x 200 is reached by moving the pointer to 170. Without a trigger point the
        // offset is zero.
        var tip = tool.Get<Quorvex.Game.Tools.Drag.UGUIDrag>()?.triggerPos is { } t ? At(t) - input.Position : Vector2.Zero;
        foreach (var node in nodes)
        {
            var from = input.Position;
            var to = At(node) - tip;
            for (var i = 1; i <= 16; i++)
            {
                // Sixteen steps of one frame each make the tool pass through the space between
                // nodes instead of leaping over it.
                input.Move(Vector2.Lerp(from, to, i / 16f));
                Session.Frames(1);
            }
            for (var i = 0; i < 14; i++)
            {
                // Small swings of 6 to either side keep the tool moving over the node for 14
                // frames.
                input.Move(to + new Vector2(i % 2 == 0 ? 6 : -6, 0));
                Session.Frames(1);
            }
        }
        // The tool stays in hand on this path, so the caller can check the state before release
        // and must call LetGo before picking up anything else.
        if (!release) return;
        input.Release(input.Position);
        Session.Frames(2);
    }

    public void LetGo()
    {
        Session.World.Input.Release(Session.World.Input.Position);
        Session.Frames(2);
    }

    /// <summary>Whatever still moves is let finish, so no block of this visit outlives it.</summary>
    public void Dispose()
    {
        // Blocks are counted in a static list shared with later sessions, so they have to drain
        // while this session can still run.
        Session.Until(() => Loading.current is null && BlockLayer.blocks.Count == 0, 20f, "the spa to settle");
        Session.Dispose();
    }
}
