using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>The bag choice out of the gift box: four bags on their shelves; the OK grows once one is picked.</summary>
public sealed class BagWindow : BasePopUp
{
    public const string TemplateName = "BagSelectWindow";
    const string Folder = "Quorvex/Level6_BagDesign/";

    public Image? bg1;
    public Node? okBtn, closeBtn;
    public List<Image> bag_icon = [], bag_select = [];
    public int select_index;

    bool confirmed;

    static BagDesignPageManager? Level => BagDesignPageManager.Instance is { IsAlive: true } page ? page : null;

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        Level?.viewController?.HideFinger();
        if (bg1 is not null && loadedSprite.TryGetValue(Folder + "bag_bg.png", out var shelves)) bg1.Sprite = shelves;
        for (var i = 0; i < 4; i++)
        {
            if (!loadedSprite.TryGetValue(Folder + "bagicon/bag" + (i + 1) + ".png", out var icon)) continue;
            if (i < bag_icon.Count) bag_icon[i].Sprite = icon;
            if (i < bag_select.Count) bag_select[i].Sprite = icon;
        }
        select_index = 0;
    }

    protected override void OnShow()
    {
        base.OnShow();
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level6/606");
    }

    public void ClickBag(int index)
    {
        closeBtn?.Tween().Scale(0f, 1f);
        okBtn?.Tween().Scale(1f, 1f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
        select_index = index;
    }

    /// <summary>The chosen bag goes onto the bench, the tool bar comes in for it, and the gift box is gone.</summary>
    public void ClickOk()
    {
        if (confirmed || select_index is < 1 or > 4 || Level is not { } page) return;
        confirmed = true;
        page.viewController?.ShowBag(select_index);
        page.uiController?.StartToolBar();
        Close();
        page.gift?.Node.Tween().Scale(0f, 0.1f);
    }

    /// <summary>Closed without a bag: the gift box waits to be opened again.</summary>
    public void ClickClose()
    {
        if (confirmed) return;
        confirmed = true;
        Close();
        Level?.viewController?.BagWindowCancelled();
    }
}
