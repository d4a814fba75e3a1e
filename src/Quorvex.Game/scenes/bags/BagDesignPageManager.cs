using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tools.Icons;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>
/// The bag studio's page: each heroine in turn gets a bag designed for her, layer by layer, and the completion
/// button hands it over; once Tavine holds hers, the button ends the level from the heroine choice.
/// </summary>
public sealed class BagDesignPageManager : LevelPage<BagDesignPageManager, BagDesignUIController, BagDesignViewController>
{
    /// <summary>Seconds of waiting before the heroine choice is asked again.</summary>
    public const float IdlePrompt = 10f;
    public const string Folder = "Quorvex/Level6_BagDesign/";

    public SpriteRenderer? heart, bag1, bag2, bag2_2, bag3, bag4;
    public Node? completeBtn;
    public Engine.Interface.Image? gift;
    public SpriteRenderer? bg1, bg2, hair_curcly;
    public float stay_time;
    public bool isFinish;
    public bool timeBegin;
    public List<ToolCompleteFlag> flags = [];

    /// <summary>Switched on once the level shows itself, so the studio's snapshot catches the shop, not the loading.</summary>
    public Node? snapshot;

    public override LevelData Data => LevelTables.Level6;

    /// <summary>The pictures the page hands out at set-up, by their field and file.</summary>
    public static readonly string[] BigBagPictures = ["big_bag/heart.png", "big_bag/bag1.png", "big_bag/bag2.png", "big_bag/bag2_2.png", "big_bag/bag3.png", "big_bag/bag4.png"];
    public static readonly string[] ScenePictures = ["gift.png", "bg1.png", "bg2.png", "hair2.png"];

    protected override void InitLevel()
    {
        timeBegin = false;
        stay_time = 0;
        isFinish = false;
        SpriteRenderer?[] bigBags = [heart, bag1, bag2, bag2_2, bag3, bag4];
        for (var i = 0; i < bigBags.Length; i++) SetSprite(bigBags[i], BigBagPictures[i]);
        if (gift is not null && loadedSprite.TryGetValue(PathOf("gift.png"), out var box)) gift.Sprite = box;
        SetSprite(bg1, "bg1.png");
        SetSprite(bg2, "bg2.png");
        SetSprite(hair_curcly, "hair2.png");
        if (viewController is { } view && loadedSprite.TryGetValue(PathOf(Level6Layout.Bag1Up), out var bare))
        {
            view.bag1_up = bare;
            if (view.bag1_cloth.Count > 0) view.bag1_cloth[0].Sprite = bare;
        }
    }

    protected override void StartIntro()
    {
        PlayOpeningVoice();
        StartRoutine(ShowArrow());
        StartRoutine(TakeSnapshot());
    }

    /// <summary>The arrows come once the voice has asked for a heroine.</summary>
    public IEnumerator<IWait?> ShowArrow()
    {
        yield return Wait.Seconds(4f);
        viewController?.tavine_arrow?.SetActive(true);
        viewController?.pemma_arrow?.SetActive(true);
        if (viewController is not null) viewController.canClick = true;
        timeBegin = true;
    }

    /// <summary>The snapshot waits for the loading curtain to lift.</summary>
    IEnumerator<IWait?> TakeSnapshot()
    {
        yield return Wait.Seconds(1f);
        snapshot?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!timeBegin) return;
        stay_time += Clock.DeltaTime;
        if (stay_time <= IdlePrompt) return;
        stay_time = 0;
        AudioManager.Instance.PlaySoundEffect(S_ProjectCode + "/Level6/602");
    }

    /// <summary>Every step is set: the completion button offers the hand-over.</summary>
    protected override void OnStepsComplete()
    {
        completeBtn?.SetActive(true);
        AudioManager.Instance.PlaySoundEffect(S_ProjectCode + "/UI/shiny");
    }

    /// <summary>
    /// The completion button. While a bag is being designed it hands that bag over, whatever is finished;
    /// from the heroine choice, once Tavine holds her bag, it ends the level. With no bag chosen it does nothing.
    /// </summary>
    public void ClickComplete()
    {
        if (viewController is not { } view || HasEnded) return;
        if (view.IsDesigning)
        {
            if (view.current_bag_index is < 1 or > 4) return;
            uiController?.ClearSelectState();
            StartRoutine(Back());
            return;
        }
        if (!isFinish) return;
        view.canClick = false;
        completeBtn?.SetActive(false);
        ShowLevelComplete();
    }

    /// <summary>The hand-over behind a block: the tool bar leaves, then the bag goes to its heroine.</summary>
    public IEnumerator<IWait?> Back()
    {
        BlockLayer.Show();
        uiController?.HideFirstBar();
        // A panel opened again after the last step goes with the bag, so no bar is left over the shop.
        if (uiController?.secondBar is { Node.ActiveSelf: true }) uiController.HideSecondBar();
        yield return Wait.Seconds(1f);
        viewController?.CheckFinish();
        BlockLayer.Remove();
    }

    /// <summary>The ticks of the tool icons start again for the next bag.</summary>
    public void Reset()
    {
        foreach (var flag in flags)
        {
            flag.Reset();
            if (flag.Node.Get<Engine.Interface.Graphic>() is { } image) image.RaycastTarget = true;
        }
    }

    /// <summary>Every step of the bag is cleared.</summary>
    public void ClearSteps()
    {
        for (var step = 1; step <= 4; step++) SetStepFlag(step, false);
    }
}
