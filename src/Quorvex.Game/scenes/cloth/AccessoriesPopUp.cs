using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// The jewellery window: a row of necklaces and a row of earrings, five pages each, and both heroines in the
/// mirrors. A jewel dragged onto a mirror goes on that heroine; once both wear a necklace and earrings, OK shows.
/// </summary>
public sealed partial class AccessoriesPopUp : BasePopUp
{
    public const float PageWidth = 424f;
    public const int LastPage = 4;
    public const string Background = "Quorvex/Level1_Cloth/accessories/bg1.png";
    static readonly string[] Voices = ["Common/lovely", "Common/great", "Common/108", "Common/sparkling", "Common/stunning"];

    public Node? leftTip, rightTip, closeBtn, okBtn;
    public Image? tavine_necklace, tavine_leftEarring, tavine_rightEarring;
    public Image? pemma_necklace, pemma_leftEarring, pemma_rightEarring;
    public Image? bg1;
    public Image? necklacePreBtn, necklaceNextBtn, earringPreBtn, earringNextBtn;
    public RectTransform? necklace_Content, earring_Content;
    public RectTransform? necklaceGroup_trans, earringGroup_trans;
    public int necklace_page, earring_page;
    /// <summary>The earring pictures for the mirrors: item k wears entry k - 1 (Pemma's; Tavine's have their own list).</summary>
    public List<Sprite> ear_sp = [];
    public List<Sprite> tavine_ear_sp = [];

    static ClothViewController? View => ClothPageManager.Instance is { IsAlive: true } page ? page.clothView : null;

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        if (bg1 is not null && loadedSprite.TryGetValue(Background, out var sprite)) bg1.Sprite = sprite;
    }

    protected override void OnShow()
    {
        base.OnShow();
        necklace_page = earring_page = 0;
        if (necklace_Content is null || earring_Content is null) return;
        necklace_Content.Node.SetActive(true);
        necklace_Content.Tween().AnchoredX(0f, 1f).OnComplete(() =>
        {
            earring_Content.Node.SetActive(true);
            earring_Content.Tween().AnchoredX(0f, 1f).OnComplete(() =>
            {
                Arrows(earringPreBtn, earringNextBtn, show: true);
                rowsIn = true;
            });
            Arrows(necklacePreBtn, necklaceNextBtn, show: true);
        });
    }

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

    /// <summary>A necklace landed on a mirror: that heroine wears it in the mirror and in the shop.</summary>
    public void NecklaceEvent(CollisionTriggerTool tool)
    {
        var tavine = Praised(tool);
        var preview = tavine ? tavine_necklace : pemma_necklace;
        var index = IndexOf(tool);
        if (preview is not null)
        {
            PlayParticle(preview.Node, 0.5f);
            // Each heroine has her own jewels: an item shows Pemma's on child 0 and Tavine's on child 1.
            var shown = tavine ? 1 : 0;
            preview.Sprite = tool.Node.ChildCount > shown ? tool.Node.GetChild(shown).Get<Image>()?.Sprite : null;
            preview.SetNativeSize();
            preview.Node.SetActive(true);
        }
        if (View is { } view)
        {
            if (tavine) view.tavine_necklace = index;
            else view.pemma_necklace = index;
        }
        Settle(tool);
    }

    /// <summary>A pair of earrings landed on a mirror: one on each ear.</summary>
    public void EarringEvent(CollisionTriggerTool tool)
    {
        var tavine = Praised(tool);
        var index = IndexOf(tool);
        var (left, right) = tavine ? (tavine_leftEarring, tavine_rightEarring) : (pemma_leftEarring, pemma_rightEarring);
        if (left is not null) PlayParticle(left.Node, 0.5f);
        var pictures = tavine ? tavine_ear_sp : ear_sp;
        var sprite = index >= 1 && index <= pictures.Count ? pictures[index - 1] : null;
        foreach (var ear in new[] { left, right })
        {
            if (ear is null) continue;
            ear.Sprite = sprite;
            ear.SetNativeSize();
            // Each earring hangs from its own lobe point.
            if (sprite is not null) ear.RectTransform.Pivot = sprite.Pivot;
            ear.Node.SetActive(true);
        }
        if (View is { } view)
        {
            if (tavine) view.tavine_earring = index;
            else view.pemma_earring = index;
        }
        Settle(tool);
    }

    /// <summary>Praise and the star chime; answers whether the jewel went to Tavine's mirror.</summary>
    static bool Praised(CollisionTriggerTool tool)
    {
        if (ClothPageManager.Instance is { IsAlive: true } page)
        {
            page.SetSounds(Voices);
            page.PlayRandomSound("default");
        }
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Starr");
        return tool.currentCollider?.Node.Name == "tavine";
    }

    static int IndexOf(CollisionTriggerTool tool) =>
        int.TryParse(tool.Node.Name, System.Globalization.CultureInfo.InvariantCulture, out var index) ? index : 0;

    void Settle(CollisionTriggerTool tool)
    {
        tool.drager?.BackPosition();
        HideTips();
        CheckFinish();
        if (tool.Node.Get<Graphic>() is { } graphic) graphic.RaycastTarget = true;
    }

    /// <summary>Both heroines wear a necklace and earrings: the close button gives way to the OK.</summary>
    public void CheckFinish()
    {
        Image?[] previews = [tavine_necklace, tavine_leftEarring, tavine_rightEarring, pemma_necklace, pemma_leftEarring, pemma_rightEarring];
        if (previews.Any(p => p is null || !p.Node.ActiveSelf)) return;
        closeBtn?.Tween().Scale(0f, 1f);
        okBtn?.Tween().Scale(1f, 1f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
    }

    public void ShowTips()
    {
        leftTip?.SetActive(true);
        rightTip?.SetActive(true);
    }

    public void HideTips()
    {
        leftTip?.SetActive(false);
        rightTip?.SetActive(false);
    }

    bool finished, rowsIn;

    public void Ok()
    {
        if (finished) return;
        finished = true;
        Close();
        View?.FinishTool3();
    }

    public void CloseWindow() => Close();
}
