using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// What the lips and eyes windows share: one item panel at a time sliding into the list under her face, its tab
/// standing taller, the praise of a pick, the layers put on her face, and the panels' toggles switched off.
/// </summary>
public abstract class MakeUpItemWindow : MakeUpWindow
{
    /// <summary>Every pick praises with one of these; lovely and nice come up twice as often.</summary>
    public static readonly string[] Praise =
    [
        "Common/amazing", "Common/cool", "Common/fantastic", "Common/great", "Common/lovely", "Common/nice",
        "Common/lovely", "Common/nice", "Common/perfect", "Common/satisfying", "Common/satisfying2", "Common/stunning",
    ];

    public RectTransform? secondContent;
    public Image? bg;
    public bool isPlay;

    /// <summary>Each panel's tab, which stands a little taller while its panel is in the list.</summary>
    public List<(Node Tab, RectTransform Panel)> tabs = [];

    readonly Dictionary<SpriteRenderer, PictureSlot> slots = [];

    /// <summary>The window's background picture, below the project root.</summary>
    protected abstract string Background { get; }

    protected override void OnStartPopup()
    {
        if (bg is not null && loadedSprite.TryGetValue(Background, out var sprite)) bg.Sprite = sprite;
        base.OnStartPopup();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var slot in slots.Values) slot.Release();
    }

    /// <summary>Puts a panel into the list: it slides in from the right and settles.</summary>
    public void ShowSecondBar(RectTransform bar)
    {
        if (secondContent is null) return;
        ClearSecondBarContent();
        PanelSlot.SlideIn(secondContent, bar, -10f);
        foreach (var (tab, panel) in tabs) tab.Tween().Scale(panel == bar ? 1.18f : 1f, 0.25f).Ease(Ease.OutBack);
    }

    /// <summary>The panel in the list goes back under the window, out of sight.</summary>
    public void ClearSecondBarContent()
    {
        PanelSlot.Clear(secondContent, Node);
    }

    public void PlaySound()
    {
        if (MakeUpPageManager.Instance is not { } page) return;
        page.SetSounds(Praise);
        page.PlayRandomSound("default");
    }

    /// <summary>No item of the panel stays picked.</summary>
    public void CancleSelect(ToggleGroup? group)
    {
        if (group is null) return;
        var allowed = group.AllowSwitchOff;
        group.AllowSwitchOff = true;
        foreach (var toggle in group.Node.GetAllInChildren<Toggle>(includeInactive: true)) toggle.IsOn = false;
        // The panels start with nothing picked and may go back to that, so a first showing picks nothing by itself.
        group.AllowSwitchOff = allowed;
    }

    /// <summary>A pick's praise; the window's first, automatic pick stays quiet.</summary>
    protected void PraiseUnlessFirst()
    {
        if (isPlay) PlaySound();
        else isPlay = true;
    }

    /// <summary>Loads a layer's picture onto her face and shows the layer; the newest request is the one that shows.</summary>
    protected void ShowLayer(SpriteRenderer? layer, string path, float frameWidth)
    {
        if (layer is null) return;
        if (!slots.TryGetValue(layer, out var slot)) slots[layer] = slot = new PictureSlot(layer, frameWidth);
        slot.Load(path, activate: false);
        layer.Enabled = true;
    }

    protected static void HideLayer(SpriteRenderer? layer)
    {
        if (layer is not null) layer.Enabled = false;
    }

    protected const float EyesFrame = MakeUpFrames.EyesWidth / 100f, LipsFrame = MakeUpFrames.MouthWidth / 100f;
}
