using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;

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
