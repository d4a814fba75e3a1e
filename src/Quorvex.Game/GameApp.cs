/*
 * Create builds the world from the host's seed, a scene registry and a template library, hands it
 * the host's services and asks for the launch scene. The registry pairs each scene name with the
 * method that builds it, so scenes are loaded by name. Launch builds the first one: a camera and a
 * node carrying the LaunchPageManager.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Launch;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Scenes.Story;
using Quorvex.Game.Sdk.Rate;

namespace Quorvex.Game;

/// <summary>Makes the game's world and loads its first scene; the host then steps and draws it.</summary>
public static class GameApp
{
    /// <summary>
    /// Used both to register the scene and to load it, so the two names cannot drift apart.
    /// </summary>
    public const string LaunchScene = "Quorvex_Launch";

    public static World Create(GameHost host)
    {
        var world = new World(new WorldSetup { Seed = host.Seed, Scenes = Scenes(), Templates = Templates() });
        // The services go in before the load is requested, so they are in place when the launch
        // scene is built.
        world.Provide(host.Platform);
        world.Provide(host.Audio);
        world.Provide(host.Preferences);
        world.Scenes.LoadAsync(LaunchScene);
        return world;
    }

    /// <summary>Every template built into the game, by name.</summary>
    static TemplateLibrary Templates() => new TemplateLibrary()
        .AddFramework()
        .AddScenes()
        .AddLevels()
        .AddRatePopups()
        .AddStoryPopups()
        .Add(Sdk.MoreGames.MoreGameButton.ObjectName, Sdk.MoreGames.MoreGameButtonTemplate.Build)
        .Add(Sdk.ADFix.IOSResumeBlockLayer.TemplateName, Sdk.ADFix.IOSResumeBlockLayerTemplate.Build);

    /// <summary>The build order: its indices are what the banner's scene index is compared with.</summary>
    static SceneRegistry Scenes()
    {
        var scenes = new SceneRegistry()
            .Add(LaunchScene, Launch)
            .Add(UnlockManager.LEVEL_NAME_HOMEPAGE, s => Game.Scenes.Home.HomeLayout.Build(s, Game.Scenes.Home.PrivacyPage.Url(s.World)))
            .Add(Framework.Loading.Loading.IntermediateScene, s => Stage.Build(s))
            .Add(UnlockManager.LEVEL_NAME_STORYPAGE, Game.Scenes.Story.StoryLayout.Build)
            .Add(UnlockManager.LEVEL_NAME_MAPPAGE, Quorvex.Game.Scenes.Map.MapScene.Build);
        // Levels follow the five scenes above, so counting from 0 the first level has index 5; a
        // scene inserted earlier shifts them all.
        for (var i = 0; i < UnlockManager.LEVEL_NAME_LIST.Count; i++)
        {
            // Name and builder are matched by position alone: both lists must keep the same order,
            // with a builder for every name.
            scenes.Add(UnlockManager.LEVEL_NAME_LIST[i], LevelScenes.Builders[i]);
        }
        return scenes;
    }

    static void Launch(Scene scene)
    {
        scene.Add(Stage.MainCamera(Engine.Drawing.Color.Black));
        scene.Add(new Node("LaunchPage")).Add<LaunchPageManager>();
    }
}
