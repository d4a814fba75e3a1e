using Quorvex.Game.Framework.Loading;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Framework.Pages;

/// <summary>The real game, stepped past its launch to the first page with the loading screen gone.</summary>
public static class HomeGame
{
    public static GameSession Start()
    {
        var game = new GameSession();
        game.Until(() => game.World.Clock.Frame > 5 && Loading.current is null, 20, "the launch loading to go");
        return game;
    }
}
