using System.Runtime.CompilerServices;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Tests.Framework.Pages;
using Quorvex.Harness;
using SkiaSharp;

namespace Quorvex.Game.Tests.Play;

/// <summary>A scene the game has left is let go: nothing it handed out (a static, a drawing cache) keeps it alive.</summary>
public sealed class SceneLeakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_level_left_for_the_map_is_collected(int level)
    {
        using var game = HomeGame.Start();
        UnlockManager.instance.SetMapLevel(level);
        var left = Visit(game, UnlockManager.LEVEL_NAME_LIST[level - 1]);
        // The map is neither touched nor drawn, so nothing of the level is merely overwritten by the map's own.
        Visit(game, UnlockManager.LEVEL_NAME_MAPPAGE, touch: false);

        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(left.TryGetTarget(out _), $"{UnlockManager.LEVEL_NAME_LIST[level - 1]} is still held after the map loaded");
    }

    /// <summary>Goes to the scene, lets it play, presses on it and draws a frame of it, as a window would; answers it weakly.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Scene> Visit(GameSession game, string scene, bool touch = true)
    {
        Loading.Create(scene, false, 0f);
        game.Until(() => game.World.Scenes.Active.Name == scene && Loading.current is null, 30, scene);
        game.Seconds(2f);
        if (!touch) return new WeakReference<Scene>(game.World.Scenes.Active);
        // A press on a picture of the level, called off before it can tap: the hits are kept, and nothing opens.
        var level = game.World.Scenes.Active;
        var picture = game.World.FindAll<Graphic>().First(g => g.RaycastTarget && level.RootNodes.Contains(RootOf(g.Node)));
        game.World.Input.Press(game.ScreenPointOf(picture.Node));
        game.Frames(2);
        game.World.Input.Cancel();
        game.Frames(2);
        using var surface = SKSurface.Create(new SKImageInfo(game.World.Screen.Width, game.World.Screen.Height));
        var world = game.World;
        world.Step(() => FrameRenderer.Draw(world, surface.Canvas));
        return new WeakReference<Scene>(world.Scenes.Active);
    }

    static Node RootOf(Node node)
    {
        while (node.Parent is not null) node = node.Parent;
        return node;
    }
}
