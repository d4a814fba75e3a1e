/*
 * Follows ResManager through its life: how the single instance comes about, what a scene change
 * releases, and how one record is released by hand. The tests build their own ServiceWorld instead
 * of sharing a field, because some of them must pass in a SceneRegistry before the world starts. A
 * scene change destroys uncached records and drops pending loads and remembered failures, while
 * cached records and the service itself live on.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Resources;
using Quorvex.Game.Tests.Support;
using static Quorvex.Game.Framework.Resources.ResManager;

namespace Quorvex.Game.Tests.Framework.Resources;

public sealed class ResManagerLifecycleTests
{
    [Fact]
    public void The_service_is_made_once_under_its_bracketed_name_and_kept_across_scenes()
    {
        using var game = new ServiceWorld();
        // IsInited must only look. Reading Instance on the next line is what creates the service.
        Assert.False(ResManager.IsInited());
        var service = ResManager.Instance;

        Assert.Same(service, ResManager.Instance);
        Assert.Equal("[ResManager]", service.Node.Name);
        Assert.Equal(game.World.Scenes.Persistent, service.Node.Scene);
        Assert.Contains("ResManager>>>>> persistentDataPath :" + game.Data, game.Lines.Select(l => l.Message));
        Assert.Equal("file://" + game.Data + "/", ResManager.persistentDataPath);

        var copy = new Node("copy");
        game.World.Scenes.Active.Add(copy);
        // A second component must not take over: its whole node is destroyed within a frame and
        // Instance keeps pointing at the first.
        copy.Add<ResManager>();
        game.Frames(1);
        Assert.False(copy.IsAlive);
        Assert.Same(service, ResManager.Instance);
    }

    /// <summary>
    /// The limit is held between 1 and 20: 0 rises to 1, 40 drops to 20, and 7 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(40, 20)]
    [InlineData(7, 7)]
    public void A_placed_service_clamps_its_queue_limit(int placed, int expected)
    {
        var scenes = new SceneRegistry().Add("Placed", scene =>
        {
            var node = new Node("resources");
            node.Add(new ResManager { maxLoadingCount = placed });
            scene.Add(node);
        });
        using var game = new ServiceWorld(scenes);
        // Instance has to pick up the component placed in the scene. A service made afresh would
        // not give 1, 20 and 7 for the three rows.
        Assert.Equal(expected, ResManager.Instance.maxLoadingCount);
    }

    [Fact]
    public void A_scene_change_frees_uncached_records_keeps_cached_ones_and_forgets_failures_and_loads()
    {
        using var game = new ServiceWorld();
        game.Put(game.Streaming, "Quorvex/kept.png", TestFiles.Png(2, 2));
        game.Put(game.Streaming, "Quorvex/dropped.png", TestFiles.Png(2, 2));
        game.Put(game.Streaming, "Quorvex/late.txt", TestFiles.Text("late"));
        var service = ResManager.Instance;
        Asset? kept = null, dropped = null;
        service.LoadAsset(new Asset("Quorvex/kept.png", AssetType.Texture2D, cached: true), r => kept = r);
        service.LoadAsset(new Asset("Quorvex/dropped.png", AssetType.Texture2D), r => dropped = r);
        // This load fails on purpose and leaves a remembered failure for the scene change to
        // clear. It also shows that a null success callback is accepted.
        service.LoadAsset(new Asset("Quorvex/none.txt", AssetType.Text), null);
        game.Frames(2);
        // Held separately so its state can still be checked once the record has left the table.
        var droppedTexture = dropped!.texture!;

        var lateAnswers = 0;
        // No frame runs between this request and the scene change, so the load is still pending
        // when the change comes. Both callbacks count, so even a failure answer would be noticed.
        service.LoadAsset(new Asset("Quorvex/late.txt", AssetType.Text), _ => lateAnswers++, _ => lateAnswers++);
        game.World.Scenes.LoadAsync("Test");
        game.Frames(3);

        Assert.Equal(0, lateAnswers);
        Assert.Equal(0, service.CurrentCount);
        Assert.Same(kept, service.GetAsset("Quorvex/kept.png"));
        Assert.True(kept!.texture!.IsAlive);
        Assert.Null(service.GetAsset("Quorvex/dropped.png"));
        Assert.False(droppedTexture.IsAlive);
        Assert.Contains("ResManager>>>>> Dispose Asset:Quorvex/dropped.png", game.Lines.Select(l => l.Message));

        // The same url failed before the scene change. It can load now without RemoveFailedAsset,
        // because the change cleared the failure.
        game.Put(game.Streaming, "Quorvex/none.txt", TestFiles.Text("found"));
        Asset? found = null;
        service.LoadAsset(new Asset("Quorvex/none.txt", AssetType.Text), r => found = r);
        game.Frames(2);
        Assert.Equal("found", found?.text);
    }

    [Fact]
    public void Releasing_by_texture_frees_the_record_that_holds_it_and_nothing_else()
    {
        using var game = new ServiceWorld();
        game.Put(game.Streaming, "Quorvex/a.png", TestFiles.Png(2, 2));
        var service = ResManager.Instance;
        Asset? record = null;
        service.LoadAsset(new Asset("Quorvex/a.png", AssetType.Sprite), r => record = r);
        game.Frames(2);
        var texture = record!.texture!;

        // A texture that no record holds must match nothing and leave the table as it was.
        service.DisposeAsset(Engine.Drawing.Texture.Blank(1, 1));
        Assert.NotNull(service.GetAsset("Quorvex/a.png"));
        // The record is found through its sprite, and releasing it destroys the texture underneath
        // as well.
        service.DisposeAsset(record.sprite!);
        Assert.Null(service.GetAsset("Quorvex/a.png"));
        Assert.False(texture.IsAlive);
    }

    /// <summary>
    /// Asks for a text from OnCreate, which puts the request in the middle of building the new
    /// scene.
    /// </summary>
    sealed class LoadsOnCreate : Component
    {
        public string? Text;
        protected override void OnCreate() =>
            ResManager.Instance.LoadAsset(new Asset("Quorvex/dialog/Dialog_Map.xml", AssetType.Text), r => Text = r.text);
    }

    [Fact]
    public void A_load_asked_for_while_the_new_scene_is_made_is_not_dropped_by_that_change()
    {
        var scenes = new SceneRegistry().Add("Home", static _ => { }).Add("Map", static scene =>
        {
            var node = new Node("guide");
            node.Add<LoadsOnCreate>();
            scene.Add(node);
        });
        using var game = new ServiceWorld(scenes);
        game.Put(game.Streaming, "Quorvex/dialog/Dialog_Map.xml", TestFiles.Text("<dialog/>"));
        // The service has to exist before the change. Otherwise it would first be created by the
        // new scene's component and would have no old loads to clear, and the order under test
        // would not occur.
        _ = ResManager.Instance;
        game.World.Scenes.LoadAsync("Map");
        game.Frames(3);
        Assert.Equal("<dialog/>", game.World.FindFirst<LoadsOnCreate>()!.Text);
    }
}
