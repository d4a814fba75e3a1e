/*
 * Measures the gift box, the finished button, the bags and the heroines as upright rectangles in
 * world space and compares them on both platforms. The test plays a bag for Pemma and then one for
 * Tavine, because the button has to be checked both over the bench and back at the choice.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Platform;
using Quorvex.Game.Heroines;
using Quorvex.Harness.Play.Scripts.Levels;

namespace Quorvex.Game.Tests.Scenes.Bags;

/// <summary>Where the gift box and the finished button show, with and without the phone's banner.</summary>
public sealed class BagStudioLayoutTests
{
    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Phone)]
    public void The_gift_stands_on_the_bag_stand_and_the_finished_button_covers_no_girl_and_no_bag(PlatformKind platform)
    {
        using var studio = new BagStudio(platform: platform);
        var view = studio.View;
        studio.WaitForChoice();
        studio.Play.Pointer.Tap(view.pemma_col!.Node);
        studio.Game.Until(() => studio.Page.gift is { RaycastTarget: true, Node.LocalScale.X: > 0.99f }, 12, "the gift box");

        // The box's frame ends a little under its drawn bottom, as the bags' own frames do on the same stand.
        var box = Rect(studio.Page.gift!.Node);
        var stand = view.bg_group!.GetChild(0).GetAllInChildren<SpriteRenderer>(includeInactive: true).First(r => r.Node.Name == "Base").Bounds;
        // Bounds give centre and size, so the floor is the centre less half the height. The box
        // may end up to 0.3 above or below it.
        var standFloor = stand.Center.Y - stand.Size.Y / 2f;
        Assert.InRange(box.Min.Y, standFloor - 0.3f, standFloor + 0.3f);

        Level6Script.StartBag(studio.Play, studio.Page, Role.Pemma, bag: 1, tapHeroine: false);
        Level6Script.DressBag(studio.Play, studio.Page, items: null);
        var button = Rect(studio.Page.completeBtn!);
        Assert.All(SpritesUnder(view.bg_group!.GetChild(0)), r => AssertApart(button, r.Bounds, r.Node.Name));

        Level6Script.HandOver(studio.Play, studio.Page);
        Level6Script.DesignBag(studio.Play, studio.Page, Role.Tavine, bag: 2, items: null);
        Assert.True(studio.Page.completeBtn!.ActiveInHierarchy);
        // Measured again, since the button may stand elsewhere at the choice than it did during
        // the design.
        button = Rect(studio.Page.completeBtn!);
        Assert.All(SpritesUnder(view.tavine_bag!, view.pemma_bag!), r => AssertApart(button, r.Bounds, r.Node.Name));
        foreach (var girl in new[] { view.tavine_col!, view.pemma_col! }) AssertApart(button, girl.Bounds, girl.Node.Name);
    }

    /// <summary>
    /// Renderers without a sprite or switched off draw nothing, so the button may lie over them.
    /// </summary>
    static IEnumerable<SpriteRenderer> SpritesUnder(params Node[] nodes) =>
        nodes.SelectMany(n => n.GetAllInChildren<SpriteRenderer>()).Where(r => r.Sprite is not null && r.Enabled);

    static Bounds2D Rect(Node node)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Get<RectTransform>()!.WorldCorners(corners);
        // Corners 0 and 2 are opposite each other, lower left and upper right, which is enough for
        // a rectangle that is not rotated.
        return new Bounds2D(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    /// <summary>
    /// Two rectangles overlap only if they do so on both axes. The comparisons are strict, so a
    /// button ending at X 2 beside something starting at X 2 counts as apart.
    /// </summary>
    static void AssertApart(Bounds2D button, Bounds2D other, string what) =>
        Assert.False(button.Min.X < other.Max.X && other.Min.X < button.Max.X && button.Min.Y < other.Max.Y && other.Min.Y < button.Max.Y,
            $"the finished button {button} overlaps {what} {other}");

    /// <summary>
    /// Turns centre and size into edges for the check above: a centre of 3 and a size of 2 give 2
    /// to 4.
    /// </summary>
    static void AssertApart(Bounds2D button, Bounds other, string what) =>
        AssertApart(button, new Bounds2D(new Vector2(other.Center.X - other.Size.X / 2f, other.Center.Y - other.Size.Y / 2f),
            new Vector2(other.Center.X + other.Size.X / 2f, other.Center.Y + other.Size.Y / 2f)), what);
}
