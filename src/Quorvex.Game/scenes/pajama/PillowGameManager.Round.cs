using System.Globalization;
using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.Pajama;

public sealed partial class PillowGameManager
{
    protected override void OnUpdate()
    {
        if (!startGame) return;
        var dt = Clock.DeltaTime;
        slider_obj?.SetActive(true);
        var before = time;
        time -= dt;
        // Whole seconds to the nearest; the last frame shows 00, never a minus sign.
        if (coutDown is not null) coutDown.Value = Math.Max(0f, time).ToString("00", CultureInfo.InvariantCulture);
        if (before > HurryAt && time <= HurryAt) Play("Quorvex/Level7/countdown10");
        time_interval -= dt;
        if (World.Input.IsDown && !isDown) Throw(World.Input.Position);
        if (time <= 0f || hit_cout >= HitsToWin) EndRound();
        if (hit_type == HitType.None && time_interval <= 0f && !isfinish)
        {
            HideHer();
            time_interval = 1f;
            ShowRole();
        }
    }

    /// <summary>One throw an appearance: a touch inside her is a hit, anywhere else a miss.</summary>
    void Throw(Vector2 screen)
    {
        isDown = true;
        // A throw into the room while she is on her way to the next spot is a miss she never sees.
        var atHer = IsUp;
        var aim = Camera.Main(World)?.ScreenToWorld(screen) ?? Vector3.Zero;
        var hit = tavine_col is { IsActiveAndEnabled: true } col && col.OverlapPoint(new Vector2(aim.X, aim.Y));
        if (tavine_col is not null) tavine_col.Enabled = false;
        float endScale;
        if (hit)
        {
            hit_type = HitType.Hit;
            Play(HitLine);
            hit_cout++;
            if (fill is not null) fill.FillAmount = hit_cout / (float)HitsToWin;
            endScale = 0.5f;
        }
        else
        {
            hit_type = HitType.NotHit;
            Play(World.Random.Next(2) == 0 ? "Quorvex/Level7/712" : "Quorvex/Level7/713");
            endScale = 0f;
        }
        Play("Quorvex/Common/comb_use");
        Fly(aim, endScale, hit, atHer);
    }

    /// <summary>The pillow spins off to the touched point, and she answers with a bonk or a laugh.</summary>
    void Fly(Vector3 aim, float endScale, bool hit, bool atHer)
    {
        if (pillow is null) return;
        pillow.KillTweens();
        pillow.SetActive(true);
        var target = pillow.Parent is { } parent ? parent.InverseTransformPoint(aim) : aim;
        pillow.Tween().LocalRotate(360f, FlightSeconds, spin: true);
        pillow.Tween().Scale(new Vector3(endScale, endScale, 1f), FlightSeconds);
        pillow.Tween().LocalMove(target with { Z = PillowRest.Z }, FlightSeconds).OnComplete(() => Landed(hit, atHer));
    }

    /// <summary>
    /// The pillow has landed and goes back to Pemma's hands. Tavine answers only a throw made at her while she was up:
    /// one made while she was hopping lands after she has popped up again, and must not send her away from a spot she
    /// has only just reached.
    /// </summary>
    void Landed(bool hit, bool atHer)
    {
        if (atHer && tavine is { IsAlive: true } her)
            her.SetAnimation(0, hit ? HeroineClips.Hit : HeroineClips.NotHit, loop: false).OnComplete(HideRole);
        if (pillow is { } p)
        {
            p.SetActive(false);
            p.LocalScale = PillowRestScale;
            p.LocalRotationZ = 0f;
            p.Tween().LocalMove(PillowRest, 0.5f).OnComplete(() => p.SetActive(true));
        }
        if (hit) PlayParticle();
    }

    /// <summary>Feathers and stars burst where she was hit.</summary>
    public void PlayParticle()
    {
        if (tavine is null) return;
        if (World.Templates.Contains(PillowHitEffect.TemplateName)) World.Instantiate(PillowHitEffect.TemplateName, tavine.Node);
        Play("Quorvex/UI/Click");
    }

    const string HitLine = "Quorvex/Level7/711";

    float LengthOf(string sound) => Builtin.Of(World).Clip(sound)?.Length ?? 0f;

    /// <summary>Time is up, or she has been hit often enough: the round ends and the popup says how it went.</summary>
    void EndRound()
    {
        CountdownDisplay?.SetActive(false);
        var won = hit_cout >= HitsToWin;
        var popup = BasePopUp.Show<HitWindw>(HitWindw.TemplateName);
        // The winning hit has just said its line: the cheer waits for it to end, so the two do not talk at once.
        var cheerAfter = won ? LengthOf(HitLine) : 0f;
        AudioManager.Instance.PlaySoundEffect(won ? "Quorvex/Level7/714" : "Quorvex/Level7/fail", 1f, cheerAfter);
        popup?.SetType(won ? 0 : 1);
        startGame = false;
        isfinish = true;
        time = RoundSeconds;
        time_interval = 1f;
    }
}
