using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Gift;

/// <summary>
/// The gift at a level's end: three boxes bounce in, the child opens one, a present rises out of it, sparkles
/// and pulses, and the game goes back to the map.
/// </summary>
public sealed partial class PresentPopupController : BasePopUp
{
    public const string TemplateName = "PresentPopup";

    /// <summary>
    /// The popup's own pictures below the project root, in the order of <see cref="Pictured"/>: the title, the three
    /// box bodies and the three lids. Each replaces the template's picture once preloaded; a box whose picture is
    /// missing stays unseen, though it can still be opened.
    /// </summary>
    public static readonly string[] Pictures =
    [
        "comm/box/choose.png", "comm/box/box1_2.png", "comm/box/box2_2.png", "comm/box/box3_2.png",
        "comm/box/box1_1.png", "comm/box/box2_1.png", "comm/box/box3_1.png",
    ];

    /// <summary>One present that a box can hold; its picture is named by <see cref="img"/> in the rewards folder.</summary>
    public sealed record Data(string lv, string id, string img);

    public Image? bg, title, box1, box2, box3, box1Cover, box2Cover, box3Cover, reward, m_Title;
    public Node? paticle;
    public Data[] datas = GiftRewards.All;
    public bool autoMap = true;
    public Action? OnComplete;

    /// <summary>Seconds of waiting at the boxes before a finger shows where to tap.</summary>
    public const float HintAfter = 4f;

    bool opened;
    FingerTips? hint;

    IEnumerable<Image> Boxes => new[] { box1, box2, box3 }.OfType<Image>();
    IEnumerable<Image> Lids => new[] { box1Cover, box2Cover, box3Cover }.OfType<Image>();

    Image?[] Pictured => [title, box1, box2, box3, box1Cover, box2Cover, box3Cover];

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        var images = Pictured;
        for (var i = 0; i < images.Length; i++)
            if (images[i] is { } image && loadedSprite.TryGetValue(ProjectCode.S_ProjectCode + "/" + Pictures[i], out var sprite))
            {
                image.Sprite = sprite;
                image.Color = Color.White;
            }
        SetBoxesInteractable(false);
        reward?.Node.SetActive(false);
        foreach (var box in Boxes) box.Node.LocalScale = Vector3.Zero;
    }

    protected override void OnShow()
    {
        base.OnShow();
        StartRoutine(Entrance());
    }

    /// <summary>The boxes bounce in one after another, then wobble so the child sees they want a tap.</summary>
    IEnumerator<IWait?> Entrance()
    {
        bg?.Node.Tween().LocalRotate(360f, 24f, spin: true).Ease(Ease.Linear).Loops(-1);
        foreach (var box in Boxes)
        {
            box.Node.Tween().Scale(1f, 0.35f).Ease(Ease.OutBack);
            AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/button_common");
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.2f);
        OnAnimComplete();
        foreach (var box in Boxes) box.StartRoutine(Wobble(box));
        yield return Wait.Seconds(HintAfter);
        if (!opened && box2 is not null)
        {
            hint = FingerTips.Create(container?.Node ?? Node);
            // The middle of the box's picture: its pivot sits at the box's foot.
            hint?.showScale(InterfacePoints.WorldCentre(box2.Node), Vector3.One, new Vector3(0.85f), 0.45f, 12);
        }
    }

    void DropHint()
    {
        if (hint is { IsAlive: true }) World.Destroy(hint.Node);
        hint = null;
    }

    /// <summary>A wobble: squash, spring back, then rest, in seconds; the boxes start one after another.</summary>
    const float SquashTime = 0.18f, SpringTime = 0.3f, RestTime = 1.2f, WobbleStagger = 0.3f;
    static readonly Vector3 Squashed = new(1.08f, 0.94f, 1f);

    /// <summary>Worked out frame by frame, so a box waiting for its tap makes nothing new while it wobbles.</summary>
    IEnumerator<IWait?> Wobble(Image box)
    {
        var node = box.Node;
        var t = -WobbleStagger * (box == box1 ? 1 : box == box2 ? 2 : 3);
        var moving = false;
        while (!opened)
        {
            t += Clock.DeltaTime;
            var phase = t % (SquashTime + SpringTime + RestTime);
            if (t >= 0f && phase < SquashTime + SpringTime)
            {
                node.LocalScale = WobbleAt(phase);
                moving = true;
            }
            else if (moving)
            {
                node.LocalScale = Vector3.One;
                moving = false;
            }
            yield return null;
        }
    }

    static Vector3 WobbleAt(float phase) => phase < SquashTime
        ? Vector3.Lerp(Vector3.One, Squashed, Easing.Evaluate(Ease.OutSine, phase / SquashTime))
        : Vector3.Lerp(Squashed, Vector3.One, Easing.Evaluate(Ease.OutBack, (phase - SquashTime) / SpringTime));

    /// <summary>The entrance is over: the boxes can be opened.</summary>
    public void OnAnimComplete()
    {
        if (!opened) SetBoxesInteractable(true);
    }

    void SetBoxesInteractable(bool on)
    {
        foreach (var box in Boxes)
            if (box.Node.Get<Button>() is { } button) button.Interactable = on;
    }
}
