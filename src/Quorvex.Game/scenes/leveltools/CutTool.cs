using Quorvex.Engine.Clips;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Salon;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.LevelTools;

/// <summary>
/// The haircut scissors inside the haircut window: the strands "1" to "4" are cut at their twentieth stroke,
/// and when all four are off the window trades its close button for its OK.
/// </summary>
public sealed class CutTool : RubTool
{
    /// <summary>Strokes that cut a strand.</summary>
    public const int StrokesToCut = 20;
    public const string SnipLoop = "Quorvex/Level5/hairbrush";
    const float CutTime = 1f;

    public HairWindow? hair_window;
    public int count;
    public bool isPlay;

    /// <summary>A counted stroke on a strand, with that strand's count after it: the window shows each snip.</summary>
    public event Action<Collider2D, int>? OnSnip;

    ClipPlayer? Animator => Node.Get<ClipPlayer>();

    protected override void OnStart()
    {
        base.OnStart();
        count = 0;
        isPlay = false;
    }

    public override void OnToolHover(Collider2D[] found)
    {
        base.OnToolHover(found);
        if (found.Length == 0 || isPlay) return;
        SetAnimating(true);
        isPlay = true;
        AudioManager.Instance.PlayMusic(SnipLoop, 1f, isLoop: true);
    }

    protected override void OnRub(Collider2D collider)
    {
        base.OnRub(collider);
        SetAnimating(true);
        var strokes = CountOf(collider.Node.Name);
        OnSnip?.Invoke(collider, strokes);
        if (strokes != StrokesToCut || !Cut(collider)) return;
        count++;
        if (count < 4) return;
        SetAnimating(false);
        isPlay = false;
        AudioManager.Instance.StopMusicByPath(SnipLoop);
        if (hair_window?.close is { } close) close.Tween().Scale(0f, CutTime);
        if (hair_window?.ok is { } ok) ok.Tween().Scale(1f, CutTime);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/shiny");
    }

    /// <summary>Lets a strand fall the way it hangs; names other than the four strands are not cut.</summary>
    static bool Cut(Collider2D collider)
    {
        var strand = collider.Node;
        switch (strand.Name)
        {
            case "1":
                strand.Tween().LocalMoveY(-304f, CutTime);
                break;
            case "2":
                strand.Tween().LocalRotate(10f, CutTime);
                strand.Tween().LocalMoveY(-304f, CutTime);
                break;
            case "3":
                strand.Tween().LocalMoveY(-300f, CutTime);
                break;
            case "4":
                strand.Tween().LocalMoveY(-305f, CutTime);
                strand.Tween().LocalRotate(-13f, CutTime);
                break;
            default:
                return false;
        }
        collider.Enabled = false;
        return true;
    }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        base.OnDragToolEnd(drag, eventData);
        SetAnimating(false);
        isPlay = false;
        AudioManager.Instance.StopMusicByPath(SnipLoop);
    }

    void SetAnimating(bool on)
    {
        if (Animator is { } animator) animator.Enabled = on;
    }

}
