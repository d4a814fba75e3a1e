/*
 * Runs the choosing of a tea, a fruit and a flower and passes the result to the tea room. Tabs
 * bring one list at a time into the content strip, and a toggle in a list calls its Change method
 * with a place from 0. That method sets a done flag, lets CheckFinish swap the close button and
 * the OK, and loads the layer's picture. Clear undoes the choices, and ClickOk closes the window
 * and hands over the two indices.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// The tea window: a big cup filled from three lists, a tea, a fruit and a flower. Once all three are chosen the
/// OK brings the tea and its flower to both heroines' cups.
/// </summary>
public sealed class TeaWindow : BasePopUp
{
    public const string TemplateName = "TeaWindow";
    const string Folder = "Quorvex/Level4_AfternoonTea/tea/";

    public RectTransform? secondContent, m_tea, m_fruit, m_flower;
    public ToggleGroup? m_Tea, m_Fruit, m_Flower;
    public Image? tea, fruit, flower, tea_water;
    public Node? tea_anim, close, okBtn;
    public Image? bg;
    /// <summary>
    /// Both count from 1, and 0 means nothing chosen: the third tea arrives as index 2 and is kept
    /// as 3.
    /// </summary>
    public int water_index, flower_index;
    /// <summary>
    /// The numbers do not follow the tabs: done1 is the fruit, done2 the tea and done3 the flower.
    /// </summary>
    public bool done1, done2, done3;
    public CustomMaterialInfo[] m_CustomMaterialInfoList = [];
    bool finished;

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        water_index = flower_index = 0;
        // The key must name the picture that TeaWindowTemplate puts in the preload list, with the
        // project folder in front. If it was not loaded, bg is left as it is.
        if (bg is not null && loadedSprite.TryGetValue("Quorvex/Level4_AfternoonTea/teabg.png", out var picture)) bg.Sprite = picture;
        foreach (var info in m_CustomMaterialInfoList)
        {
            info.SetCatchedTex();
            // A name that was not preloaded gives null here. OnDestroy calls ResetTex on the same
            // entries.
            info.SetTexture(loadedTexture2D.GetValueOrDefault(info.TextureName));
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        tea_anim?.SetActive(true);
        if (m_tea is not null) ShowSecondBar(m_tea);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var info in m_CustomMaterialInfoList) info.ResetTex();
    }

    /// <summary>A tab: its list slides into the content from the right.</summary>
    public void ShowSecondBar(RectTransform bar)
    {
        if (secondContent is null) return;
        // The strip is emptied first, so the incoming list does not share it with the one shown
        // before.
        ClearSecondBarContent();
        PanelSlot.SlideIn(secondContent, bar, -7f);
    }

    public void ClearSecondBarContent()
    {
        PanelSlot.Clear(secondContent, Node);
    }

    public void PlaySound()
    {
        if ((m_PageManager ?? GamePageManager.gamePageInstance) is not { } page) return;
        page.SetSounds(["Common/lovely", "Common/great", "Common/nice", "Common/socute", "Common/amazing", "Common/cool"]);
        page.PlayRandomSound("default");
    }

    public void ChangeTea(int index)
    {
        // The flag has to be set before CheckFinish reads it, or the last of the three choices
        // would not bring the OK.
        done2 = true;
        CheckFinish();
        PlaySound();
        Fill(tea, "tea_", index);
        ChangeTeaWater(index);
        if (tea is not null) PlayParticle(tea.Node, 0.5f);
    }

    public void ChangeTeaWater(int index)
    {
        PlaySound();
        water_index = index + 1;
        Fill(tea_water, "teawater_", index);
    }

    public void ChangeFruit(int index)
    {
        done1 = true;
        CheckFinish();
        PlaySound();
        Fill(fruit, "fruit_", index);
        if (fruit is not null) PlayParticle(fruit.Node, 0.5f);
    }

    public void ChangeFlower(int index)
    {
        done3 = true;
        CheckFinish();
        PlaySound();
        flower_index = index + 1;
        Fill(flower, "flower_", index);
        if (flower is not null) PlayParticle(flower.Node, 0.5f);
    }

    /// <summary>A layer of the cup takes its picture; the empty outline under it goes once it arrives.</summary>
    void Fill(Image? layer, string stem, int index)
    {
        if (layer is null) return;
        // Picture files count from 1, so index 2 of "tea_" loads tea_3.png. The outline is hidden
        // only when a picture really came; the water has no outline, and EmptyOf then gives null.
        StartRoutine(LoadSpriteAndReplace(Folder + stem + (index + 1) + ".png", layer, sprite =>
        {
            if (sprite is not null) EmptyOf(layer)?.SetActive(false);
        }));
    }

    static Node? EmptyOf(Image layer) => layer.Node.Parent?.Find("Empty");

    public void CheckFinish()
    {
        // With two choices made, close stays at scale 1 and the OK at 0; the third swaps them.
        // Changing a choice after that keeps the OK and plays the sound again.
        var ready = done1 && done2 && done3;
        close?.Tween().Scale(ready ? 0f : 1f, 1f);
        okBtn?.Tween().Scale(ready ? 1f : 0f, 1f);
        if (ready) AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
    }

    /// <summary>Empties the cup and the choices.</summary>
    public void Clear()
    {
        done1 = done2 = done3 = false;
        // With the flags down, this shrinks the OK and brings the close button back.
        CheckFinish();
        foreach (var layer in new[] { tea, fruit, flower, tea_water })
        {
            if (layer is null) continue;
            EmptyOf(layer)?.SetActive(true);
            layer.Sprite = null;
            // Without its picture the layer would still fill its old size with plain white.
            layer.Node.Get<RectTransform>()?.SetSize(Vector2.Zero);
        }
        water_index = flower_index = 0;
        CancleSelect(m_Flower);
        CancleSelect(m_Tea);
        CancleSelect(m_Fruit);
    }

    public static void CancleSelect(ToggleGroup? group)
    {
        if (group is null) return;
        // A group that forbids switching off keeps one toggle on, so the rule is lifted while they
        // are all cleared.
        group.AllowSwitchOff = true;
        foreach (var toggle in group.Toggles) toggle.SetQuietly(false);
        group.AllowSwitchOff = false;
    }

    public void ClickOk()
    {
        // Nothing sets finished back, so a second click while the window closes cannot finish the
        // step twice.
        if (finished) return;
        finished = true;
        Close();
        var page = AfternoonTeaPageManager.Instance;
        page?.SetStep(4);
        page?.viewController?.FinishTool4(water_index, flower_index);
    }
}
