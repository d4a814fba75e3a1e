using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// The brow window: the tweezers trace the guide's three lines and the pale brow shows; the brow brush rubs the
/// brows tidy; the pencil fills them in, and OK grows in.
/// </summary>
public sealed class EyeBrownWindow : MakeUpWindow
{
    public const string TemplateName = "EyeBrownWindow";
    public const string Folder = "Quorvex/Level3_MakeUp/";

    /// <summary>The open brow window, or null.</summary>
    public static EyeBrownWindow? _instance;

    public Toggle? tool1;
    public UGUIDrag? tool2;
    public LineAction? line;
    public Node? dark2, dark3;
    public Node? brown1, brown2;
    /// <summary>The pale brow the pencil draws over; its box collider is what the brow brush rubs.</summary>
    public Node? light_brown;
    public bool tool2_finish;
    public Image? bg;
    public Node? particle, okBtn, closeBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
        LineAction.showLightEyeBrown = ShowLightEyeBrown;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (face is not null) BrowLayout.DressBrows(this, face);
    }

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        tool2_finish = false;
        if (bg is not null && loadedSprite.TryGetValue(Folder + "brow_bg.png", out var back)) bg.Sprite = back;
        if (face is not null) CloseUp.WearChosen(face, lips: true, eyes: true);
    }

    protected override void OnShow()
    {
        base.OnShow();
        line?.ShowButton();
    }

    /// <summary>The guide is traced: the pale brow fades in and the brow brush is uncovered.</summary>
    public void ShowLightEyeBrown()
    {
        light_brown?.Get<SpriteRenderer>()?.Tween().Fade(1f, 1f);
        Uncover(dark2);
        Hint(dark2?.Parent, light_brown);
    }

    public void SetTool1SelectFalse()
    {
        if (tool1 is not null) tool1.IsOn = false;
    }

    /// <summary>The brow brush is picked up: the tweezers are put down and the brows can be rubbed.</summary>
    public void ShowCollider()
    {
        SetTool1SelectFalse();
        if (light_brown?.Get<BoxCollider2D>() is { } box) box.Enabled = true;
    }

    public void Tool2Event(CollisionTriggerTool tool)
    {
        tool2 = tool.drager;
        tool.HideDraggingTip();
        if (tool is RubTool rub) rub.OnRubSuccessEvent += RubEndEvent;
        PlayFx(particle);
    }

    /// <summary>The brows are rubbed tidy: the guide fades, the brush goes home and the pencil is uncovered. Once.</summary>
    public void RubEndEvent(RubTool tool)
    {
        if (!tool2_finish)
        {
            tool2_finish = true;
            line?.LineDisappear();
            tool2?.BackPosition();
            Uncover(dark3);
            Hint(dark3?.Parent, light_brown);
            brown1?.SetActive(false);
            brown2?.SetActive(true);
        }
        tool.OnRubSuccessEvent -= RubEndEvent;
    }

    /// <summary>A tool in the hand: the finger has done its job.</summary>
    public void ToolHeld() => HideHint();

    /// <summary>The pencil has filled the brows in: the old brows go, the cross goes and OK grows in.</summary>
    public void Finish()
    {
        HideHint();
        brown2?.SetActive(false);
        light_brown?.SetActive(false);
        closeBtn?.Tween().Scale(0f, 1f);
        okBtn?.Tween().Scale(1f, 1f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
    }

    /// <summary>OK: the brow step is done.</summary>
    public void CloseWindow()
    {
        if (!BeginFinish(3) || MakeUpPageManager.Instance is not { } page) return;
        Close();
        PemmaSays("Quorvex/Level3/trendystyle");
        page.SetStep(4);
    }

    /// <summary>A covered tool becomes draggable and its cover goes.</summary>
    static void Uncover(Node? cover)
    {
        if (cover is null) return;
        if (cover.Parent?.Get<UGUIDrag>() is { } drag) drag.Enabled = true;
        cover.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
            LineAction.showLightEyeBrown = null;
        }
        base.OnDestroy();
    }
}
