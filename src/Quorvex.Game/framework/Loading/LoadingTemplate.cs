using Quorvex.Engine.Assets;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Loading;

/// <summary>
/// The loading screen: the studio mark on black at launch; otherwise the home picture fading in, the loading
/// background, and six shopping bags that pop in and hop in a wave while the next scene loads.
/// </summary>
public static class LoadingTemplate
{
    /// <summary>Above every scene canvas, popup and input block.</summary>
    public const int SortingOrder = 1000;

    public const string StudioJingle = "Quorvex/BGM/studio";

    static readonly Color Plum = new(0.16f, 0.09f, 0.22f, 0f);

    public static Node Build()
    {
        Loading loading = null!;
        var root = Canvas(Loading.TemplateName, SortingOrder, tag: "").Has<Loading>(l => loading = l).With(
            Stretch("content").Keep(out var content).With(
                Fill("Mask", Plum).Keep(out Image mask),
                Fill("Bg", Plum).Keep(out Image bg),
                Image("bag_bg", null, size: (768, 1024)).Keep(out Image bagBg).Hidden(),
                LoadingBags.Build().Keep(out ClipPlayer bags).Hidden(),
                StudioMark.Build().Keep(out var studio).Hidden()),
            Fill("Curtain", new Color(0, 0, 0, 0), catchesTouches: false).Keep(out Image curtain));
        loading.canvas = root.Get<Engine.Interface.Canvas>();
        loading.content = content;
        loading.m_Mask = mask;
        loading.m_Bg = bg;
        loading.bag_bg = bagBg;
        loading.m_LoadingAnim = bags;
        loading.bag_group = bags.Node.Find(LoadingBags.GroupName);
        loading.m_StudioAnim = studio;
        loading.block = curtain;
        loading.backGroundMusic = World.Current is { } world ? Builtin.Of(world).Clip(StudioJingle) : null;
        return root;
    }
}
