using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// The boutique's page: the heroines walk onto the rug, and the level ends once both are dressed, wear their
/// jewels and the shopping is paid for. The card tool stays asleep until the other four tasks are done.
/// </summary>
public sealed class ClothPageManager : LevelPage<ClothPageManager, ClothUIController, ClothViewController>
{
    /// <summary>Where the heroines stop on the rug, in their stands' space.</summary>
    public const float TavineStop = -0.4f, PemmaStop = -0.07f;

    public TavineMananger? tavine;
    public PemmaMananger? pemma;
    /// <summary>The card tool's icon; its child 0 is the icon picture, dimmed while the tool sleeps.</summary>
    public Image? tool5;

    public override LevelData Data => LevelTables.Level1;

    public ClothUIController? clothUI => uiController;
    public ClothViewController? clothView => viewController;

    /// <summary>Both heroines walk in; once Pemma stops, the level says hello and the tool bar swings in.</summary>
    protected override void StartIntro()
    {
        tavine?.Node.Tween().LocalMoveX(TavineStop, 1f);
        foreach (var rig in new HeroineOutfit?[] { tavine, pemma }) Skip(rig);
        if (pemma is null)
        {
            base.StartIntro();
            return;
        }
        pemma.Node.Tween().LocalMoveX(PemmaStop, 1f).OnComplete(base.StartIntro);
    }

    /// <summary>A little skip in her step as she walks in: four hops in the second she takes.</summary>
    static void Skip(HeroineOutfit? rig) =>
        rig?.Node.Tween().LocalMoveY(0.09f, 0.125f).Ease(Ease.OutSine).Loops(8, LoopKind.Yoyo);

    public override bool CheckLevelComplete(bool showChangeAnim)
    {
        if (!STEP_1) return false;
        if (STEP_2 && STEP_3 && STEP_4 && !STEP_5)
        {
            WakeCardTool();
            return true;
        }
        if (!(STEP_2 && STEP_3 && STEP_4 && STEP_5)) return false;
        if (!HasEnded)
        {
            tavine?.Life.Express(HeroineClips.Happy);
            pemma?.Life.Express(HeroineClips.Happy);
            clothView?.Finish();
            ShowLevelComplete();
        }
        return true;
    }

    /// <summary>Paying is the last task: the card tool lights up and listens.</summary>
    void WakeCardTool()
    {
        if (tool5 is null) return;
        tool5.RaycastTarget = true;
        if (tool5.Node.ChildCount > 0 && tool5.Node.GetChild(0).Get<Image>() is { } icon) icon.Color = Engine.Drawing.Color.White;
        tool5.Node.Find(Level1Scene.CardPadlock)?.SetActive(false);
    }
}
