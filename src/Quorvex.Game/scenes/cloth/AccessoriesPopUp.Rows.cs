using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Scenes.Cloth;

public sealed partial class AccessoriesPopUp
{
    static void Arrows(Image? a, Image? b, bool show)
    {
        a?.Node.SetActive(show);
        b?.Node.SetActive(show);
    }

    // The "previous" arrows show the following page and the "next" ones the page before: the rows are named so.
    public void ClickNecklacePre() => Turn(ref necklace_page, +1, necklaceGroup_trans, necklacePreBtn, necklaceNextBtn);
    public void ClickNecklaceNext() => Turn(ref necklace_page, -1, necklaceGroup_trans, necklacePreBtn, necklaceNextBtn);
    public void ClickEarringPre() => Turn(ref earring_page, +1, earringGroup_trans, earringPreBtn, earringNextBtn);
    public void ClickEarringNext() => Turn(ref earring_page, -1, earringGroup_trans, earringPreBtn, earringNextBtn);

    /// <summary>Slides a row one page; at either end it stays where it is. The arrows rest while it slides.</summary>
    static void Turn(ref int page, int by, RectTransform? strip, Image? a, Image? b)
    {
        Touchable(a, b, false);
        var next = page + by;
        if (next < 0 || next > LastPage)
        {
            Touchable(a, b, true);
            return;
        }
        page = next;
        if (strip is null)
        {
            Touchable(a, b, true);
            return;
        }
        strip.Tween().AnchoredX(strip.AnchoredX - by * PageWidth, 1f).OnComplete(() => Touchable(a, b, true));
    }

    static void Touchable(Image? a, Image? b, bool on)
    {
        if (a is not null) a.RaycastTarget = on;
        if (b is not null) b.RaycastTarget = on;
    }
}
