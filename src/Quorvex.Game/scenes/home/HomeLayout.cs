/*
 * Assembles the home scene and wires it to one HomePageManager, made first because the title, the
 * play button and the top bar all store nodes or click handlers in it. Pictured nodes are made
 * empty: Build gives the page a list of paths to preload and a list pairing title images with
 * paths, and the page's PreLoadComplete puts the sprites on. The entrance poses set here, zero
 * scale, hidden nodes and raised buttons, are where the page's ShowAnim starts from.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Widgets;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;
using AssetType = Quorvex.Game.Framework.Pages.BasePageManager.AssetType;

namespace Quorvex.Game.Scenes.Home;

/// <summary>
/// The home scene: the meadow, the title above the stage where the friends stand, the big play disc between
/// them, and the grown-ups' buttons hanging above the screen on their ropes until they swing down.
/// </summary>
public static class HomeLayout
{
    /// <summary>
    /// The top bar hangs 70 below the screen's top edge, so a button at 240 has its centre 170
    /// above that edge; with half its height being 61, it is wholly out of sight. The page later
    /// drops it to RestY.
    /// </summary>
    const float TitleScale = 0.8f, HiddenY = 240f;

    public static void Build(Scene scene, string privacyUrl)
    {
        var page = new Node("HomePage").Add<HomePageManager>();
        page.privacyUrl = privacyUrl;
        // The paths keep a leading slash because the page looks sprites up as project code plus
        // path; the preload list wants them without it.
        page.preLoadTextures = [.. Pictures.Select(p => new Asset(p.TrimStart('/'))),
            new Asset("HomePage/StartAnimation1.png", AssetType.Texture2D)];
        page.bgMusic = Quorvex.Engine.Assets.Builtin.Of(scene.World).Clip(Framework.ProjectCode.S_ProjectCode + "/BGM/home");
        var pictures = new List<(Image, string)>();
        Node Pic(string name, string path, (float, float) at = default)
        {
            var node = Image(name, null, at);
            pictures.Add((node.Get<Image>()!, path));
            return node;
        }
        Image? playImage = null;
        Node sparkle = null!;
        Stage.Build(scene, new Color(0.7f, 0.86f, 1f),
            Title(Pic, page),
            Stretch("Cast").Has<HomeCast>(),
            Button("btnPlay", null, at: (0, -90), size: (260, 272)).Keep(out playImage).Has<UITouchScale>(t =>
            {
                t.onTouchClick.Add(page.OnClickPlay);
                t.changeScale = 0.08f;
            }).With(
                Image("btnArrow", null, size: (260, 272)).Keep(out page.btnArrow),
                Group("Sparkle").Keep(out sparkle)),
            TopBar(page));
        page.btnPlay = playImage;
        page.playParticle = sparkle;
        // Must follow Stage.Build, since the list fills only as Title calls Pic.
        page.scenePictures = [.. pictures];
        // The meadow is a scene picture, so the friends stand in front of it and the buttons in front of them.
        var meadow = scene.Add(new Node("bg"));
        page.bg = meadow.Add<SpriteRenderer>();
        page.bg.SortingOrder = -100;
        scene.Add(page.Node);
    }

    /// <summary>
    /// The order matters: Title gives entries 3 to 5, the heart, bow and sparkle, to the logo's
    /// animator by index.
    /// </summary>
    static readonly (string Name, string Path, float X, float Y)[] TitleParts =
    [
        ("plate", "/HomePage/Title/plate.png", 0, 0), ("pemma", "/HomePage/Title/pemma.png", -28, 69),
        ("tavine", "/HomePage/Title/tavine.png", 30, -59), ("heart", "/HomePage/Title/heart.png", -228, -32),
        ("bow", "/HomePage/Title/bow.png", 240, 108), ("sparkle", "/HomePage/Title/sparkle.png", -250, 104),
    ];

    /// <summary>
    /// Holds the title's paths and those PreLoadComplete asks for by name; a path left out here is
    /// not queued, and its image gets no picture.
    /// </summary>
    static IEnumerable<string> Pictures =>
        [.. TitleParts.Select(p => p.Path), "/HomePage/bg.jpg", "/HomePage/PRIVACY_POLICY.png", "/HomePage/RESET.png",
            "/HomePage/RATEUS2.png", "/HomePage/play2.png", "/HomePage/play3.png"];

    static Node Title(Func<string, string, (float, float), Node> pic, HomePageManager page)
    {
        var title = Group("Title", at: (0, 190), scale: TitleScale).Has<TitleAnimator>(a => page.m_MainAnimator = a);
        var parts = TitleParts.Select(p => pic(p.Name, p.Path, (p.X, p.Y))).ToArray();
        title.With(parts);
        page.m_MainAnimator!.parts = parts;
        foreach (var part in parts) part.LocalScale = Vector3.Zero;
        // This group has no pictures of its own: its animator drives three parts that stay
        // children of the title. ShowAnim switches it on after the title has played.
        var logo = Group("Logo").Has<TitleAnimator>(a => page.m_LogoAnimator = a).Hidden();
        logo.Get<TitleAnimator>()!.parts = [parts[3], parts[4], parts[5]];
        // The whole logo answers a tap with a bubble pop, once it has played.
        title.With(logo, Image("btnLogo", null, size: (600, 380), color: new Color(1, 1, 1, 0), catchesTouches: true)
            .Keep(out page.btnLogo).Has<UITouchScale>(t =>
            {
                t.onTouchClick.Add(page.OnClickLogo);
                t.target = title;
                // Matches the title's own resting scale of 0.8, as the title is what this touch
                // scales.
                t.baseScale = new Vector3(TitleScale);
                t.clickSound = "";
            }).Hidden());
        return title;
    }

    static Node TopBar(HomePageManager page)
    {
        var bar = Group("TopBar", size: (768, 0)).AnchorAt(0.5f, 1f, (0, -70));
        return bar.With(
            Hanging("btnReset", -316, page.OnClickReset).Keep(out page.btnReset),
            Hanging("btnRateUs", 190, page.OnClickRateus).Keep(out page.btnRateUs),
            Hanging("btnPrivacy", 316, page.OnClickPrivacy).Keep(out page.btnPrivacy));
    }

    /// <summary>A side button on a ribbon rope, waiting above the screen.</summary>
    static Node Hanging(string name, float x, Action onClick) =>
        Button(name, null, at: (x, HiddenY), size: (112, 122)).Has<UITouchScale>(t => t.onTouchClick.Add(onClick)).With(
            Image("Rope", null, at: (0, 260), size: (8, 400), color: new Color(1f, 0.62f, 0.78f)));
}
