/*
 * Plays the opening story on a fixed timetable and then loads the map. Init puts the loaded
 * pictures in place, starts the music and sets PlayAnim going. For each friend PlayAnim prepares a
 * held name plate with PlateIn and starts an act on the cast; the act's end resumes the plate,
 * whose arrival sets off the stars, burst and voice. SlidePlateOut clears the plate before the
 * next friend. Skip leaves by the same exit as the routine's own end.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Effects;
using Quorvex.Game.Framework.Launch;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Story;

/// <summary>
/// The opening story: Pemma, Tavine and Tufflo come out in turn, say hello and get their name plates, then the
/// three fly off and the game goes to the map. It runs by itself; the next arrow skips it.
/// </summary>
public sealed partial class StoryPageManager : GamePageManager
{
    public const string Music = S_ProjectCode + "/BGM/HAPPY DURUZ";
    const string Pictures = "StoryPage/", Voices = S_ProjectCode + "/Story/", StarsFlash = S_ProjectCode + "/UI/theStarsFlash";
    /// <summary>Where the name plate waits, off the right edge.</summary>
    public const float PlateOut = 885f;

    public StoryCast? role;
    public Node? role_introduce;
    public Image? bg_introduce, bg_text;
    public SpriteRenderer? big_bg, plane;
    public Node? dialog1, dialog2;
    public Node? particle;
    /// <summary>
    /// Each entry is given its texture in Init and reset in OnPageDestroyed, so both loops must see
    /// the same list.
    /// </summary>
    public CustomMaterialInfo[] m_CustomMaterialInfoList = [];
    /// <summary>Pemma, Tavine and Tufflo looking out of the plane's windows.</summary>
    public SpriteRenderer[] planeFaces = [];

    protected override void Init()
    {
        SetSprite(big_bg, "story_bg1.png");
        SetSprite(plane, "plane.png");
        string[] faces = ["pemma.png", "tavine.png", "tufflo.png"];
        // Stops at the shorter list; seats and faces pair up by index.
        for (var i = 0; i < planeFaces.Length && i < faces.Length; i++) SetSprite(planeFaces[i], faces[i]);
        SetImage(bg_introduce, "story_bg3.png");
        SetImage(bg_text, "pemma.png");
        AudioManager.Instance.PlayMusic(Music, 0.6f, true, false);
        StartRoutine(PlayAnim());
        foreach (var info in m_CustomMaterialInfoList)
        {
            info.SetCatchedTex();
            if (loadedTexture2D.TryGetValue(info.TextureName, out var texture)) info.SetTexture(texture);
        }
    }

    protected override void OnLoadingRemoved() => ModuleManager.Instance.EnterModule("comb1.0_story", false);

    /// <summary>
    /// The waits add up to 23 seconds: 1, then 6 and 0.5 twice, 6 for the dog, and 3 for the
    /// flight. An act calls back after StoryCast.ActSeconds (4 s), so Pemma's plate is in at about
    /// 4.2 s and stays some 1.8 s. Lengthening an act means lengthening its wait.
    /// </summary>
    public IEnumerator<IWait?> PlayAnim()
    {
        yield return Wait.Seconds(1f);

        dialog1?.SetActive(true);
        var plate = PlateIn(0f, () =>
        {
            PlayParticle();
            Stars();
            dialog1?.SetActive(false);
            Sound("op2");
        });
        // The callback reads plate when the act ends, not now, and the variable is reused for the
        // next friend. That holds only while an act (4 s) is shorter than the 6 s wait after it.
        role?.SetAnimation(StoryCast.PemmaAct, () => plate?.Resume());
        role?.pemma?.Say(Voices + "op1");
        yield return Wait.Seconds(6f);

        SlidePlateOut();
        yield return Wait.Seconds(0.5f);

        dialog2?.SetActive(true);
        // Changed while the plate is off stage: its slide takes 0.2 s of the 0.5 s just waited.
        SetImage(bg_introduce, "story_bg2.png");
        SetImage(bg_text, "tavine.png");
        plate = PlateIn(0.5f, () =>
        {
            Stars();
            dialog2?.SetActive(false);
            PlayParticle();
            Sound("op4");
        });
        role?.SetAnimation(StoryCast.TavineAct, () => plate?.Resume());
        role?.tavine?.Say(Voices + "op3");
        yield return Wait.Seconds(6f);

        SlidePlateOut();
        Sound("dog3");
        yield return Wait.Seconds(0.5f);

        SetImage(bg_introduce, "story_bg4.png");
        SetImage(bg_text, "tufflo.png");
        plate = PlateIn(0.5f, () =>
        {
            Stars();
            PlayParticle();
            Sound("op5");
        });
        role?.SetAnimation(StoryCast.TuffloAct, () => plate?.Resume());
        yield return Wait.Seconds(6f);

        Sound("airplan");
        SetSprite(big_bg, "story_bg5.png");
        // The cast goes as the plane appears, since its windows now show the three faces.
        role?.Node.SetActive(false);
        if (plane is not null) TakeOff(plane.Node);
        role_introduce?.Tween().LocalMoveX(PlateOut, 0.2f);
        Sound("op6");
        // Slightly shorter than the plane's 3.2 s flight, so loading begins while it is still
        // moving.
        yield return Wait.Seconds(3f);

        AudioManager.Instance.StopMusicByPath(Music);
        Framework.Loading.Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, false, 0f);
    }

    /// <summary>Straight to the map, wherever the story is.</summary>
    public void Skip()
    {
        // Stopped first, or PlayAnim would run on and ask for the map a second time.
        StopAllRoutines();
        AudioManager.Instance.StopMusicByPath(Music);
        Framework.Loading.Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, false, 0f);
    }

    /// <summary>
    /// The name plate's slide in and its picture's swell, made when the act starts and held until the act has
    /// played, so that the moment the act ends makes nothing.
    /// </summary>
    Tween? PlateIn(float delay, Action arrived)
    {
        // Held apart from the slide and resumed only on its arrival, so the picture swells on a
        // plate already in place. Without role_introduce the method returns null, and arrived
        // never runs.
        var swell = bg_text?.Node.Tween().Scale(1f, 0.5f).Ease(Ease.OutBack).Held();
        return role_introduce?.Tween().LocalMoveX(0f, 0.2f).Delay(delay).Held().OnComplete(() =>
        {
            arrived();
            swell?.Resume();
        });
    }

    void SlidePlateOut()
    {
        role_introduce?.Tween().LocalMoveX(PlateOut, 0.2f);
        // The shrink outlasts the slide by 0.8 s but is over well before the next swell, which
        // waits for an act's end. It brings the picture back to 0 for that swell to grow from.
        bg_text?.Node.Tween().Scale(0f, 1f);
    }

    void PlayParticle()
    {
        // The burst is decoration: with no node to hold it or no template built, the story goes on
        // without it.
        if (particle is null || World.Templates.Build(ReplaceParticle.TemplateName) is not { } burst) return;
        burst.LocalScale = new System.Numerics.Vector3(1.2f);
        World.Place(burst, particle);
    }

    static void Stars() => AudioManager.Instance.PlaySoundEffect(StarsFlash);

    static void Sound(string name) => AudioManager.Instance.PlaySoundEffect(Voices + name);

    void SetSprite(SpriteRenderer? renderer, string name)
    {
        // A name that isn't among the loaded sprites leaves the renderer's present picture.
        if (renderer is not null && loadedSprite.TryGetValue(S_ProjectCode + "/" + Pictures + name, out var sprite)) renderer.Sprite = sprite;
    }

    void SetImage(Image? image, string name)
    {
        if (image is not null && loadedSprite.TryGetValue(S_ProjectCode + "/" + Pictures + name, out var sprite)) image.Sprite = sprite;
    }

    protected override void OnPageDestroyed()
    {
        foreach (var info in m_CustomMaterialInfoList) info.ResetTex();
        base.OnPageDestroyed();
    }
}
