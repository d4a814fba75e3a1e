/*
 * Checks that faulty art is reported against the right file without stopping the rest of the bake.
 * The table of broken drawings feeds one theory, which bakes each beside a good drawing; two facts
 * cover a name claimed by two files and the exit code and error text of the command line. Each
 * test works in its own ArtFolder.
 */
namespace Quorvex.Content.Tests;

public sealed class BrokenArtTests : IDisposable
{
    readonly ArtFolder art = new();

    public void Dispose() => art.Dispose();

    /// <summary>
    /// Each row is an SVG body and words its error must contain. The default drawing area is 100 by
    /// 100, so a circle at 98 with radius 5 reaches 103 and is cut off, and one at 500 draws
    /// nothing. Borders of 5 and 5 use up a box 10 high, leaving no middle. The names a and a.png
    /// clash because a plain name bakes to a png, and a circle in a jpg's box leaves corners that a
    /// JPEG cannot keep clear.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { """<g data-export="a"><circle r="3" </g>""", "not well-formed" },
        { """<g data-export="a"><circle cx="50" cy="50" r="9" fill="url(#gloss)" /></g>""", "#gloss" },
        { """<g data-export="a"><use href="#missing" /></g>""", "#missing" },
        { """<g data-export="a" data-pivot="1 two"><circle cx="5" cy="5" r="3" /></g>""", "data-pivot" },
        { """<g data-export="a" data-border="1 2 3"><circle cx="5" cy="5" r="3" /></g>""", "data-border" },
        { """<g data-export="a-{variant}"><circle cx="5" cy="5" r="3" /></g>""", "data-variants" },
        { """<g data-export="../a"><circle cx="5" cy="5" r="3" /></g>""", "plain path" },
        { """<g data-export="a" /><g data-export="a.png"><circle cx="5" cy="5" r="3" /></g>""", "more than once" },
        { """<g data-export="a"><circle cx="500" cy="500" r="3" fill="#FFD04A" /></g>""", "draws nothing" },
        { """<g data-export="a"><circle cx="98" cy="50" r="5" fill="#FFD04A" /></g>""", "cut off" },
        { """<g data-export="a" data-box="0 0 20 10" data-border="2 5 2 5"><rect width="20" height="10" fill="#FFD04A" /></g>""", "no middle" },
        { """<g data-export="a.jpg" data-box="0 0 20 10"><circle cx="5" cy="5" r="5" fill="#FFD04A" /></g>""", "clear pixels" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_svg_fails_the_bake_with_its_name_and_the_rest_still_bakes(string body, string reason)
    {
        art.Svg("art/builtin/Quorvex/UI/broken.svg", body);
        art.Svg("art/builtin/Quorvex/UI/good.svg", """<circle cx="50" cy="50" r="20" fill="#6FD04E" />""");

        var report = art.Bake();

        // One fault must give one error, so a row whose drawing breaks a second rule as well would
        // fail here.
        var error = Assert.Single(report.Errors);
        Assert.Equal("art/builtin/Quorvex/UI/broken.svg", error.File);
        Assert.StartsWith("art/builtin/Quorvex/UI/broken.svg: ", error.Message);
        Assert.Contains(reason, error.Reason);
        Assert.True(File.Exists(art.Baked("builtin/Quorvex/UI/good.png")));
    }

    [Fact]
    public void Two_files_baking_to_one_picture_are_an_error()
    {
        // Both exports come out as shared.png in the same folder. The error is filed under b.svg
        // and names a.svg in its reason, so whoever reads it can find both.
        art.Svg("art/builtin/Quorvex/a.svg", """<g data-export="shared"><circle cx="5" cy="5" r="3" /></g>""");
        art.Svg("art/builtin/Quorvex/b.svg", """<g data-export="shared"><circle cx="5" cy="5" r="3" /></g>""");

        var error = Assert.Single(art.Bake().Errors);

        Assert.Equal("art/builtin/Quorvex/b.svg", error.File);
        Assert.Contains("art/builtin/Quorvex/a.svg", error.Reason);
    }

    [Fact]
    public void The_command_line_exits_with_failure_and_prints_the_file()
    {
        art.Svg("art/builtin/broken.svg", "<g");
        var output = new StringWriter();
        var previous = Console.Error;
        // Console.Error belongs to the whole process, so it is put back in the finally block even
        // when the assertion fails.
        Console.SetError(output);
        try
        {
            // Runs the builder's real entry point inside the test process. The string array is
            // wrapped in another array because Invoke takes a list of arguments, and the entry
            // point has just one.
            var code = (int)typeof(Baking.ContentBuilder).Assembly.EntryPoint!.Invoke(null, [new[] { "bake", "--root", art.Root }])!;
            Assert.Equal(1, code);
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.Contains("art/builtin/broken.svg: error", output.ToString());
    }
}
