/*
 * Pins down how files under the art and sound folders become content. Each test writes small
 * drawings or plain files into an ArtFolder, bakes once, and checks the names, pixel sizes,
 * colours and sidecars that come out. The expected numbers follow from the drawings' own
 * coordinates, so a change to a drawing means working them out again. AssertSidecar compares the
 * pivot, border and pixels per unit stored beside a picture.
 */
using System.Text.Json;
using SkiaSharp;

namespace Quorvex.Content.Tests;

public sealed class ExportConventionTests : IDisposable
{
    readonly ArtFolder art = new();

    public void Dispose() => art.Dispose();

    [Fact]
    public void Each_exported_group_becomes_its_own_picture_with_its_sidecar()
    {
        // The red rectangle lies outside the exported groups, so it must not show in their
        // pictures. The twin reuses a circle from a group further down; its radius of 5 gives 10
        // pixels plus two margins of 2, hence 14.
        art.Svg("art/builtin/Quorvex/UI/kit.svg", """
            <rect width="100" height="100" fill="#FF0000" />
            <g data-export="dot" data-pivot="50 60"><circle cx="50" cy="50" r="10" fill="#00FF00" /></g>
            <g data-export="parts/panel" data-box="10 20 40 30" data-border="5 6 7 8" data-scale="2"><rect x="10" y="20" width="40" height="30" fill="#0000FF" /></g>
            <g data-export="twin"><use href="#twin-source" transform="translate(20 0)" /></g>
            <g data-export="source"><circle id="twin-source" cx="10" cy="80" r="5" fill="#FFD04A" /></g>
            """);

        var report = art.Bake();

        Assert.True(report.Succeeded, string.Join("\n", report.Errors));
        // The red preview behind the groups belongs to neither picture.
        Assert.False(File.Exists(art.Baked("builtin/Quorvex/UI/kit.png")));
        using (var dot = art.Picture("builtin/Quorvex/UI/dot.png"))
        {
            // Cropped to the circle with a two-pixel margin.
            Assert.Equal((24, 24), (dot.Width, dot.Height));
            // The crop is 2 * 10 + 2 * 2 = 24 pixels wide, so its middle is 12; the corner at 1
            // lies in the margin and must be clear, not red.
            Assert.Equal(new SKColor(0, 255, 0), dot.GetPixel(12, 12));
            Assert.Equal(0, dot.GetPixel(1, 1).Alpha);
        }
        // The crop runs from 38 to 62 on both axes. The pivot is a fraction of it, with y counted
        // from the bottom: (50 - 38) / 24 = 0.5 and (62 - 60) / 24 = 2 / 24.
        AssertSidecar("builtin/Quorvex/UI/dot.png", 0.5f, 2f / 24f, [0, 0, 0, 0], 100);
        // A data-box is taken as given, with no margin added: 40 by 30 at scale 2 is 80 by 60.
        using (var panel = art.Picture("builtin/Quorvex/UI/parts/panel.png"))
            Assert.Equal((80, 60), (panel.Width, panel.Height));
        // Borders are in baked pixels, and pixels per unit keep a doubled picture at its world size.
        AssertSidecar("builtin/Quorvex/UI/parts/panel.png", 0.5f, 0.5f, [10, 12, 14, 16], 200);
        // A piece drawn in one export can be used by another without the first being drawn along.
        using (var twin = art.Picture("builtin/Quorvex/UI/twin.png"))
            Assert.Equal((14, 14), (twin.Width, twin.Height));
    }

    [Fact]
    public void A_file_without_exports_bakes_whole_at_its_own_size_without_a_sidecar()
    {
        // The width and height replace the helper's default viewBox, and the small circle shows
        // that a whole file is not cropped to what it draws.
        art.Svg("art/streaming/Quorvex/Loading/bg.svg", """<circle cx="10" cy="10" r="4" fill="#FFD04A" />""", "width=\"64\" height=\"48\"");

        Assert.True(art.Bake().Succeeded);

        using var bg = art.Picture("streaming/Quorvex/Loading/bg.png");
        Assert.Equal((64, 48), (bg.Width, bg.Height));
        Assert.False(File.Exists(art.Baked("streaming/Quorvex/Loading/bg.png.json")));
    }

