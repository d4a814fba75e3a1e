/*
 * Checks the list that bakes chosen pictures with fewer pixels. One test bakes a kit, adds the
 * list, bakes again and compares the two results; the other feeds in single wrong lines and
 * expects one error with the pictures left at full size. Both read results through Baked, which
 * joins a picture's pixel size with its sidecar's numbers.
 */
using System.Text.Json;
using Quorvex.Content.Baking;

namespace Quorvex.Content.Tests;

/// <summary>
/// Pictures listed in the bake-scale file are baked with fewer pixels and keep their place, pivot and size in the
/// world: pixels over pixels per unit, and the pivot's point in the drawing, come out as before.
/// </summary>
public sealed class BakeScaleTests : IDisposable
{
    readonly ArtFolder art = new();

    public void Dispose() => art.Dispose();

    /// <summary>
    /// The panel's 80 by 40 box at data-scale 2 bakes to 160 by 80 pixels; the knob and the dot
    /// have no scale of their own and bake to 40 by 40.
    /// </summary>
    const string Kit = """
        <g data-export="panel" data-box="0 0 80 40" data-pivot="20 30" data-border="8 4 8 4" data-scale="2"><rect width="80" height="40" fill="#0000FF" /></g>
        <g data-export="parts/knob" data-box="0 0 40 40"><circle cx="20" cy="20" r="18" fill="#FF00FF" /></g>
        <g data-export="parts/dot" data-box="0 0 40 40"><circle cx="20" cy="20" r="18" fill="#00FF00" /></g>
        """;

    (int Width, int Height, float[] Pivot, int[] Border, float Ppu) Baked(string picture)
    {
        using var bitmap = art.Picture(picture);
        var sidecar = art.Baked(picture + ".json");
        // A picture without a sidecar counts as having a centred pivot, no border and 100 pixels
        // per unit, so both kinds can be compared alike.
        if (!File.Exists(sidecar)) return (bitmap.Width, bitmap.Height, [0.5f, 0.5f], [0, 0, 0, 0], 100);
        using var json = JsonDocument.Parse(File.ReadAllText(sidecar));
        var root = json.RootElement;
        return (bitmap.Width, bitmap.Height, [.. root.GetProperty("pivot").EnumerateArray().Select(static e => e.GetSingle())],
            [.. root.GetProperty("border").EnumerateArray().Select(static e => e.GetInt32())], root.GetProperty("ppu").GetSingle());
    }

    [Fact]
    public void A_listed_picture_bakes_smaller_with_the_same_world_size_and_pivot_and_the_nearest_line_wins()
    {
        art.Svg("art/builtin/Quorvex/UI/kit.svg", Kit);
        Assert.True(art.Bake().Succeeded);
        // These values are read out before the second bake, which writes to the same paths.
        var before = (Panel: Baked("builtin/Quorvex/UI/panel.png"), Knob: Baked("builtin/Quorvex/UI/parts/knob.png"));

        art.Write(BakeScales.FilePath, """
            # drawn at half size at most
            builtin/Quorvex/UI/panel.png 0.5
            builtin/Quorvex/UI/parts/ 0.25
            builtin/Quorvex/UI/parts/dot.png 1
            """);
        // Only the list is dated ahead, not the drawing, so the second bake has to redo the
        // pictures on account of the list alone.
        art.Touch(BakeScales.FilePath);
        var report = art.Bake();

        Assert.True(report.Succeeded, string.Join("\n", report.Errors));
        var panel = Baked("builtin/Quorvex/UI/panel.png");
        Assert.Equal((80, 40), (panel.Width, panel.Height));
        Assert.Equal((160, 80), (before.Panel.Width, before.Panel.Height));
        // World size is pixels over pixels per unit, so halving the pixels must halve the other
        // too: 160 / 200 and 80 / 100 are both 0.8.
        Assert.Equal(before.Panel.Width / before.Panel.Ppu, panel.Width / panel.Ppu, 4);
        Assert.Equal(before.Panel.Height / before.Panel.Ppu, panel.Height / panel.Ppu, 4);
        Assert.Equal(before.Panel.Pivot, panel.Pivot);
        // The nine-slice border stays the same part of the drawing, in the fewer pixels.
        Assert.Equal(before.Panel.Border.Select(static b => b / 2), panel.Border);

        var knob = Baked("builtin/Quorvex/UI/parts/knob.png");
        // The folder line's 0.25 turns 40 pixels into 10 and 100 pixels per unit into 25, which
        // keeps the knob at 0.4 units.
        Assert.Equal((10, 10, 25f), (knob.Width, knob.Height, knob.Ppu));
        Assert.Equal(before.Knob.Width / before.Knob.Ppu, knob.Width / knob.Ppu, 4);
        Assert.Equal(before.Knob.Pivot, knob.Pivot);
        // A line of its own, nearer than its folder's, keeps the dot whole.
        Assert.Equal((40, 40), (Baked("builtin/Quorvex/UI/parts/dot.png").Width, Baked("builtin/Quorvex/UI/parts/dot.png").Height));
    }

    /// <summary>
    /// Each row is the list's only line, with words its error must contain: a missing or unreadable
    /// scale, a scale outside the range above 0 up to 1, a path outside the built-in pictures, and
    /// a path that matches no picture.
    /// </summary>
    [Theory]
    [InlineData("builtin/Quorvex/UI/panel.png", "line 1 is not a path and a scale")]
    [InlineData("builtin/Quorvex/UI/panel.png half", "line 1 is not a path and a scale")]
    [InlineData("builtin/Quorvex/UI/panel.png 1.5", "not a scale above 0 and at most 1")]
    [InlineData("builtin/Quorvex/UI/panel.png 0", "not a scale above 0 and at most 1")]
    [InlineData("streaming/Quorvex/UI/panel.png 0.5", "is not a built-in picture")]
    [InlineData("builtin/Quorvex/UI/gone.png 0.5", "line 1: builtin/Quorvex/UI/gone.png names no picture")]
    public void A_wrong_line_is_an_error_of_the_list_and_the_pictures_still_bake(string line, string reason)
    {
        art.Svg("art/builtin/Quorvex/UI/kit.svg", Kit);
        art.Write(BakeScales.FilePath, line + "\n");

        var report = art.Bake();

        // Exactly one error is allowed, so a wrong line must not also be reported against the
        // drawing it names.
        var error = Assert.Single(report.Errors);
        Assert.Equal(BakeScales.FilePath, error.File);
        Assert.Contains(reason, error.Reason);
        // 160 is the full width, 80 at data-scale 2: a refused line leaves the panel unscaled.
        Assert.Equal(160, Baked("builtin/Quorvex/UI/panel.png").Width);
    }
}
