using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>
/// The studio floor: a tap on a heroine slides the workbench in with its gift box, the box opens the bag choice,
/// the picks dress the chosen bag layer by layer, and the finished bag goes into the heroine's hand.
/// </summary>
public sealed partial class BagDesignViewController : LevelViewController
{
    /// <summary>Where the workbench rests once it has slid in, and where it waits off the right edge.</summary>
    public const float BenchIn = 0.03f, BenchOut = 10f;
    /// <summary>The workbench covers the heroines while it moves, and sits under its own bag once in place.</summary>
    public const int BenchMovingOrder = 20, BenchRestingOrder = 4;

    public Sprite? bag1_up;
    public Node? p_hand, t_hand;
    public BoxCollider2D? tavine_col, pemma_col;
    public Node? pemma_arrow, tavine_arrow;
    public SpriteRenderer? bag_bg, bg;
    public Node? bg_group;
    public List<Node> bag = [];
    public List<SpriteRenderer> bag1_cloth = [], bag2_cloth = [], bag3_cloth = [], bag4_cloth = [];
    public FingerTips? finger;
    public bool canClick;
    public int current_bag_index;
    public Role click_role = Role.None;
    public Node? tavine_bag, pemma_bag;
    public List<bool> role_finish = [false, false];
    public List<Vector3> tavine_bagpos = [], pemma_bagpos = [];

    static BagDesignPageManager? Level => BagDesignPageManager.Instance is { IsAlive: true } page ? page : null;

    /// <summary>A heroine has been tapped and her bag is not handed over yet.</summary>
    public bool IsDesigning { get; private set; }

    protected override void OnStart()
    {
        if (pemma_bagpos.Count == 0) pemma_bagpos = [new(1.08f, 0.2f, 1), new(1.4f, 0.2f, 1), new(1.6f, 0.2f, 1), new(1.2f, 0.2f, 1)];
        if (tavine_bagpos.Count == 0) tavine_bagpos = [new(1.07f, -0.2f, 1), new(1.39f, -0.2f, 1), new(1.58f, -0.39f, 1), new(1.17f, -0.32f, 1)];
        canClick = false;
        current_bag_index = 0;
    }

    /// <summary>The heroine choice: a press on a heroine starts her bag; where both stand, Pemma is chosen.</summary>
    protected override void OnUpdate()
    {
        if (!canClick || !World.Input.WentDown || Camera.Main(World) is not { } camera) return;
        var point = camera.ScreenToWorld(World.Input.Position);
        var at = new Vector2(point.X, point.Y);
        Role chosen = pemma_col?.OverlapPoint(at) == true ? Role.Pemma : tavine_col?.OverlapPoint(at) == true ? Role.Tavine : Role.None;
        if (chosen == Role.None) return;
        Level?.completeBtn?.SetActive(false);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Click");
        canClick = false;
        click_role = chosen;
        IsDesigning = true;
        ShowBagScene();
        if (Level is { } page) page.timeBegin = false;
    }

    /// <summary>The workbench slides in over the shop, and its gift box grows.</summary>
    public void ShowBagScene()
    {
        pemma_arrow?.SetActive(false);
        tavine_arrow?.SetActive(false);
        if (bag_bg is null) return;
        bag_bg.SortingOrder = BenchMovingOrder;
        bag_bg.Node.SetActive(true);
        bag_bg.Node.Tween().LocalMoveX(BenchIn, 1f).Delay(1f).OnComplete(() =>
        {
            bag_bg.SortingOrder = BenchRestingOrder;
            // The heart behind the bag was under the moving bench; it glows up rather than pops in.
            if (Level?.heart is { } heart)
            {
                heart.Color = heart.Color with { A = 0f };
                heart.Tween().Fade(1f, 0.5f);
            }
            var box = Level?.gift;
            if (box is not null) box.RaycastTarget = false;
            tavine_col?.Node.SetActive(false);
            pemma_col?.Node.SetActive(false);
            box?.Node.Tween().Scale(1f, 1f).OnComplete(() =>
            {
                AudioManager.Instance.PlaySoundEffect("Quorvex/Level6/603");
                StartRoutine(BagClick());
            });
        });
    }

    /// <summary>After a while the finger pulses over the box, and the box listens.</summary>
    public IEnumerator<IWait?> BagClick()
    {
        yield return Wait.Seconds(3f);
        if (Level?.gift is not { } box) yield break;
        if (finger is not { IsAlive: true }) finger = FingerTips.Create(box.Node);
        if (finger is not null)
        {
            finger.Node.SetActive(true);
            finger.showScale(box.Node.Position, Vector3.One, new Vector3(1.2f, 1.2f, 1f), 0.5f, -1);
        }
        box.RaycastTarget = true;
    }

    /// <summary>The gift box: the heroine thanks for it and the bag choice opens.</summary>
    public void ClickBox()
    {
        if (Level?.gift is { } box) box.RaycastTarget = false;
        HideFinger();
        AudioManager.Instance.PlaySoundEffect(click_role == Role.Pemma ? "Quorvex/Level6/605" : "Quorvex/Level6/604");
        StartRoutine(ShowBagWindow());
    }

    public IEnumerator<IWait?> ShowBagWindow()
    {
        yield return Wait.Seconds(2f);
        BasePopUp.Show<BagWindow>(BagWindow.TemplateName);
    }

    /// <summary>The bag choice was closed without a bag: the finger comes back and the box opens it again.</summary>
    public void BagWindowCancelled()
    {
        if (current_bag_index is >= 1 and <= 4) return;
        StartRoutine(BagClick());
    }

    public void HideFinger()
    {
        if (finger is { IsAlive: true }) finger.Node.SetActive(false);
    }
}
