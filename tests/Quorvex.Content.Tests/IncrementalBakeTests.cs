/*
 * Runs repeated bakes over one small art folder and checks what gets baked, skipped, copied or
 * removed. The constructor writes one SVG with a single export, star, and the tests then change a
 * source or an output, bake again and compare the counts in the result with the files on disk.
 * xUnit builds a new instance per test and disposes it afterwards, so no test sees another's
 * folder.
 */
namespace Quorvex.Content.Tests;

public sealed class IncrementalBakeTests : IDisposable
{
    const string Icon = "art/builtin/Quorvex/UI/icon.svg";
    readonly ArtFolder art = new();

    public IncrementalBakeTests() =>
        art.Svg(Icon, """<g data-export="star" data-pivot="50 50"><circle cx="50" cy="50" r="10" fill="#FFD04A" /></g>""");

    public void Dispose() => art.Dispose();

    [Fact]
    public void An_unchanged_source_is_skipped_and_a_changed_one_baked_again()
    {
        Assert.Equal(1, art.Bake().Baked);
        var first = File.GetLastWriteTimeUtc(art.Baked("builtin/Quorvex/UI/star.png"));

        var again = art.Bake();
        Assert.Equal((0, 1), (again.Baked, again.UpToDate));
        // The unchanged write time shows that the file itself was left alone, which the counts
        // cannot prove.
        Assert.Equal(first, File.GetLastWriteTimeUtc(art.Baked("builtin/Quorvex/UI/star.png")));

        art.Touch(Icon);
        Assert.Equal(1, art.Bake().Baked);
        Assert.Equal(0, art.Bake().Baked);
    }

    [Fact]
    public void A_missing_picture_or_sidecar_is_baked_again()
    {
        art.Bake();
        // The source and star.png stay as they were, so the missing sidecar is the sole cause of
        // the rebake.
        File.Delete(art.Baked("builtin/Quorvex/UI/star.png.json"));

        Assert.Equal(1, art.Bake().Baked);
        Assert.True(File.Exists(art.Baked("builtin/Quorvex/UI/star.png.json")));
    }

    [Fact]
    public void Renamed_and_deleted_exports_take_their_old_pictures_with_them()
    {
        art.Bake();
        art.Svg(Icon, """<g data-export="sun"><circle cx="50" cy="50" r="10" fill="#FFD04A" /></g>""");
        art.Touch(Icon);
        art.Bake();

        Assert.True(File.Exists(art.Baked("builtin/Quorvex/UI/sun.png")));
        Assert.False(File.Exists(art.Baked("builtin/Quorvex/UI/star.png")));
        Assert.False(File.Exists(art.Baked("builtin/Quorvex/UI/star.png.json")));

        File.Delete(Path.Combine(art.Root, Icon));
        Assert.Equal(1, art.Bake().Removed);
        Assert.False(File.Exists(art.Baked("builtin/Quorvex/UI/sun.png")));
    }

    [Fact]
    public void A_failed_bake_keeps_the_old_pictures_and_tries_again_next_time()
    {
        art.Bake();
        // The fill names a gradient that is not defined in the SVG, which makes this bake fail.
        art.Svg(Icon, """<g data-export="star"><circle fill="url(#nowhere)" /></g>""");
        art.Touch(Icon);

        Assert.False(art.Bake().Succeeded);
        Assert.True(File.Exists(art.Baked("builtin/Quorvex/UI/star.png")));
        // Nothing was touched in between, so a second failure means the broken source was not
        // recorded as up to date.
        Assert.False(art.Bake().Succeeded);
    }

    [Fact]
    public void Copies_are_made_once()
    {
        art.Write("sound/Quorvex/UI/pop.ogg", "OggS");
        Assert.Equal(2, art.Bake().Copied);
        Assert.Equal(0, art.Bake().Copied);
        art.Write("sound/Quorvex/UI/pop.ogg", "OggS, longer");
        Assert.Equal(1, art.Bake().Copied);
    }
}
