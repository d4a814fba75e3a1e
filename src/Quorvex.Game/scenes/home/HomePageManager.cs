using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Launch;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Framework.Widgets;
using Quorvex.Game.Sdk;

namespace Quorvex.Game.Scenes.Home;

/// <summary>
/// The title scene: the title pops in, the logo sings its jingle, then the play button swells in and pulses and
/// the three side buttons swing down on their ropes. Play leads to the story; Escape asks whether to quit.
/// </summary>
public sealed partial class HomePageManager : GamePageManager
{
    public const string MainState = "animation", LogoState = "logo";
    public const string LogoTrack = S_ProjectCode + "/Home/7391logo", BubbleSound = S_ProjectCode + "/Home/Bubble";
    const string RopeSound = S_ProjectCode + "/UI/RopeSwing";
    public const float TitleSeconds = 3.2f, RestY = -42f;

    public static HomePageManager? Instance;

    public Material? m_LogoAnimationMat, m_StartAnimationMat1, m_StartAnimationMat2;
    /// <summary>The meadow behind the stage.</summary>
    public SpriteRenderer? bg;
    public Image? btnPrivacy, btnReset, btnRateUs, btnPlay, btnArrow, btnLogo;
    /// <summary>A setting of the scene: the page opens whatever it holds.</summary>
    public string privacyUrl = "";
    public Texture? m_CachedLogoTex, m_CachedStartAnimationTex1, m_CachedStartAnimationTex2;
    public TitleAnimator? m_MainAnimator, m_LogoAnimator;

    protected override void OnCreate() => Instance = this;

    protected override void Init()
    {
        m_CachedStartAnimationTex1 = m_StartAnimationMat1?.MainTexture;
        m_CachedStartAnimationTex2 = m_StartAnimationMat2?.MainTexture;
        m_CachedLogoTex = m_LogoAnimationMat?.MainTexture;
        PluginManager.Instance.adsPlugin.NotifyToPreloadAds();
        if (btnPlay is not null)
        {
            btnPlay.Node.LocalScale = System.Numerics.Vector3.Zero;
            // The play button does not react until the title has played.
            if (btnPlay.Node.Get<UITouchScale>() is { } touch) touch.Enabled = false;
        }
        if (btnArrow is not null)
        {
            btnArrow.Node.LocalScale = System.Numerics.Vector3.Zero;
            btnArrow.Node.LocalRotationZ = 90f;
        }
        Sdk.ADFix.GlobalManager.Instance.SendEnterGame();
    }

    public override void PreLoadComplete()
    {
        base.PreLoadComplete();
        foreach (var (image, path) in scenePictures) Picture(image, path);
        if (bg is not null && loadedSprite.TryGetValue(S_ProjectCode + "/HomePage/bg.jpg", out var meadow)) bg.Sprite = meadow;
        Picture(btnPrivacy, "/HomePage/PRIVACY_POLICY.png");
        Picture(btnReset, "/HomePage/RESET.png");
        Picture(btnRateUs, "/HomePage/RATEUS2.png");
        Picture(btnPlay, "/HomePage/play2.png");
        Picture(btnArrow, "/HomePage/play3.png");
        if (m_StartAnimationMat1 is not null && loadedTexture2D.TryGetValue(S_ProjectCode + "/HomePage/StartAnimation1.png", out var shine))
            m_StartAnimationMat1.MainTexture = shine;
        ReadyEntrance();
    }

    /// <summary>The scene's other pictures, each put on its image at its own size once preloaded.</summary>
    public (Image Image, string Path)[] scenePictures = [];

    /// <summary>Streaming pictures are baked at twice the stage's size.</summary>
    const float CanvasUnitsPerPixel = 0.5f;

    static void Picture(Image? image, string path)
    {
        if (image is null || !loadedSprite.TryGetValue(S_ProjectCode + path, out var sprite)) return;
        image.Sprite = sprite;
        var scale = path.EndsWith(".jpg", StringComparison.Ordinal) ? 1f : CanvasUnitsPerPixel;
        image.RectTransform.SizeDelta = new System.Numerics.Vector2(sprite.Rect.Width * scale, sprite.Rect.Height * scale);
    }

    protected override void OnLoadingRemoved()
    {
        PluginManager.Instance.showBannerSceneIdx = 1;
        ModuleManager.Instance.EnterModule("comb1.0_home", false);
        StartRoutine(ShowAnim());
    }

