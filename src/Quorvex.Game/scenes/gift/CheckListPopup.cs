/*
 * Starts each tick at zero scale, queues the book picture for preloading, then grows the ticks of
 * the finished steps. The flow is Open, OnStartPopup, OnShow: the ticks must be hidden before the
 * list shows, and the book must be queued before the base opening runs. Which steps are done is
 * read from the current game page's STEP flags on showing; with no live page, no tick appears.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Gift;

/// <summary>A list of the level's tasks that ticks off the finished ones, one after another, with a pencil scratch.</summary>
public sealed class CheckListPopup : BasePopUp
{
    public const string TemplateName = "CheckListPopup";
    public const string BookPicture = "comm/openBook.png";
    public const float TickGap = 0.15f;

    public Image? bg;
    public Node? step1, step2, step3, step4, step5;

    Node?[] Ticks => [step1, step2, step3, step4, step5];

    /// <summary>
    /// There is no yield here, so the body runs at the call itself, before the caller steps the
    /// routine that base.Open returns.
    /// </summary>
    protected override IEnumerator<IWait?> Open()
    {
        foreach (var tick in Ticks)
            if (tick is not null) tick.LocalScale = System.Numerics.Vector3.Zero;
        preLoadTextures = [.. preLoadTextures ?? [], new BasePageManager.Asset { path = BookPicture }];
        return base.Open();
    }

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        // The book is the list's page; without it the template's own panel stays.
        if (bg is not null && loadedSprite.TryGetValue(ProjectCode.S_ProjectCode + "/" + BookPicture, out var book)) bg.Sprite = book;
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (GamePageManager.gamePageInstance is not { IsAlive: true } page) return;
        bool[] done = [page.STEP_1, page.STEP_2, page.STEP_3, page.STEP_4, page.STEP_5];
        var ticked = 0;
        for (var n = 0; n < done.Length; n++)
        {
            if (!done[n]) continue;
            // Only finished steps advance the counter, so skipped ones leave no pause: steps 1, 3
            // and 4 done give delays of 0, 0.15 and 0.3 seconds.
            var delay = ticked++ * TickGap;
            AudioManager.Instance.PlaySoundEffect("UI/pencil", 1f, delay);
            Ticks[n]?.Tween().Scale(1f, 0.25f).Ease(Ease.OutBack).Delay(delay);
        }
    }
}
