using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Scenes.Levels;

/// <summary>
/// A list's content holds one item panel at a time, as the item bars and the item windows do: the panel shown
/// is moved into it, and the one it held goes back under its owner, parked out of sight and switched off.
/// </summary>
public static class PanelSlot
{
    /// <summary>Where a parked panel waits, well off the stage.</summary>
    public static readonly Vector2 Parked = new(2000f, 2000f);

    /// <summary>Sends the panel the content holds back under <paramref name="owner"/>; an empty content stays as it is.</summary>
    public static void Clear(RectTransform? content, Node owner)
    {
        if (content is not { Node.ChildCount: > 0 }) return;
        var held = content.Node.GetChild(0);
        held.SetParent(owner);
        if (held.Get<RectTransform>() is { } rect) rect.AnchoredPosition = Parked;
        held.SetActive(false);
    }

    /// <summary>
    /// A window's list: the panel takes the content's place, starting a third of its width to the right at height
    /// <paramref name="y"/>, and slides in.
    /// </summary>
    public static void SlideIn(RectTransform content, RectTransform panel, float y)
    {
        panel.Node.SetActive(true);
        panel.Node.SetParent(content.Node);
        panel.Node.LocalScale = Vector3.One;
        panel.AnchoredPosition = new Vector2(panel.Width * 0.3f, y);
        content.SizeDelta = new Vector2(panel.Width, content.Height);
        content.AnchoredPosition = Vector2.Zero;
        panel.KillTweens();
        panel.Tween().AnchoredX(0f, 1f).Delay(0.1f).Ease(Ease.OutBack);
    }
}
