/*
 * Checks how the Builtin service turns extensionless paths below the built-in folder into sprites,
 * sheets, textures, texts, clips and font paths. The tests write a file, sometimes with a JSON
 * sidecar beside it, then ask for it by path and compare the answer. They also pin down caching,
 * unloading and the difference between a missing resource, which is silent, and a broken sidecar,
 * which is reported.
 */
using System.Numerics;
using Quorvex.Engine.Assets;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Assets;

public sealed class BuiltinTests : IDisposable
{
    readonly AssetFolders folders = new();

    public void Dispose() => folders.Dispose();

    /// <summary>
    /// Looked up again on each use, so the Assert.Same checks below hold only while these lookups
    /// reach the same cache for the world.
    /// </summary>
    Builtin Builtin => Builtin.Of(folders.Test.World);

    [Fact]
    public void A_sidecar_sets_the_pivot_border_and_pixels_per_unit()
    {
        folders.Write("builtin/Quorvex/UI/button.png", AssetFolders.Png(200, 80));
        folders.Write("builtin/Quorvex/UI/button.png.json", """{"pivot":[0.25,0],"border":[10,12,14,16],"ppu":50}""");
        folders.Write("builtin/Quorvex/UI/plain.png", AssetFolders.Png(30, 20));

        var button = Builtin.Sprite("Quorvex/UI/button");
        Assert.NotNull(button);
        Assert.Equal(new Vector2(0.25f, 0f), button.Pivot);
        Assert.Equal(new Vector4(10, 12, 14, 16), button.Border);
        // Size is in units, pixels divided by ppu: 200 / 50 = 4 and 80 / 50 = 1.6.
        Assert.Equal(new Vector2(4f, 1.6f), button.Size);
        Assert.Equal("button", button.Name);

        var plain = Builtin.Sprite("Quorvex/UI/plain");
        // Without a sidecar the pivot is the centre, the border is zero and 100 pixels make a
        // unit.
        Assert.Equal((new Vector2(0.5f, 0.5f), Vector4.Zero, 100f), (plain!.Pivot, plain.Border, plain.PixelsPerUnit));
        Assert.Same(plain, Builtin.Sprite("Quorvex/UI/plain"));
        Assert.Same(plain.Texture, Builtin.Texture("Quorvex/UI/plain"));
    }

    [Fact]
    public void A_sheet_cuts_named_sprites_from_rectangles_measured_from_the_top_left()
    {
        folders.Write("builtin/Quorvex/Map/icons.png", AssetFolders.Png(100, 50));
        folders.Write("builtin/Quorvex/Map/icons.png.json",
            """{"ppu":100,"sprites":[{"name":"star","rect":[0,0,50,50]},{"name":"lock","rect":[50,10,40,30],"pivot":[0.5,0]}]}""");

        var sheet = Builtin.Sprites("Quorvex/Map/icons");
        Assert.Equal(["star", "lock"], sheet.Select(s => s.Name));
        Assert.Equal(SKRectI.Create(50, 10, 40, 30), sheet[1].Rect);
        Assert.Equal(new Vector2(0.5f, 0f), sheet[1].Pivot);
        // Asking for a single sprite at a sheet's path answers the sheet's first one, the same
        // object and not a copy.
        Assert.Same(sheet[0], Builtin.Sprite("Quorvex/Map/icons"));
    }

    [Fact]
    public void A_broken_sidecar_warns_and_falls_back_to_the_whole_picture()
    {
        folders.Write("builtin/Quorvex/UI/odd.png", AssetFolders.Png(10, 10));
        // The JSON stops inside the pivot array. The 0.1 already read must not leak into the
        // sprite, which gets the default centre pivot.
        folders.Write("builtin/Quorvex/UI/odd.png.json", """{"pivot":[0.1""");
        var sprite = Builtin.Sprite("Quorvex/UI/odd");
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite!.Pivot);
        Assert.Contains(folders.Test.Problems, p => p.Contains("Quorvex/UI/odd.png.json"));
    }

    [Fact]
    public void Texts_sounds_and_fonts_are_found_by_path_without_extension()
    {
        folders.Write("builtin/Quorvex/Config/levels.xml", "<levels/>");
        folders.Write("builtin/Quorvex/Config/names.json", "{}");
        folders.Write("builtin/Quorvex/UI/magic.ogg", AssetFolders.Ogg());
        // Four bytes make no usable font, but FontPath has only to find the file and answer its
        // full path.
        folders.Write("builtin/fonts/Round-Bold.ttf", [0, 1, 0, 0]);

        Assert.Equal("<levels/>", Builtin.Text("Quorvex/Config/levels"));
        Assert.Equal("{}", Builtin.Text("Quorvex/Config/names"));
        Assert.Equal("<levels/>"u8.ToArray(), Builtin.Bytes("Quorvex/Config/levels"));
        var magic = Builtin.Clip("Quorvex/UI/magic");
        // A clip is named by its whole path, while a sprite takes just the last part, as "button"
        // above.
        Assert.Equal("Quorvex/UI/magic", magic!.Name);
        Assert.Same(magic, Builtin.Clip("Quorvex/UI/magic"));
        Assert.Equal(Path.Combine(folders.Platform.BuiltinFolder, "fonts", "Round-Bold.ttf"), Builtin.FontPath("Round-Bold"));
    }

    [Fact]
    public void Missing_or_escaping_resources_answer_null_without_a_word()
    {
        // This picture lies one level above the built-in folder, so "../secret" points at a file
        // that does exist. The null below therefore shows that the path is refused, not that
        // nothing was there.
        folders.Write("secret.png", AssetFolders.Png(2, 2));
        Assert.Null(Builtin.Sprite("Quorvex/UI/none"));
        Assert.Empty(Builtin.Sprites("Quorvex/UI/none"));
        Assert.Null(Builtin.Texture("../secret"));
        Assert.Null(Builtin.Text("Quorvex/none"));
        Assert.Null(Builtin.Clip("Quorvex/UI/none"));
        Assert.Null(Builtin.FontPath("None"));
        Assert.Empty(folders.Test.Problems);
    }

    [Fact]
    public void Unloading_frees_the_picture_and_the_next_request_loads_it_again()
    {
        folders.Write("builtin/Quorvex/UI/plain.png", AssetFolders.Png(4, 4));
        var first = Builtin.Sprite("Quorvex/UI/plain")!;
        Builtin.Unload("Quorvex/UI/plain");
        // Unload frees the texture even though the test still holds its sprite, so holders must
        // ask for the sprite again.
        Assert.False(first.Texture.IsAlive);
        var again = Builtin.Sprite("Quorvex/UI/plain")!;
        Assert.NotSame(first, again);
        Assert.True(again.Texture.IsAlive);
    }
}
