/*
 * Exercises the page base class in small worlds built by WorldWith, without the real game's
 * scenes. ProbePage notes the frame of its set-up and of its start, so the length of Steps tells
 * how far a page has come: one entry when set up, two when started. The tests load the "Page"
 * scene directly or through a loading screen and step the clock. Some then look into the static
 * picture tables, the time scale or the voices.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Pages;

/// <summary>The page contract on a world of its own: preload, set-up, the loading's hand-over, ad time and voices.</summary>
public sealed class PageBaseTests
{
    sealed class ProbePage : GamePageManager
    {
        public readonly List<string> Steps = [];

        protected override void Init() => Steps.Add($"init {Clock.Frame}");

        protected override void OnLoadingRemoved() => Steps.Add($"removed {Clock.Frame}");
    }

    static ServiceWorld WorldWith(Action<ProbePage>? setUp = null, PlatformKind platform = PlatformKind.Desktop)
    {
        var scenes = new SceneRegistry()
            .Add("Empty", static _ => { })
            .Add("Page", s =>
            {
                var page = s.Add(new Node("Page")).Add<ProbePage>();
                // This runs whenever the scene is built, so loading "Page" a second time gives a
                // new page with the same preload list.
                setUp?.Invoke(page);
            })
            .Add(Loading.IntermediateScene, static _ => { });
        var world = new ServiceWorld(scenes, platform);
        world.World.Templates.AddFramework();
        return world;
    }

    static ProbePage Page(ServiceWorld world) => world.World.FindFirst<ProbePage>()!;

    [Fact]
    public void A_page_with_nothing_to_load_and_no_loading_screen_sets_up_and_starts_in_its_first_frame()
    {
        using var world = WorldWith();
        world.World.Scenes.LoadAsync("Page");
        world.Frames(1);
        // The number is read after the step, so it is that of the frame in which the page started.
        var frame = world.World.Clock.Frame;
        Assert.Equal([$"init {frame}", $"removed {frame}"], Page(world).Steps);
        Assert.Same(Page(world), GamePageManager.gamePageInstance);
    }

    [Fact]
    public void Behind_a_loading_screen_the_page_starts_only_when_the_screen_has_gone()
    {
        using var world = WorldWith();
        var loading = Loading.Create("Page", false, 0);
        // The loop stops as soon as the page exists, and after 600 frames at the latest.
        for (var i = 0; i < 600 && world.World.FindFirst<ProbePage>() is null; i++) world.Frames(1);
        // One more frame lets the page do its set-up before its steps are read.
        world.Frames(1);
        var page = Page(world);
        Assert.Single(page.Steps);
        Assert.StartsWith("init", page.Steps[0]);
        // The curtain closes over half a second first.
        world.Seconds(0.45f);
        Assert.Single(page.Steps);
        // Together with the 0.45 s before, this passes the half second of the curtain.
        world.Seconds(0.1f);
        Assert.Equal(2, page.Steps.Count);
        Assert.Null(Loading.current);
        // The page starts once the loading is no longer current, although the loading object
        // itself still lives.
        Assert.True(loading.IsAlive);
    }

    [Fact]
    public void Pictures_are_freed_with_their_page_but_cached_ones_stay_and_count_at_once_next_time()
    {
        using var world = WorldWith(p => p.preLoadTextures =
        [
            new BasePageManager.Asset("Pics/a.png"),
            new BasePageManager.Asset("Pics/b.png", cache: true),
        ]);
        // Both files get the same bytes, so the cache flag is what sets them apart.
        var png = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "streaming", "Quorvex", "Loading", "bag1.png"));
        world.Put(world.Streaming, "Quorvex/Pics/a.png", png);
        world.Put(world.Streaming, "Quorvex/Pics/b.png", png);
        world.World.Scenes.LoadAsync("Page");
        world.Frames(10);
        Assert.Equal(2, Page(world).Steps.Count);
        var loaded = BasePageManager.loadedTexture2D["Quorvex/Pics/a.png"];
        var cached = BasePageManager.cachedTexture2D["Quorvex/Pics/b.png"];
        // The sprite and texture tables share the path as key, and the sprite must use the very
        // texture that is stored.
        Assert.Same(BasePageManager.loadedSprite["Quorvex/Pics/a.png"].Texture, loaded);
        world.World.Scenes.LoadAsync("Page");
        world.Frames(1);
        // Replacing the page frees the uncached texture, while the cached one stays the same
        // object.
        Assert.False(loaded.IsAlive);
        Assert.True(cached.IsAlive);
        Assert.Same(cached, BasePageManager.cachedTexture2D["Quorvex/Pics/b.png"]);
        world.Frames(10);
        Assert.Equal(2, Page(world).Steps.Count);
        // The cache is static and outlives the page, so it is emptied here to keep this picture
        // out of later tests.
        BasePageManager.DestroyCached();
    }

    [Fact]
    public void A_picture_that_cannot_be_read_is_counted_so_the_page_still_opens()
    {
        using var world = WorldWith(p => p.preLoadTextures = [new BasePageManager.Asset("Pics/missing.png")]);
        world.World.Scenes.LoadAsync("Page");
        world.Frames(10);
        // A failed read must count as done, or the page would wait for it and never reach its
        // second step.
        Assert.Equal(2, Page(world).Steps.Count);
        Assert.Contains(world.Lines, l => l.Message.Contains("missing.png could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void Time_stands_still_while_a_full_screen_ad_shows_and_banners_change_nothing()
    {
        using var world = WorldWith(platform: PlatformKind.Phone);
        world.World.Scenes.LoadAsync("Page");
        world.Frames(1);
        var bridge = InProcessSdk.Of(world.World).Bridge;
        void Answer(string method, int kind)
        {
            // In this raw string only doubled braces insert a value, so kind 2720 sends
            // {"ad_type":2720}.
            bridge.SendMessage(PluginManager.ObjectName, method, $$"""{"ad_type":{{kind}}}""");
            world.Frames(1);
        }
        Answer("OnAdsExpanded", 2720);
        Assert.Equal(1f, world.World.Clock.TimeScale);
        Answer("OnAdsExpanded", 2723);
        // World frames can still be stepped at time scale 0, which lets the collapse message below
        // take effect.
        Assert.Equal(0f, world.World.Clock.TimeScale);
        Answer("OnAdsCollapsed", 2723);
        Assert.Equal(1f, world.World.Clock.TimeScale);
        // A destroyed page no longer listens.
        world.World.Scenes.LoadAsync("Empty");
        world.Frames(1);
        Answer("OnAdsExpanded", 2722);
        Assert.Equal(1f, world.World.Clock.TimeScale);
    }

    [Fact]
    public void A_sound_played_by_path_counts_as_one_of_the_voice_groups_requests()
    {
        var ogg = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.ogg"));
        int Voices(bool countIt)
        {
            // Each call has a world and page of its own, so the requests of one run do not add to
            // the next.
            using var world = WorldWith();
            world.Put(world.Builtin, "Quorvex/Common/a.ogg", ogg);
            world.Put(world.Builtin, "Quorvex/Common/b.ogg", ogg);
            world.Put(world.Builtin, "Quorvex/UI/magic.ogg", ogg);
            world.World.Scenes.LoadAsync("Page");
            world.Frames(1);
            var page = Page(world);
            page.SetSounds(["Common/a", "Common/b"]);
            page.PlayRandomSound();
            page.PlayAudio("Quorvex/UI/magic", countIt);
            page.PlayRandomSound();
            world.Frames(1);
            // The sound played by path lies under "Quorvex/UI/", so the prefix leaves it out and
            // only the group's voices are counted.
            return world.Audio.Voices.Count(v => v.Name.StartsWith("Quorvex/Common/", StringComparison.Ordinal));
        }
        // When the path sound counts, the second random call is the group's third request and two
        // voices are heard. When it does not, that call is the second request and there is only
        // one.
        Assert.Equal(2, Voices(countIt: true));
        Assert.Equal(1, Voices(countIt: false));
    }
}