    /// <summary>
    /// Everything the entrance's later beats start is made with the page, while the loading screen still shows,
    /// and held, so that when its moment comes the page only lets it go: the same moves at the same times, with
    /// nothing new made while the child watches, and none of the making in the frame the title starts.
    /// </summary>
    void ReadyEntrance()
    {
        (heldPop, heldPulse) = (Held(PlayPop()), Held(PlayPulse()));
        (heldArrowGrow, heldArrowTurn) = (Held(ArrowGrow()), Held(ArrowTurn()));
        (heldReset, heldPrivacy, heldRateUs) = (Held(DropOf(btnReset, 0f)), Held(DropOf(btnPrivacy, 0.25f)), Held(DropOf(btnRateUs, 0.5f)));
        // The jingle's track and the players of the bubble and the three ropes too, so their moments only start them.
        AudioManager.Instance.ReadyMusic(LogoTrack, 1f, true);
        AudioManager.Instance.ReadyEffects(4);
    }

    public IEnumerator<IWait?> ShowAnim()
    {
        var afterLogo = Wait.Seconds(2f);
        dropsLanding = Wait.Seconds(1f);
        var drops = ShowAllBtn();
        m_MainAnimator?.Play(MainState);
        m_LogoAnimator?.Ready(LogoState);
        yield return Wait.Seconds(TitleSeconds);
        if (m_LogoAnimator is not null)
        {
            m_LogoAnimator.Node.SetActive(true);
            m_LogoAnimator.Node.LocalScale = System.Numerics.Vector3.One;
            m_LogoAnimator.Play(LogoState);
        }
        AudioManager.Instance.PlayMusic(LogoTrack, 1f, false, true);
        AudioManager.Instance.PlaySoundEffect(BubbleSound);
        yield return Wait.EndOfFrame;
        yield return afterLogo;
        if (btnPlay is null) yield break;
        yield return Let(heldPop) ?? PlayPop();
        if (Let(heldPulse) is null) PlayPulse();
        if (btnArrow is not null)
        {
            if (Let(heldArrowGrow) is null) ArrowGrow();
            if (Let(heldArrowTurn) is null) ArrowTurn();
        }
        if (btnPlay.Node.Get<UITouchScale>() is { } touch) touch.Enabled = true;
        btnLogo?.Node.SetActive(true);
        // The side buttons swing down beside the pulsing play button.
        while (drops.MoveNext()) yield return drops.Current;
    }

    Tween? PlayPop() => btnPlay?.Node.Tween().Scale(1f, 0.5f).Ease(Ease.OutBack);
    Tween? PlayPulse() => btnPlay?.Node.Tween().Scale(1.2f, 1f).Loops(-1, LoopKind.Yoyo);
    Tween? ArrowGrow() => btnArrow?.Node.Tween().Scale(1f, 0.4f).Ease(Ease.OutBack);
    Tween? ArrowTurn() => btnArrow?.Node.Tween().LocalRotate(0f, 0.4f, spin: true).Ease(Ease.OutBack);
    Tween? DropOf(Image? button, float delay) => button?.RectTransform.Tween().AnchoredY(RestY, 0.5f).Ease(Ease.OutBack).Delay(delay);

    /// <summary>A tween made ahead of its beat: it reads where it starts from only once let go.</summary>
    static Tween? Held(Tween? tween)
    {
        tween?.Pause();
        return tween;
    }

    /// <summary>Lets a held tween go; answers null if something stopped it meanwhile, for the caller to make it afresh.</summary>
    static Tween? Let(Tween? held)
    {
        if (held is not { IsActive: true }) return null;
        held.Resume();
        return held;
    }

    // The entrance's moves, and the side buttons' landing, made ahead.
    Tween? heldPop, heldPulse, heldArrowGrow, heldArrowTurn, heldReset, heldPrivacy, heldRateUs;
    IWait? dropsLanding;

    public IEnumerator<IWait?> ShowAllBtn()
    {
        Drop(btnReset, ref heldReset, 0f);
        Drop(btnPrivacy, ref heldPrivacy, 0.25f);
        Drop(btnRateUs, ref heldRateUs, 0.5f);
        yield return dropsLanding ?? Wait.Seconds(1f);
    }

    void Drop(Image? button, ref Tween? held, float delay)
    {
        AudioManager.Instance.PlaySoundEffect(RopeSound, 1f, delay);
        if (Let(held) is null) DropOf(button, delay);
        held = null;
    }
}
