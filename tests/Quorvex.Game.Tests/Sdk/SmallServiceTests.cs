/*
 * Covers two separate things: how ExceptionParser turns stack-trace text into frames, and how the
 * plugin's small services reach the Java side. The parser tests compare the class, method, file
 * and line of each frame. The service test makes the same call in a phone world, where the SDK
 * records it, and in a desktop world, where no bridge exists and the call must pass without a
 * logged problem.
 */
using Quorvex.Engine.Platform;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Bridge;
using Quorvex.Game.Sdk.ExceptionParser;

namespace Quorvex.Game.Tests.Sdk;

public sealed class SmallServiceTests
{
    /// <summary>
    /// The Java classes the services call. A recorded call prints as class.method(arguments), so
    /// these begin the expected texts.
    /// </summary>
    const string Internal = "com.common.android.InternalInterfaceManager";
    const string Permission = "com.common.android.permission.PermissionHelper";

    /// <summary>
    /// With file information only the last part of the path is kept:
    /// /home/dev/src/Map/MapPage.cs:42 gives MapPage.cs and 42. When the file is absent or unknown,
    /// the class name takes its place and the line is "0".
    /// </summary>
    public static TheoryData<string, string[]> Traces => new()
    {
        {
            "Quorvex.Game.Scenes.Map.MapPage.OnClick (Quorvex.Engine.Node node) (at /home/dev/src/Map/MapPage.cs:42)",
            ["Quorvex.Game.Scenes.Map.MapPage", "OnClick", "MapPage.cs", "42"]
        },
        { "Quorvex.Game.Scenes.Map.MapPage.OnClick (Quorvex.Engine.Node node)", ["Quorvex.Game.Scenes.Map.MapPage", "OnClick", "Quorvex.Game.Scenes.Map.MapPage", "0"] },
        { "Quorvex.Game.Tools.Foam.FoamTool.AddFoam () (at <filename unknown>:0)", ["Quorvex.Game.Tools.Foam.FoamTool", "AddFoam", "Quorvex.Game.Tools.Foam.FoamTool", "0"] },
    };

    [Theory]
    [MemberData(nameof(Traces))]
    public void A_frame_line_gives_its_class_method_file_and_line(string line, string[] expected)
    {
        var frames = new ExceptionParser().ParseStackTraceString(line);
        var frame = Assert.Single(frames);
        // The order of the keys counts too, because the expected values are compared by position.
        Assert.Equal(["class", "method", "file", "line"], frame.Keys);
        Assert.Equal(expected, frame.Values);
    }

    [Fact]
    public void Every_line_of_a_trace_is_read_by_the_pattern_its_first_line_fits_and_a_strange_trace_gives_nothing()
    {
        var nl = Environment.NewLine;
        // The first line carries file information, so that pattern reads all four lines. The blank
        // one and "not a frame" are skipped without ending the trace, which leaves two frames.
        var trace = "A.B.Run () (at /x/A.cs:3)" + nl + "" + nl + "not a frame" + nl + "C.D.Go (int n) (at /y/C.cs:9)";
        var frames = new ExceptionParser().ParseStackTraceString(trace);
        Assert.Equal([("A.B", "3"), ("C.D", "9")], frames.Select(f => (f["class"], f["line"])));

        Assert.Empty(new ExceptionParser().ParseStackTraceString("NullReferenceException: Object reference not set"));
        Assert.Empty(new ExceptionParser().ParseStackTraceString(""));
        Assert.Null(ExceptionParser.ParseFrameString(ExceptionParser.FrameRegexWithFileInfo, "no frame here"));
    }

    [Fact]
    public void A_huge_line_that_would_take_the_patterns_too_long_counts_as_no_frame()
    {
        // Makes 160,003 characters of frame beginnings with no closing bracket, so a match can
        // start in many places and finish in none. The answer must be an empty list, not an
        // exception.
        var line = string.Concat(Enumerable.Repeat("a.b(", 40_000)) + " x/";
        var frames = new ExceptionParser().ParseStackTraceString(line);
        Assert.Empty(frames);
    }

    /// <summary>
    /// Both share calls end in the same Java method. Its first argument prints as nothing, hence
    /// the leading comma in the expected text.
    /// </summary>
    public static TheoryData<Action<PluginManager>, string> Calls => new()
    {
        { p => p.sharePlugin.ShareToAll("hi", "/a.png"), $"{Internal}.sendEmailAndFilePic(, hi, /a.png)" },
        { p => p.sharePlugin.ShareToFacebook("hi", "/a.png"), $"{Internal}.sendEmailAndFilePic(, hi, /a.png)" },
        { p => p.StopCheckingMicrophone(), $"{Internal}.stopCheckingMicrophone()" },
        { p => p.newsBlast.SetGameObjectNameForNB("[PluginManager]"), $"{Internal}.setGameObjectName([PluginManager])" },
        { p => p.permissiom.setGameObjectName("[PluginManager]"), $"{Permission}.setGameObjectName([PluginManager])" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void On_a_phone_each_small_service_reaches_the_sdk_and_off_a_phone_none_does(Action<PluginManager> call, string expected)
    {
        using (var phone = new SdkGame())
        {
            // Each facade tells the SDK where to answer when it is first made.
            _ = (phone.Plugin.sharePlugin, phone.Plugin.newsBlast, phone.Plugin.permissiom, phone.Plugin.internalSDk);
            // Counted after the facades are made, so that their own set-up calls are left out and
            // only the tested call remains.
            var before = phone.Sdk.Calls.Count;
            call(phone.Plugin);
            Assert.Equal([expected], phone.Sdk.Calls.Skip(before).Select(c => c.ToString()));
        }
        using var desktop = new SdkGame(PlatformKind.Desktop);
        call(desktop.Plugin);
        Assert.Null(desktop.World.World.Service<JavaBridge>());
        Assert.Empty(desktop.World.Problems);
    }
}
