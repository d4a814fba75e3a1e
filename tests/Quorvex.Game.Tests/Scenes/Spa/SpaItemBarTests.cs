/*
 * Checks that the spa's second item bar and its OK button stay inside the height of the page's
 * controls, on desktop and on phone. The test brings the bar out, lets it come to rest, and
 * compares vertical extents that Span reads from the world corners.
 */
using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Platform;

namespace Quorvex.Game.Tests.Scenes.Spa;

public sealed class SpaItemBarTests
{
    /// <summary>
    /// Takes the lowest and highest Y of all four corners, so the result does not depend on their
    /// order or on a turned or flipped node.
    /// </summary>
    static (float Bottom, float Top) Span(Engine.Core.Node node)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        node.Get<RectTransform>()!.WorldCorners(c);
        return (MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)), MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Phone)]
    public void The_item_bar_and_its_OK_stay_in_the_space_left_above_a_banner(PlatformKind platform)
    {
        using var spa = new SpaVisit(platform);
        // Raises the tool's event directly, without playing the steps before it; the bar then gets
        // 2.5 s to arrive.
        spa.View.OnTool5Event();
        spa.Session.Seconds(2.5f);
        var area = Span(spa.Page.uiController!.Node);
        var ok = Span(spa.Page.uiController.secondBar!.Node.Find("OK")!);
        Assert.InRange(ok.Bottom, area.Bottom, area.Top);
        // The bar may reach right up to the top edge, so 0.01 is allowed for rounding.
        Assert.InRange(Span(spa.Page.uiController.secondBar.Node).Top, area.Bottom, area.Top + 0.01f);
    }
}
