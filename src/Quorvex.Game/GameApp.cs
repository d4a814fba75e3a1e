using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;

namespace Quorvex.Game;

/// <summary>Everything a host needs to start the game: the platform, the sound output and where preferences live.</summary>
public sealed record GameHost(PlatformInfo Platform, IAudioOutput Audio, IPreferenceStore Preferences, int Seed);

/// <summary>Makes the game's world and loads its first scene; the host then steps and draws it.</summary>
public static class GameApp
{
    public const string LaunchScene = "Quorvex_Launch";

    public static World Create(GameHost host)
    {
        var scenes = new SceneRegistry().Add(LaunchScene, static _ => { });
        var world = new World(new WorldSetup { Seed = host.Seed, Scenes = scenes });
        world.Provide(host.Platform);
        world.Provide(host.Audio);
        world.Provide(host.Preferences);
        world.Scenes.LoadAsync(LaunchScene);
        return world;
    }
}
