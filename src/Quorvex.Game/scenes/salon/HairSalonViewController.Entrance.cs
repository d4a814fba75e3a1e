using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Salon;

public sealed partial class HairSalonViewController
{
    /// <summary>Where the curtain of the salon's inside comes to rest, and where Pemma sits and how big.</summary>
    public const float SalonInX = 0.07f, SeatedX = 2.5f, SeatedScale = 1.7f;
    public static readonly Vector3 SeatJump = new(10f, -8.48f, 24f);
    /// <summary>Sorting orders once inside: the salon, the chair, then Pemma in front of both.</summary>
    public const int SalonOrder = 0, ChairOrder = 1, SeatedLift = 2;

    public void StartShow() => StartRoutine(Show());

    /// <summary>Pemma walks up to the salon, then the arrow asks for a tap on her.</summary>
    public IEnumerator<IWait?> Show()
    {
        yield return Wait.Seconds(4.5f);
        if (pemma is null) yield break;
        pemma.Node.Tween().LocalMoveX(0.64f, 1f);
        Skip(pemma, 1f);
        yield return pemma.Node.Tween().Scale(new Vector3(0.7f, 0.7f, 1f), 1f);
        pemmaArrow?.SetActive(true);
        canClick = true;
        if (col is not null) col.Enabled = true;
    }

    /// <summary>A skip in her step while she walks: her body bobs up and down, landing where it started.</summary>
    static void Skip(PemmaMananger walker, float seconds)
    {
        if (walker.Node.Find("Body") is not { } body) return;
        var rest = body.LocalPosition.Y;
        body.Tween().LocalMoveY(rest + StepHeight, seconds / (2 * Steps)).Ease(Ease.OutSine).Loops(2 * Steps, LoopKind.Yoyo);
    }

    const int Steps = 3;
    const float StepHeight = 0.12f;

    /// <summary>Once the tool bar has swung in and its icons have landed, the shampoo beckons.</summary>
    IEnumerator<IWait?> CallTheShampoo()
    {
        var bar = Salon?.uiController?.firstBar;
        while (bar is { AnchoredX: < Levels.LevelUIController.BarIn - 1f } || Framework.Blocks.BlockLayer.blocks.Exists(b => b.IsAlive))
            yield return Wait.Seconds(0.1f);
        if (tool1 is not null) Beckon(tool1);
    }

    bool combCalled;

    /// <summary>Each finished step makes her beam; the rinse, finished by the shower itself, also calls the comb.</summary>
    public void OnStepDone()
    {
        pemma?.Node.Get<HeroineLife>()?.Express(HeroineClips.Happy);
        if (combCalled || Salon is not { STEP_1: true } || tool2 is not { Enabled: true } comb) return;
        combCalled = true;
        Beckon(comb);
    }

    void WatchForTap()
    {
        if (!canClick || col is null || !World.Input.IsDown || Camera.Main(World) is not { } camera) return;
        var point = camera.ScreenToWorld(World.Input.Position);
        if (!col.OverlapPoint(new Vector2(point.X, point.Y))) return;
        canClick = false;
        col.Enabled = false;
        EnterSalon();
    }

    /// <summary>The salon's inside slides over the street; Pemma takes her seat, close up, and the tools come.</summary>
    void EnterSalon()
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Click");
        pemmaArrow?.SetActive(false);
        dog?.SetActive(false);
        if (bg2 is null) return;
        bg2.Node.SetActive(true);
        bg2.Node.Tween().LocalMoveX(SalonInX, 1f).Delay(1f).OnComplete(TakeSeat);
    }

    void TakeSeat()
    {
        bg1?.Node.SetActive(false);
        pemma?.HideNecklaceAndEarring();
        tavine?.Node.SetActive(false);
        dog?.SetActive(false);
        if (pemma is null) return;
        pemma.Node.Tween().LocalMove(SeatJump, 0.1f).OnComplete(Seated);
        pemma.Node.Tween().LocalMoveX(SeatedX, 1f).Delay(0.5f);
    }

    void Seated()
    {
        // The salon and its wall pictures go behind, the chair in front of them, Pemma in front of all.
        if (bg2 is not null)
            foreach (var part in bg2.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true)) part.SortingOrder = SalonOrder;
        if (chair is not null) chair.SortingOrder = ChairOrder;
        if (pemma is null) return;
        pemma.HideNecklaceAndEarring();
        foreach (var part in pemma.Node.GetAllInChildren<Renderer>(includeInactive: true)) part.SortingOrder += SeatedLift;
        pemma.Node.Tween().Scale(new Vector3(SeatedScale, SeatedScale, 1f), 0.1f);
        Salon?.uiController?.StartShowUI();
        StartRoutine(CallTheShampoo());
    }
}
