using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// The haircut window: Pemma's wet hair close up with four strands below the line, the scissors, and a close
/// button that the scissors trade for the OK once all four strands are off.
/// </summary>
public sealed class HairWindow : BasePopUp
{
    public const string TemplateName = "HairWindow";
    /// <summary>Seconds the grown OK waits untouched before a finger taps on it.</summary>
    public const float OkHintAfter = 3f;
    public static readonly string[] Pictures = ["hair.png", "hair_bg.png", "hair_front.png"];

    public Node? close, ok;
    public Image? bg1, bg2, bg3;

    bool confirmed;

    /// <summary>The window's pictures go on as soon as they are loaded, before the box grows in.</summary>
    protected override void OnStartPopup()
    {
        Picture(bg1, "hair.png");
        Picture(bg2, "hair_bg.png");
        Picture(bg3, "hair_front.png");
        base.OnStartPopup();
    }

    protected override void OnShow()
    {
        base.OnShow();
        StartRoutine(PointAtOk());
    }

    /// <summary>Once the four strands are off, a finger shows the OK if it is not pressed soon.</summary>
    IEnumerator<IWait?> PointAtOk()
    {
        while (ok is not { LocalScale.X: >= 0.99f }) yield return null;
        yield return Wait.Seconds(OkHintAfter);
        if (confirmed || ok?.Parent is not { } container || FingerTips.Create(container) is not { } finger) yield break;
        // On the button's lower left, so the hand stays clear of the screen's edge in the corner.
        finger.showScale(ok.Position + new Vector3(-0.2f, -0.2f, 0f), Vector3.One, new Vector3(1.2f, 1.2f, 1f), 0.5f, -1);
    }

    void Picture(Image? image, string file)
    {
        if (image is not null && loadedSprite.TryGetValue($"{GamePageManager.S_ProjectCode}/{Levels.LevelTables.Level5.Folder}/{file}", out var sprite)) image.Sprite = sprite;
    }

    /// <summary>The haircut is done: the comb is put away, the dryer's turn comes, and the window closes.</summary>
    public void ClickOk()
    {
        if (confirmed || HairSalonPageManager.Instance is not { IsAlive: true } page) return;
        confirmed = true;
        if (page.viewController is { } view)
        {
            if (view.tool2 is { } comb) comb.Enabled = false;
            view.EnableTool(view.tool3?.drager);
            page.SetStep(2);
            view.hair_slot?.Show((int)HairStyle.Cut);
        }
        Close();
    }
}
