using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tools.Strip;

/// <summary>A row of dots under a paged strip; the chosen page's dot is the bright one, so a child sees there is more.</summary>
public sealed class PageIndicator : Component
{
    public PageView? pageView;
    /// <summary>Space between dot centres, in interface units.</summary>
    public float spacing = 34f;

    readonly List<Image> dots = [];

    public void Build(int count)
    {
        foreach (var old in dots) World.Destroy(old.Node);
        dots.Clear();
        var dot = Dot("page_dot");
        var start = -(count - 1) * spacing / 2f;
        for (var i = 0; i < count; i++)
        {
            var node = Image("Dot" + i, dot, at: (start + i * spacing, 0));
            node.SetParent(Node);
            dots.Add(node.Get<Image>()!);
        }
        ShowPage(pageView?.currentPage ?? 0);
    }

    Sprite? Dot(string name) => Builtin.Of(World).Sprite("Quorvex/UI/Panels/" + name);

    public void ShowPage(int index)
    {
        var (dot, active) = (Dot("page_dot"), Dot("page_dot_active"));
        for (var i = 0; i < dots.Count; i++) dots[i].Sprite = i == index ? active : dot;
    }
}
