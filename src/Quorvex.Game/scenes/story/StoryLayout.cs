using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Sdk.ADFix;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Story;

/// <summary>
/// The story scene: the friends' street as the scene's picture with the cast in front, the plane waiting off
/// stage, and on the canvas the two speech bubbles, the name plate off the right edge and the next arrow.
/// </summary>
public static class StoryLayout
{
    public const string PemmaLine = "Hi! I'm Pemma. I love pretty dresses!", TavineLine = "Hello! I'm Tavine. I love make up and music!";
    static readonly string[] Pictures =
        ["story_bg1.png", "story_bg2.png", "story_bg3.png", "story_bg4.png", "story_bg5.png", "plane.png", "pemma.png", "tavine.png", "tufflo.png"];
    static readonly Color Ink = new(0.45f, 0.24f, 0.52f);

    public static void Build(Scene scene)
    {
        var page = new Node("StoryPage").Add<StoryPageManager>();
        page.preLoadTextures = [.. Pictures.Select(p => new Asset("StoryPage/" + p))];
        page.big_bg = scene.Add(new Node("big_bg")).Add<SpriteRenderer>();
        page.big_bg.SortingOrder = -100;
        page.role = scene.Add(new Node("role")).Add<StoryCast>();
        page.plane = scene.Add(new Node("plane")).Add<SpriteRenderer>();
        page.plane.SortingOrder = 10;
        page.plane.Node.SetActive(false);
        page.planeFaces = [.. PlaneWindows.Select((x, i) => Face(page.plane.Node, i, x))];
        Stage.Build(scene, new Color(0.75f, 0.9f, 1f),
            Bubble("dialog1", PemmaLine, (40, 380), flip: false).Keep(out page.dialog1).Hidden(),
            Bubble("dialog2", TavineLine, (-40, 380), flip: true).Keep(out page.dialog2).Hidden(),
            Group("role_introduce", at: (StoryPageManager.PlateOut, -200), size: (640, 340), scale: 0.85f).Keep(out page.role_introduce).With(
                Image("bg_introduce", null, size: (640, 340)).Keep(out page.bg_introduce),
                Image("bg_text", null, size: (320, 350), scale: 0f).Keep(out page.bg_text),
                Group("particle").Keep(out page.particle)),
            AboveBanner("SafeArea").With(NextArrow(page)));
        scene.Add(page.Node);
    }

    /// <summary>The centres of the plane's first three windows from its middle, in world units: the friends look out of them.</summary>
    static readonly float[] PlaneWindows = [-1.1f, -0.38f, 0.34f];
    const float FaceScale = 0.16f;

    static SpriteRenderer Face(Node plane, int seat, float x)
    {
        var face = new Node("Window" + seat) { LocalPosition = new Vector3(x, 0.05f, 0), LocalScale = new Vector3(FaceScale, FaceScale, 1) };
        plane.AddChild(face);
        var renderer = face.Add<SpriteRenderer>();
        renderer.SortingOrder = 11;
        return renderer;
    }

    /// <summary>A speech bubble whose tail points down at the speaker; flipped for a speaker on the right.</summary>
    static Node Bubble(string name, string line, (float X, float Y) at, bool flip)
    {
        var picture = Image("Bubble", Kit.SpeechBubble, size: (400, 170));
        if (flip) picture.LocalScale = picture.LocalScale with { X = -1f };
        var bubble = Group(name, at, size: (400, 170));
        bubble.With(
            picture,
            Label("Line", line, at: (0, 14), size: (360, 150), fontSize: 34, color: Ink));
        return bubble;
    }

    /// <summary>The whole screen but the banner's strip: hung from the top, so giving up height lifts its bottom.</summary>
    static Node AboveBanner(string name)
    {
        var area = Stretch(name);
        area.Get<RectTransform>()!.Pivot = new Vector2(0.5f, 1f);
        return area.Has<AdAutoAnchor>();
    }

    /// <summary>The candy next arrow in the bottom corner, kept above the banner.</summary>
    static Node NextArrow(StoryPageManager page)
    {
        return Button("Skip", Kit.Next, onClick: page.Skip).AnchorAt(1, 0, (-90, 90));
    }
}
