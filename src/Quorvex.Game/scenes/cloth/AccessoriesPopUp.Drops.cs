using System.Globalization;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Cloth;

public sealed partial class AccessoriesPopUp
{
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
        int.TryParse(tool.Node.Name, CultureInfo.InvariantCulture, out var index) ? index : 0;

    void Settle(CollisionTriggerTool tool)
    {
        tool.drager?.BackPosition();
        HideTips();
        CheckFinish();
        if (tool.Node.Get<Graphic>() is { } graphic) graphic.RaycastTarget = true;
    }
}
