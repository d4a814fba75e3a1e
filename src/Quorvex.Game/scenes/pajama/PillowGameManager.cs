using System.Numerics;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Framework.Widgets;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// The pillow fight: Tavine pops up at one of four hiding places of the bedroom, and every touch throws a pillow at
/// the touched point. Nineteen hits before the minute is up win the level; otherwise the round can be played again.
/// </summary>
public sealed partial class PillowGameManager : Component
{
    public enum HitType { None = 0, Hit = 1, NotHit = 2 }

    public const int HitsToWin = 19;
    public const float RoundSeconds = 60f;
    /// <summary>When the clock passes this many seconds, the hurry-up sound plays.</summary>
    public const float HurryAt = 50f;
    public const float HopSeconds = 0.5f, FlightSeconds = 0.7f;
    public static readonly Vector3 PillowRest = new(0, -8.94f, 0), PillowRestScale = new(3, 3, 1);

    public Image? fill;
    public Node? slider_obj;
    public Text? coutDown;
    public GoStart? goStart;
    public BoxCollider2D? tavine_col;
    public ClipPlayer? tavine;
    public Node? pillow;
    /// <summary>The level's dressed heroine, hidden while the fight is on.</summary>
    public Node? pemma;

    public float time;
    public bool startGame;
    public int hit_cout;
    public bool isDown;
    public float time_interval;
    public bool isfinish;
    public HitType hit_type;

    protected override void OnStart()
    {
        hit_cout = 0;
        startGame = isDown = isfinish = false;
        time_interval = 1f;
        time = RoundSeconds;
        if (tavine is not null) herRenderers.AddRange(tavine.Node.GetAllInChildren<Renderer>(includeInactive: true));
        if (goStart is not null) goStart.AnimationEnd += StartRound;
    }

    protected override void OnDestroy()
    {
        if (goStart is not null) goStart.AnimationEnd -= StartRound;
    }

    /// <summary>The countdown has said go: the round runs.</summary>
    void StartRound()
    {
        goStart?.Node.SetActive(false);
        startGame = true;
        CountdownDisplay?.SetActive(true);
        ShowRole();
        pillow?.SetActive(true);
    }

    Node? CountdownDisplay => coutDown?.Node.Parent;

    /// <summary>The fight slides in over the dressing room, then the countdown starts.</summary>
    public void ShowScene()
    {
        pemma?.SetActive(false);
        Node.Tween().LocalMoveX(0.05f, 1f);
        goStart?.Node.SetActive(true);
        Play("Quorvex/Level7/708");
        StartRoutine(ShowGoStart());
    }

    public IEnumerator<IWait?> ShowGoStart()
    {
        yield return Wait.Seconds(2f);
        goStart?.ShowGo();
    }

    /// <summary>A lost round starts again: all back to zero, then a new countdown.</summary>
    public IEnumerator<IWait?> RestartGame()
    {
        ResetGameValue();
        yield return Wait.Seconds(1f);
        goStart?.Node.SetActive(true);
        goStart?.ShowGo();
    }

    public void StartRestart() => StartRoutine(RestartGame());

    public void ResetGameValue()
    {
        if (pillow is not null)
        {
            pillow.KillTweens();
            pillow.SetActive(false);
            pillow.LocalPosition = PillowRest;
            pillow.LocalScale = PillowRestScale;
            pillow.LocalRotationZ = 0f;
        }
        slider_obj?.SetActive(false);
        if (fill is not null) fill.FillAmount = 0f;
        time_interval = 1f;
        time = RoundSeconds;
        hit_cout = 0;
        startGame = isDown = isfinish = false;
        CountdownDisplay?.SetActive(false);
        tavine?.Node.KillTweens();
        hop = null;
        HideHer();
        hit_type = HitType.None;
    }

    static void Play(string sound) => AudioManager.Instance.PlaySoundEffect(sound);
}
