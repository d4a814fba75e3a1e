using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Sound;

/// <summary>
/// A built-in sound asked for by name costs no more than the same clip handed over, and a name is looked up
/// under whatever search path is set at the time.
/// </summary>
public sealed class SoundByNameTests : IDisposable
{
    readonly ServiceWorld game = new();

    public SoundByNameTests()
    {
        foreach (var name in new[] { "Quorvex/UI/Click", "Quorvex/Level5/Click", "Quorvex/Level5/dryer" })
            game.Put(game.Builtin, name + ".ogg", TestFiles.Tone);
    }

    public void Dispose() => game.Dispose();

    static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void An_effect_by_name_allocates_no_more_than_the_same_clip_handed_over()
    {
        var clip = Quorvex.Engine.Assets.Builtin.Of(game.World).Clip("Quorvex/UI/Click")!;
        // Both ways warmed up once, their kept effect objects in place.
        Audio.PlaySoundEffect("Quorvex/UI/Click");
        Audio.PlaySoundEffect(clip);
        game.Seconds(0.6f);

        // The fewest bytes of a few plays each: the recorder's own lists grow now and then.
        long byClip = long.MaxValue, byName = long.MaxValue;
        for (var i = 0; i < 4; i++)
        {
            byClip = Math.Min(byClip, Allocated(() => Audio.PlaySoundEffect(clip)));
            game.Seconds(0.6f);
            byName = Math.Min(byName, Allocated(() => Audio.PlaySoundEffect("Quorvex/UI/Click")));
            game.Seconds(0.6f);
        }

        Assert.Equal(byClip, byName);
        Assert.Equal(10, game.Audio.Voices.Count(v => v.Name == "Quorvex/UI/Click"));
    }

    [Fact]
    public void A_name_follows_the_search_path_when_it_changes()
    {
        Audio.searchPath = "Quorvex/UI/";
        Audio.PlaySoundEffect("Click");
        Audio.searchPath = "Quorvex/Level5/";
        Audio.PlaySoundEffect("Click");
        Audio.PlaySoundEffect("Quorvex/UI/Click", useSearchPath: false);
        Audio.PlayMusic("dryer");
        Audio.searchPath = "";
        Audio.PlaySoundEffect("Quorvex/Level5/Click");

        Assert.Equal(["Quorvex/UI/Click", "Quorvex/Level5/Click", "Quorvex/UI/Click", "Quorvex/Level5/dryer", "Quorvex/Level5/Click"],
            game.Audio.Voices.Select(v => v.Name));
        Assert.Empty(game.Problems);
    }

    static long Allocated(Action play)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        play();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
