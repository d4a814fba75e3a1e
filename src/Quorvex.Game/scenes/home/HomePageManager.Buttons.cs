/*
 * Answers the home page's buttons and the back key, and tidies up as the page goes. HomeLayout
 * hooks the click methods to their buttons. Reset and quit both ask through the confirm alert and
 * act only on a yes; if no alert can be made, nothing happens.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Sdk.Rate;

namespace Quorvex.Game.Scenes.Home;

public sealed partial class HomePageManager
{
    public const string ResetQuestion = "Reset all progress?", QuitQuestion = "Are you sure you want to quit this game?";

    /// <summary>The sparkle among the play button's children, burst as the story starts.</summary>
    public Node? playParticle;

    public void OnClickPlay()
    {
        if (playParticle is not null) Framework.Effects.Sparkle.Play(playParticle, 1f);
        Framework.Loading.Loading.Create(UnlockManager.LEVEL_NAME_STORYPAGE, false, 1.2f);
    }

    public void OnClickReset()
    {
        if (ConfirmPopUpController.CreateAlert() is not { } alert) return;
        if (alert.txtInfo is not null) alert.txtInfo.FontSize += 5;
        alert.Show(ResetQuestion, yes =>
        {
            if (yes) UnlockManager.instance.ResetMapLevel();
        }, Framework.Layout.Kit.SweptAway);
    }

    public void OnClickRateus() => BasePopUp.Show<RateUsPopUpAuto>(RateUsPopUpAuto.TemplateName);

    public void OnClickPrivacy() => World.Service<PlatformInfo>()?.OpenUrl(privacyUrl);

    public void OnClickLogo() => AudioManager.Instance.PlaySoundEffect(BubbleSound);

    protected override void OnUpdate()
    {
        // Back is ignored during loading and while a confirm alert is open, so a second press
        // cannot stack another question on the first.
        if (Framework.Loading.Loading.current is not null || !World.Input.BackPressed || ConfirmPopUpController.instance is not null) return;
        if (ConfirmPopUpController.CreateAlert() is not { } alert) return;
        alert.Show(QuitQuestion, yes =>
        {
            if (yes) World.Service<PlatformInfo>()?.Quit();
        }, Framework.Layout.Kit.Goodbye);
    }

    protected override void OnDisable()
    {
        // Puts back the textures Init remembered, because PreLoadComplete sets a preloaded one on
        // the first start material. A material or texture that was null is skipped.
        Restore(m_StartAnimationMat1, m_CachedStartAnimationTex1);
        Restore(m_StartAnimationMat2, m_CachedStartAnimationTex2);
        Restore(m_LogoAnimationMat, m_CachedLogoTex);
    }

    static void Restore(Engine.Drawing.Material? material, Engine.Drawing.Texture? texture)
    {
        if (material is not null && texture is not null) material.MainTexture = texture;
    }

    protected override void OnPageDestroyed()
    {
        // Cleared only if it still points here: a newer page may already have claimed Instance in
        // its OnCreate.
        if (Instance == this) Instance = null;
        base.OnPageDestroyed();
    }
}
