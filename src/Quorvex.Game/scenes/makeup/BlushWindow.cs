using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// The blush window: three brushes paint her face in turn (blush on two cheeks, a glow on four spots, a shimmer
/// on five), each brush uncovered when the stage before is done; then the puff blends it all into the finished face.
/// </summary>
public sealed class BlushWindow : MakeUpWindow
{
    public const string TemplateName = "BlushWindow";
    public const string Folder = "Quorvex/Level3_MakeUp/";
    const string BrushLoop = "Quorvex/Common/comb_use";

    /// <summary>The open blush window, or null.</summary>
    public static BlushWindow? _instance;

    public UGUIDrag? tool1, tool2, tool3;
    public Node? dark1, dark2, dark3;
    public Node? tool4Col;
    public List<FacePaintChecker> blusher_paint = [], face_paint = [], shadow_paint = [];
    public List<bool> blusher_finish = [false, false], face_finish = [false, false, false, false],
        shadow_finish = [false, false, false, false, false];
    public int step;
    public bool isfinish;
    /// <summary>The finished face: the blended make-up on her face, shown when the puff is done.</summary>
    public SpriteRenderer? fininal_face;
    public Image? bg;
    public Node? particle, okBtn, closeBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
        FacePaintChecker.finishWindow = Finish;
    }

    /// <summary>The finished face is drawn on the face frame of her head, 240 head units square.</summary>
    public const float FaceFrame = 240f;

    protected override void OnStart()
    {
        base.OnStart();
        if (face is null) return;
        fininal_face = CloseUp.Overlay(face, "fininal_face", "Blush");
        fininal_face.Node.SetActive(false);
    }

    protected override void OnStartPopup()
    {
        base.OnStartPopup();
        isfinish = false;
        step = 0;
        if (bg is not null && loadedSprite.TryGetValue(Folder + "face_bg.png", out var back)) bg.Sprite = back;
        if (fininal_face is not null && loadedSprite.TryGetValue(Folder + "face.png", out var done)) CloseUp.Fit(fininal_face, done, FaceFrame);
        if (face is not null) CloseUp.WearChosen(face, lips: true, eyes: true);
        FinishEvent();
    }

    protected override void OnShow()
    {
        base.OnShow();
        PointToStage();
    }

    /// <summary>The finger shows the tool of the stage under way going to the first area still to paint.</summary>
    void PointToStage()
    {
        var (tool, area) = step switch
        {
            0 => (tool1?.Node, AreaToPaint(blusher_paint)),
            1 => (tool2?.Node, AreaToPaint(face_paint)),
            2 => (tool3?.Node, AreaToPaint(shadow_paint)),
            _ => (dark3?.Parent, tool4Col),
        };
        Hint(tool, area);
    }

    /// <summary>A cheek already done is no place to send her back to.</summary>
    static Node? AreaToPaint(List<FacePaintChecker> areas) => (areas.Find(static a => !a.isFinish) ?? areas.FirstOrDefault())?.Node;

    public void FinishEvent()
    {
        for (var i = 0; i < 2; i++) SetFinishEvent(blusher_paint, blusher_finish, i);
        for (var i = 0; i < 4; i++) SetFinishEvent(face_paint, face_finish, i);
        for (var i = 0; i < 5; i++) SetFinishEvent(shadow_paint, shadow_finish, i);
    }

    public void SetFinishEvent(List<FacePaintChecker> paint, List<bool> finish, int index)
    {
        if (index >= paint.Count) return;
        paint[index].PaintSuccessEvent += () =>
        {
            finish[index] = true;
            if (!GetIsFinish(finish)) return;
            step++;
            SwitchStep();
        };
    }

    /// <summary>A stage is done: its brush goes home and the next tool is uncovered.</summary>
    public void SwitchStep()
    {
        var (tool, cover) = step switch
        {
            1 => (tool1, dark1),
            2 => (tool2, dark2),
            3 => (tool3, dark3),
            _ => (null, null),
        };
        if (tool is null || cover is null) return;
        PlayFx(particle);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
        // The finished brush leaves the hand and flies home, even while the finger is still down.
        tool.canDrag = false;
        tool.BackPosition();
        if (cover.Parent?.Get<UGUIDrag>() is { } next) next.Enabled = true;
        cover.SetActive(false);
        AudioManager.Instance.StopMusicByPath(BrushLoop);
        PointToStage();
    }

    public static bool GetIsFinish(List<bool> finish) => finish.TrueForAll(done => done);

    public void OnTool1Event(bool state) => SetCanDraw(blusher_paint, state);

    public void OnTool2Event(bool state) => SetCanDraw(face_paint, state);

    public void OnTool3Event(bool state) => SetCanDraw(shadow_paint, state);

    public void OnTool4Event(bool state) => tool4Col?.SetActive(state);

    /// <summary>A tool in the hand: the finger has done its job; a tool let go of early brings it back.</summary>
    public void ToolHeld(bool state)
    {
        if (state) HideHint();
        else if (!isfinish) PointToStage();
    }

    /// <summary>The puff over her face blends every area; away from it the blending pauses where it is.</summary>
    public void Tool4HoverEvent(bool state)
    {
        foreach (var area in blusher_paint.Concat(face_paint).Concat(shadow_paint)) area.isEeser = state;
    }

    /// <summary>A held brush paints its stage's areas, to the sound of brushing.</summary>
    static void SetCanDraw(List<FacePaintChecker> areas, bool state)
    {
        foreach (var area in areas) area.canDraw = state;
        var audio = AudioManager.Instance;
        if (!state) audio.StopMusicByPath(BrushLoop);
        else if (audio.GetMusicByPath(BrushLoop) is null) audio.PlayMusic(BrushLoop);
    }

    /// <summary>The make-up is blended: the finished face shows, the cross goes and OK grows in. Once only.</summary>
    public void Finish()
    {
        if (isfinish) return;
        isfinish = true;
        HideHint();
        PlayFx(particle);
        closeBtn?.Tween().Scale(0f, 1f);
        okBtn?.Tween().Scale(1f, 1f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
        if (fininal_face is not null) fininal_face.Node.SetActive(true);
    }

    /// <summary>OK: the blush step is done.</summary>
    public void CloseWindow()
    {
        if (!BeginFinish(1) || MakeUpPageManager.Instance is not { } page) return;
        Close();
        page.SetStep(3);
    }

    protected override void OnDestroy()
    {
        AudioManager.Instance.StopMusicByPath(BrushLoop);
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
            FacePaintChecker.finishWindow = null;
        }
        base.OnDestroy();
    }
}