    [Fact]
    public void A_jpg_name_bakes_a_jpeg_whether_the_file_bakes_whole_or_exports_it()
    {
        // Dropping .svg leaves bg.jpg, so the file's name alone asks for a JPEG; the second
        // drawing asks through its export name. Both rectangles fill their area, since clear
        // pixels in a jpg fail the bake.
        art.Svg("art/streaming/Quorvex/HomePage/bg.jpg.svg", """<rect width="64" height="48" fill="#FFD04A" />""", "width=\"64\" height=\"48\"");
        art.Svg("art/streaming/Quorvex/MapPage/map.svg", """<g data-export="map_bg.jpg" data-box="0 0 100 50"><rect width="100" height="50" fill="#7CC4FA" /></g>""");

        var report = art.Bake();

        Assert.True(report.Succeeded, string.Join("\n", report.Errors));
        foreach (var (path, size) in new[] { ("streaming/Quorvex/HomePage/bg.jpg", (64, 48)), ("streaming/Quorvex/MapPage/map_bg.jpg", (100, 50)) })
        {
            // A JPEG starts with the bytes FF D8, so this checks the encoding and not just the
            // name.
            Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(art.Baked(path))[..2]);
            using var picture = art.Picture(path);
            Assert.Equal(size, (picture.Width, picture.Height));
            // The usual .png ending must not be added to a name that already ends in .jpg.
            Assert.False(File.Exists(art.Baked(path + ".png")));
        }
    }

    [Fact]
    public void Variants_restyle_one_drawing_through_css_variables()
    {
        // The export runs once for each name in data-variants, which replaces {variant} in the
        // file name and selects the .variant- class that sets --fabric.
        art.Svg("art/builtin/Quorvex/Dress/skirt.svg", """
            <style>.variant-rose { --fabric: #FF8FBA } .variant-sky { --fabric: #7CC4FA }</style>
            <g data-export="skirt-{variant}" data-variants="rose sky" data-box="0 0 100 100"><rect width="100" height="100" style="fill: var(--fabric)" /></g>
            """);

        Assert.True(art.Bake().Succeeded);

        using var rose = art.Picture("builtin/Quorvex/Dress/skirt-rose.png");
        using var sky = art.Picture("builtin/Quorvex/Dress/skirt-sky.png");
        // The rectangle fills the box, so the middle pixel is pure fabric colour, and PNG keeps it
        // exactly.
        Assert.Equal(SKColor.Parse("#FF8FBA"), rose.GetPixel(50, 50));
        Assert.Equal(SKColor.Parse("#7CC4FA"), sky.GetPixel(50, 50));
    }

    [Fact]
    public void Text_is_drawn_in_the_game_typeface()
    {
        // Without a typeface provider text renders as nothing, and the export would be reported empty.
        art.Svg("art/builtin/label.svg", """<g data-export="label"><text x="50" y="60" font-family="Fredoka" font-weight="600" font-size="30" text-anchor="middle" fill="#5B3BA0">OK</text></g>""");

        var report = art.Bake();

        Assert.True(report.Succeeded, string.Join("\n", report.Errors));
        using var label = art.Picture("builtin/label.png");
        // The width depends on the letter shapes, so a range is checked; it still rules out an
        // empty picture or one as wide as the whole drawing.
        Assert.InRange(label.Width, 30, 60);
    }

    [Fact]
    public void Plain_files_are_copied_and_sounds_keep_their_own_path()
    {
        // The four kinds of file show the rules: those under art keep their path below it, the
        // sound lands under builtin with its path after sound, and the Python script is left out.
        art.Write("art/streaming/Quorvex/Dialog/dialog.xml", "<dialog />");
        art.Write("art/builtin/Quorvex/notes.txt", "notes");
        art.Write("art/builtin/Quorvex/scratch.py", "not content");
        art.Write("sound/Quorvex/UI/button_common.ogg", "OggS");

        var report = art.Bake();

        Assert.Equal(4, report.Copied); // the typeface, the dialog, the notes and the sound
        Assert.True(File.Exists(art.Baked("streaming/Quorvex/Dialog/dialog.xml")));
        Assert.True(File.Exists(art.Baked("builtin/Quorvex/notes.txt")));
        Assert.True(File.Exists(art.Baked("builtin/Quorvex/UI/button_common.ogg")));
        Assert.True(File.Exists(art.Baked("builtin/fonts/Fredoka-SemiBold.ttf")));
        Assert.False(File.Exists(art.Baked("builtin/Quorvex/scratch.py")));
    }

    /// <summary>
    /// The pivot is compared to three decimals because fractions such as 2 / 24 have no exact
    /// float; the border and pixels per unit must match exactly.
    /// </summary>
    void AssertSidecar(string picture, float px, float py, int[] border, float ppu)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(art.Baked(picture + ".json")));
        var root = json.RootElement;
        Assert.Equal(px, root.GetProperty("pivot")[0].GetSingle(), 3);
        Assert.Equal(py, root.GetProperty("pivot")[1].GetSingle(), 3);
        Assert.Equal(border, root.GetProperty("border").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(ppu, root.GetProperty("ppu").GetSingle());
    }
}
