/*
 * Checks the sweep of LoadedTextures, which frees tracked textures that nothing alive reaches.
 * Tests track small textures, hang them on components, routines, keeps or roots, then call
 * UnloadUnused and compare the number freed with the textures still alive. The small component
 * classes at the end each offer one kind of field for the sweep to follow.
 */
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;

namespace Quorvex.Engine.Tests.Assets;

public sealed class LoadedTexturesTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    LoadedTextures Loaded => LoadedTextures.Of(test.World);

    /// <summary>
    /// The test's own local variables do not count as holders, so a tracked texture is freed while
    /// the test can still check its IsAlive.
    /// </summary>
    Texture Tracked(string name)
    {
        var t = Texture.Blank(2, 2);
        t.Name = name;
        Loaded.Track(t);
        return t;
    }

    T Holder<T>(string name = "Holder") where T : Component, new() => test.World.Scenes.Active.Add(new Node(name)).Add<T>();

    [Fact]
    public void Only_pictures_that_nothing_alive_reaches_are_freed()
    {
        var shown = Tracked("shown");
        var inList = Tracked("in a list inside a plain object");
        var inTable = Tracked("in a table of anything");
        var captured = Tracked("captured by a callback");
        var inRoutine = Tracked("held by a routine");
        var onInactive = Tracked("on an inactive node");
        var kept = Tracked("kept");
        var persistent = Tracked("on a node kept across scenes");
        var unused = Tracked("unused");
        var deadHolder = Tracked("held by a destroyed component");

        Holder<Shows>().Sprite = Sprite.Whole(shown);
        // This component refers to the tracker itself. The sweep must not go from there to the
        // tracked textures, or "unused" would count as reached and never be freed.
        Holder<Services>().Loaded = Loaded;
        Holder<Album>().Pages.Add(new Page { Pictures = [inList] });
        // The texture sits in a tuple boxed as object, so the sweep has to go by the runtime
        // value, not the declared type.
        Holder<Table>().Shared["UnlockedMap"] = (3, inTable);
        // The texture is reachable only through the delegate's closure. Captured locals of this
        // scope share one closure object, so another lambda here that captured "unused" would keep
        // that alive too.
        Holder<Calls>().OnTap = () => GC.KeepAlive(captured);
        Holder<Shows>().StartRoutine(Hold(inRoutine));
        var sleeper = Holder<Shows>();
        sleeper.Sprite = Sprite.Whole(onInactive);
        sleeper.Node.SetActive(false);
        Loaded.Keep(kept);
        var keeper = Holder<Shows>("Keeper");
        keeper.Sprite = Sprite.Whole(persistent);
        test.World.Scenes.KeepAcrossScenes(keeper.Node);
        var dying = Holder<Shows>();
        dying.Sprite = Sprite.Whole(deadHolder);
        // The component's field still points at the sprite, but a destroyed component is no
        // holder. The frame that follows lets the destruction take effect before the sweep.
        test.World.Destroy(dying.Node);
        test.Frames(1);

        Assert.Equal(2, Loaded.UnloadUnused());
        Assert.Equal(["unused", "held by a destroyed component"],
            new[] { shown, inList, inTable, captured, inRoutine, onInactive, kept, persistent, unused, deadHolder }
                .Where(t => !t.IsAlive).Select(t => t.Name));
    }

    [Fact]
    public void Releasing_the_last_keep_or_leaving_the_scene_lets_a_picture_go()
    {
        var kept = Tracked("kept twice");
        var shown = Tracked("shown");
        Loaded.Keep(kept);
        // Keeps are counted: after two, the first Release leaves one in force and the sweep frees
        // nothing; the second makes the picture free to go.
        Loaded.Keep(kept);
        Holder<Shows>().Sprite = Sprite.Whole(shown);

        Loaded.Release(kept);
        Assert.Equal(0, Loaded.UnloadUnused());
        Loaded.Release(kept);
        // Loading a scene and running a frame drops the old scene's holder, so the sweep now frees
        // both "shown" and "kept twice".
        test.World.Scenes.LoadAsync("Test");
        test.Frames(1);
        Assert.Equal(2, Loaded.UnloadUnused());
        Assert.Equal(0, Loaded.Count);
    }

    [Fact]
    public void A_table_added_as_a_root_keeps_its_pictures_until_it_is_removed()
    {
        // No component refers to this table, so AddRoot alone keeps its picture alive.
        var table = new Dictionary<string, Sprite> { ["Quorvex/Home/bg.png"] = Sprite.Whole(Tracked("cached")) };
        Loaded.AddRoot(table);
        Assert.Equal(0, Loaded.UnloadUnused());
        Loaded.RemoveRoot(table);
        Assert.Equal(1, Loaded.UnloadUnused());
    }

    [Fact]
    public void The_sweep_never_runs_a_query_or_an_iterator_it_finds_in_a_field()
    {
        var holder = Holder<Lazy>();
        var picture = Tracked("source");
        // Select runs its lambda when enumerated, so Runs would rise if the sweep walked the query
        // like a list.
        holder.Query = new[] { picture }.Select(t => { holder.Runs++; return t; });
        // Calling Yield runs none of its body; Runs would go up at the first MoveNext.
        holder.Steps = Yield(holder);
        Loaded.UnloadUnused();
        Assert.Equal(0, holder.Runs);
    }

    [Fact]
    public void Pictures_the_engine_did_not_load_are_left_alone()
    {
        // Never passed to Track, so the sweep neither counts nor frees it, although nothing holds
        // it.
        var own = Texture.Blank(2, 2);
        Assert.Equal(0, Loaded.UnloadUnused());
        Assert.True(own.IsAlive);
    }

    /// <summary>
    /// Never ends, and uses the local again after the yield, so the suspended iterator has to store
    /// the texture where the sweep can find it.
    /// </summary>
    static IEnumerator<IWait?> Hold(Texture texture)
    {
        var local = texture;
        while (true)
        {
            yield return null;
            GC.KeepAlive(local);
        }
    }

    static IEnumerable<Texture> Yield(Lazy holder)
    {
        holder.Runs++;
        yield break;
    }

    sealed class Shows : Component
    {
        public Sprite? Sprite { get; set; }
    }

    sealed class Services : Component
    {
        public LoadedTextures? Loaded;
    }

    /// <summary>
    /// Not a component, so its pictures are reached only by going through the Album that lists it.
    /// </summary>
    sealed class Page
    {
        public List<Texture> Pictures = [];
    }

    sealed class Album : Component
    {
        public List<Page> Pages { get; } = [];
    }

    sealed class Table : Component
    {
        public Dictionary<string, object> Shared { get; } = [];
    }

    sealed class Calls : Component
    {
        public Action? OnTap;
    }

    sealed class Lazy : Component
    {
        public IEnumerable<Texture>? Query;
        public IEnumerable<Texture>? Steps;
        public int Runs;
    }
}
